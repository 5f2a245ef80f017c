namespace Patience.Tests.Engine.Storage;

public class FolderLockTests
{
    /// <summary>No copy can save anything where no file can be made, so none is kept out, and the player is to be told.</summary>
    [Fact]
    public void AFolderThatRefusesWritingIsReadOnlyAndNoObstacle()
    {
        // The system's own folder, in which nobody can make a file.
        const string ReadOnlyFolder = "/sys/kernel";

        using var first = FolderLock.TryTake(ReadOnlyFolder);
        using var second = FolderLock.TryTake(ReadOnlyFolder);

        Assert.True(first!.IsReadOnly && second!.IsReadOnly);
    }
}
