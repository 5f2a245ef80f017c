using System.Collections.Specialized;
using System.Globalization;
using System.Web;

namespace Patience.Desktop.StandIns;

/// <summary>
/// Answers the leaderboard's requests when no server is set, from a file of the results made on this computer. Every submitted
/// win is a line of its own, so the player competes with their earlier selves.
/// </summary>
public sealed class LocalLeaderboard(string path, ILog log) : ILeaderboardServer
{
    private const int Lines = Constants.MAX_LEADERBOARD_LINES_TO_DISPLAY;
    private const int DaysKept = 90;

    /// <summary>The three lists in the order of the answers: what each shows, and whether more of it is better.</summary>
    private static readonly (Func<LocalResult, int> Value, bool IsHighestFirst)[] Lists =
        [(result => result.Score, true), (result => result.Moves, false), (result => result.Time, false)];

    private readonly LocalResultsFile _file = new(path, log);
    private Task _lastRequest = Task.CompletedTask;

    public bool KeepsResultsHere => true;

    /// <summary>Answers off the main thread, one request after the other.</summary>
    public Task<HttpAnswer> Ask(string pathAndQuery)
    {
        var answer = _lastRequest.ContinueWith(_ => Answer(pathAndQuery), TaskScheduler.Default);
        _lastRequest = answer;
        return answer;
    }

    /// <summary>Waits until every submitted result is on the disk.</summary>
    public void Finish() => _lastRequest.Wait();

    private HttpAnswer Answer(string pathAndQuery)
    {
        var request = new Uri(new Uri("http://localhost"), pathAndQuery);
        var query = HttpUtility.ParseQueryString(request.Query);
        try
        {
            var challenge = (Number(query, "g"), Number(query, "d"), Number(query, "l"));
            var isSubmission = request.Segments[^1].StartsWith("addscore", StringComparison.Ordinal);
            return new(200, isSubmission ? Submit(challenge, query) : ListsOf(challenge));
        }
        catch (Exception error) when (error is FormatException or OverflowException || error.IsDiskFailure())
        {
            log.Error($"The local leaderboard could not answer: {error.Message}");
            return HttpAnswer.Failed(error.Message);
        }
    }

    private string Submit((int Game, int Date, int Id) challenge, NameValueCollection query)
    {
        var result = new LocalResult(challenge.Game, challenge.Date, challenge.Id, query["n"] ?? "", Number(query, "r"),
            Score: Number(query, "v0"), Moves: Number(query, "v1"), Time: Number(query, "v2"), Id: query["w"]);
        List<LocalResult> results = [.. _file.Read().Where(earlier => earlier.Date >= challenge.Date - DaysKept)];

        // A result handed over again, after a kill that may have come between its line and the answer, is that line.
        if (results.Find(earlier => result.Id is not null && earlier.Id == result.Id) is { } held)
        {
            result = held;
        }
        else
        {
            results.Add(result);
            _file.Write(results);
        }
        return string.Join('~', Lists.Select(list => Top(results, challenge, list).FindIndex(line => ReferenceEquals(line, result)) + 1));
    }

    private string ListsOf((int, int, int) challenge)
    {
        var results = _file.Read();
        return string.Join("~~", Lists.Select(list =>
            string.Join('~', Top(results, challenge, list).Select(line => Line(line, list.Value(line))))));
    }

    private static List<LocalResult> Top(
        List<LocalResult> results, (int, int, int) challenge, (Func<LocalResult, int> Value, bool IsHighestFirst) list)
    {
        var entries = results.Where(result => (result.Game, result.Date, result.Challenge) == challenge);
        return [.. (list.IsHighestFirst ? entries.OrderByDescending(list.Value) : entries.OrderBy(list.Value)).Take(Lines)];
    }

    // A tilde in a name, or an empty name, would read as a separator.
    private static string Line(LocalResult result, int value) =>
        FormattableString.Invariant($"{result.Name.Replace('~', '-').PadRight(1)}~{value}~{result.Rank}");

    private static int Number(NameValueCollection query, string name) => int.Parse(query[name] ?? "", CultureInfo.InvariantCulture);
}
