using static Patience.Tests.Desktop.RootRuns;

namespace Patience.Tests.Desktop;

/// <summary>
/// What the real window says at the start of a run that keeps nothing, since what the data folder holds is another
/// user's: the screen names whose it is, and sends the player to the terminal only where the terminal tells a way back.
/// </summary>
public class ForeignNoticeTests
{
    public static TheoryData<string, string, bool, bool> Folders => new()
    {
        { "left by a run as root", "root", true, false },
        { "of the system's", "root", false, false },
        { "of another user's own", $"uid {Nobody.Nameless}", false, false },
        { "shared, with another user's store", $"uid {Nobody.Nameless}", false, true },
        { "shared, with the store that a run as root left", "root", true, false },
    };

    /// <summary>
    /// The notice shows the words that the model shows for the owner and the way back; the terminal's one line is the
    /// judgement that they follow, with a command in it exactly where the screen sends the player there. A store of
    /// another user's in a folder that anyone may write, which lets each replace only their own files, is told at the
    /// start as theirs, and the run writes nothing there: no save could take its place; one that a run as root left there
    /// gets the command that gives it back.
    /// </summary>
    [Theory]
    [MemberData(nameof(Folders))]
    public void TheNoticeSaysWhoseTheFolderIsAndWhetherTheTerminalGivesItBack(string kind, string owner, bool isWayBack, bool isStoreOnly)
    {
        using var folder = new TemporaryFolder();
        var data = RootsReadableFolder(folder);
        if (kind == "of the system's") File.WriteAllText(Path.Combine(data, "notes.txt"), "");
        if (kind == "of another user's own") Nobody.Give(data, Nobody.Nameless, "755");
        if (kind.StartsWith("shared", StringComparison.Ordinal))
        {
            Nobody.Give(data, 0, "1777");
            foreach (var name in new[] { "preferences.json", "lock" }) Nobody.Give(Path.Combine(data, name), isStoreOnly ? Nobody.Nameless : 0, "644");
        }
        var notice = new DataFolderOwner(owner, isWayBack, isStoreOnly);
        using var program = new RealProgram();
        using var model = TestApp.Start(new()
        {
            Connect = services => services with { IsDataFolderReadOnly = true, DataFolder = data, DataFolderOwner = notice },
        });
        model.Advance(seconds: 10);

        program.StartAs(Nobody.Id, "--data-dir", data, "--size", $"{TestSetup.Landscape.Width}x{TestSetup.Landscape.Height}");
        program.AwaitSamePicture(model, model.Find(model.Texts.ProgressNotKept(data, notice)));
        program.Close();

        var line = Assert.Single(program.Errors.TrimEnd().Split('\n'));
        Assert.Equal(isWayBack, line.Contains($": {WayToRoot}", StringComparison.Ordinal));
        Assert.DoesNotContain(Directory.GetFiles(data), path => OwnerOf(path) == Nobody.Id);
    }
}
