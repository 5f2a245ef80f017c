/*
 * Runs short single-threaded slices of three soak kinds and expects status 0; otherwise the soak's
 * own report becomes the failure message.
 */
using Patience.Tools.Soak;

namespace Patience.Tests.Tools.Soak;

public class SoakTests
{
    [Theory]
    [InlineData("play", 2500)]
    [InlineData("stores", 60)]
    [InlineData("kills", 2)]
    public void AShortSliceLosesNothing(string kind, int count)
    {
        using var report = new StringWriter();

        var status = SoakCommand.Run(new(kind) { Count = count, Threads = 1 }, report);

        Assert.True(status == 0, report.ToString());
    }
}
