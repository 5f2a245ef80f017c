using static Patience.Tests.Desktop.RootRuns;

namespace Patience.Tests.Desktop;

/// <summary>A start as root keeps the game's data in a place of root's alone, and makes and changes nothing in any other.</summary>
public class RootsPlaceTests
{
    private const string Theirs = "belongs to nobody, and a run as root would leave the game's files there root's and shut nobody out of them: start the"
        + " game as nobody, or as root with --data-dir in a folder of root's";

    /// <summary>
    /// Each way by which a start as root meets a player's place: HOME kept, as sudo may keep it, in a home with the
    /// player's progress or one that an earlier run as root left partly root's; XDG_DATA_HOME in the player's home too, as
    /// under sudo -E; --data-dir in a folder of theirs, or through a link that root follows nowhere; a folder of root's
    /// that anyone may write, shared, that holds a player's store; and one in which anyone may replace what root made, with
    /// a folder of their own or a link to anyone's. Each is refused with one line that names the first folder or file on
    /// the way that is the player's, the link, or the folder that lets others replace what it holds, and no folder, lock,
    /// claim, log, store or half-written copy is made or changed anywhere in the place, the player's home with it.
    /// </summary>
    [Theory]
    [InlineData("HOME kept", "home/.local/share/Patience/android_collection", "home " + Theirs)]
    [InlineData("HOME kept, with .local that a run as root left", "home/.local/share/Patience/android_collection", "home " + Theirs)]
    [InlineData("XDG_DATA_HOME in the player's home", "home/data/Patience/android_collection", "home " + Theirs)]
    [InlineData("--data-dir in a folder of the player's", "home/games", "home " + Theirs)]
    [InlineData("--data-dir in a shared folder with the player's store", "shared", "shared/lock " + Theirs)]
    [InlineData("--data-dir through a link of root's to a folder of the player's", "link/games", "link is a link in TMP, which others than root may change, and a run"
        + " as root follows no such link, for it cannot tell whose folder that would leave the game's files root's in, shutting them out: start the game as the user"
        + " whose folder it leads to, or as root with --data-dir in a folder of root's")]
    [InlineData("--data-dir in a folder of root's that others may change", "open/games", "open lets others than root replace what it holds, with a folder of another"
        + " user's, in which a run as root would leave the game's files root's and shut that user out of them: start the game as the user who is to keep its data,"
        + " or as root with --data-dir in a folder of root's that lets no one else replace what it holds")]
    public void AStartAsRootInAnotherUsersPlaceIsRefusedAndMakesNothing(string way, string dataName, string refusal)
    {
        using var folder = new TemporaryFolder();
        var (home, shared, data) = (folder["home"], folder["shared"], folder[dataName]);
        if (way.Contains(".local", StringComparison.Ordinal))
        {
            Directory.CreateDirectory(Path.Combine(home, ".local"));
            Nobody.Give(Path.Combine(home, ".local"), 0, "755");
        }
        else
        {
            PlayersProgress(folder["home/.local/share/Patience/android_collection"], home);
        }
        PlayersProgress(folder["home/games"], home);
        PlayersProgress(shared, shared);
        Nobody.Give(shared, 0, "1777");
        Nobody.Give(home, Nobody.Id, "755");
        Nobody.Give(folder.Path, 0, "755");
        Directory.CreateSymbolicLink(folder["link"], home);
        Directory.CreateDirectory(folder["open"]);
        Nobody.Give(folder["open"], 0, "777");
        string[] variables = way.StartsWith("XDG_DATA_HOME", StringComparison.Ordinal) ? [$"XDG_DATA_HOME={folder["home/data"]}"] : ["-u", "XDG_DATA_HOME"];
        var before = Listing(folder.Path);

        var (status, errors) = RealProgram.RunToEnd(way.StartsWith("--data-dir", StringComparison.Ordinal) ? ["--data-dir", data] : [], wrapper: ["env", .. variables, $"HOME={home}"]);

        Assert.Equal(1, status);
        var expected = $"patience: cannot keep the game's data in {data} as root: {folder.Path}/{refusal.Replace("TMP", Path.GetTempPath().TrimEnd('/'), StringComparison.Ordinal)}";
        Assert.Equal(expected, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(before, Listing(folder.Path));
    }

    /// <summary>
    /// A folder on the way that is not there yet, in a folder of root's that anyone may add to, is root's once the way is
    /// judged: a player who takes its name at once, before the start goes on to make the game's files there, is too late,
    /// and the files are not made in a folder of theirs.
    /// </summary>
    [Fact]
    public void AFolderNotThereYetIsRootsOnceTheWayIsJudged()
    {
        using var folder = new TemporaryFolder();
        var shared = folder["shared"];
        Directory.CreateDirectory(shared);
        Nobody.Give(shared, 0, "1777");
        Nobody.Give(folder.Path, 0, "755");

        Assert.Null(RootsPlace.Refusal(folder["shared/games/data"]));
        RunShell($"{string.Join(' ', Nobody.Wrapper())} mkdir -m 777 {Quoted(folder["shared/games"])}");

        Assert.Equal(0, OwnerOf(folder["shared/games"]));
        Assert.Equal(0, OwnerOf(folder["shared/games/data"]));
    }

    /// <summary>
    /// Root in a place of its own, such as a home of root's under the system's temporary folder, which anyone may write,
    /// plays there and keeps progress: a card moved is where it was put at the next start. The game without a window
    /// plays alongside and says what the screen must show.
    /// </summary>
    [Fact]
    public void RootInAPlaceOfItsOwnPlaysAndKeepsProgress()
    {
        using var program = new RealProgram();
        using var model = TestApp.Start();
        model.Advance(seconds: 10);
        var card = model.Find("AD");
        var home = program.Data["root's home"];
        Directory.CreateDirectory(home);
        program.Variables["HOME"] = home;
        program.Variables["XDG_DATA_HOME"] = null;
        string[] size = ["--size", $"{TestSetup.Landscape.Width}x{TestSetup.Landscape.Height}"];

        program.StartAs(0, size);
        program.ClickAlongside(model, card);
        program.AwaitSamePicture(model, card);
        Assert.Equal(0, program.Close());
        program.StartAs(0, size);
        program.AwaitSamePicture(model, card);

        Assert.Equal(0, OwnerOf(Path.Combine(home, ".local/share/Patience/android_collection/preferences.json")));
    }

    /// <summary>A data folder with the player's progress in it, and the folders below the one given on the way to it, all the player's.</summary>
    private static void PlayersProgress(string data, string below)
    {
        Directory.CreateDirectory(data);
        foreach (var name in new[] { "preferences.json", "lock" })
        {
            File.WriteAllText(Path.Combine(data, name), Stored);
            Nobody.Give(Path.Combine(data, name), Nobody.Id, "600");
        }
        foreach (var made in FolderPath.FromTheTop(data).SkipWhile(path => path != below).Skip(1)) Nobody.Give(made, Nobody.Id, "700");
    }

    /// <summary>Every path of the place, with its owner, group, mode, size, and the times of its last change of content and of status.</summary>
    private static string[] Listing(string place) => RunShell($"find {Quoted(place)} -printf '%p %u %g %m %s %T@ %C@\\n' | sort");
}
