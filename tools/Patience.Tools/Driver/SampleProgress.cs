/*
 * Gives a test app a fixed history by replaying 21 days on its clock, then scripts the
 * leaderboard's lists around the player's own result. Fill runs the days; Play draws a win or a
 * loss, and Result draws the counters of both. The draws share one seeded generator, so their
 * order decides the data: an extra draw shifts the later ones.
 */
namespace Patience.Tools.Driver;

/// <summary>
/// Three weeks of a regular player's deals, booked through the real managers, and always the same. In the edition's default
/// variant all four tables are full, yesterday's three challenges and today's first are solved, and the ladder has two deals
/// of its seventh level solved. The leaderboard has a hundred lines, with ties, and the player in twelfth place.
/// </summary>
internal sealed class SampleProgress(TestApp app)
{
    private const int Days = 21;
    private const int OwnLine = 11;
    /// <summary>
    /// Days 0 to 19 fill levels 0 to 5 with three deals each and level 6 with two: day 19 gives
    /// level 6, deal 1.
    /// </summary>
    private const int LadderDealsWon = 20;

    private static readonly SolitaireType[] OtherVariants =
    [
        SolitaireType.VEGAS_1_CARD, SolitaireType.CLASSIC_FREECELL, SolitaireType.SPIDER_SUIT1, SolitaireType.VEGAS_3_CARDS,
        SolitaireType.CLASSIC_YUKON, SolitaireType.SPIDER_SUIT2, SolitaireType.KLONDIKE_3_CARDS,
    ];

    /// <summary>
    /// A name must not contain ~, which separates the fields of a line.
    /// </summary>
    private static readonly string[] Names =
    [
        "Marta", "Queen of Clubs", "Jonas K", "Grandma Edie and her cat Whiskers", "さくら", "Олена", "Tariq",
        "ليلى", "Zoë", "נועה",
        "<b>ace</b>", "민준", "Pilar", "old_tom", "Νίκος", "Anneli", "Dev", "Bea 1957", "Ruaridh",
    ];

    private readonly Random _random = new(7);
    private readonly ApplicationParameters _edition = BrivelCommon.GetApplicationParameters();

    public void Fill()
    {
        var favourite = _edition.DefaultGame;
        // At least one variant must remain, because the day is taken modulo this count.
        var others = OtherVariants.Intersect(_edition.AllGames).ToList();
        app.Leaderboard.Positions = $"{OwnLine + 1}~{OwnLine + 1}~{OwnLine + 1}";

        // Each turn adds its day before playing, so the last turn falls on the present day and the
        // clock ends where it stood.
        app.Host.Clock.Now -= TimeSpan.FromDays(Days);
        for (var day = 0; day < Days; day++)
        {
            app.Host.Clock.Now += TimeSpan.FromDays(1);
            Play(favourite);
            Play(others[day % others.Count]);
            Play(others[day % others.Count]);
            if (day < LadderDealsWon) Win(SampleDeals.Ladder(day / 3, day % 3, favourite));
            var challengesWon = day == Days - 1 ? 1 : day == Days - 2 ? 3 : day % 3;
            for (var id = 0; id < challengesWon; id++) Win(SampleDeals.Daily(daysAgo: 0, id, favourite));
        }

        // Only the last day's win of challenge 0 provides this result, so it is read after the
        // loop.
        var own = app.DailyChallenges.GetSolvedChallengeStats(favourite, BrivelCommon.JulianToday(), challengeId: 0)!;
        // Better lines come first: a higher score, but fewer moves and less time, hence the one
        // negative step.
        app.Leaderboard.Lists = string.Join("~~", List(own.Score, step: -9), List(own.Moves, step: 1), List(own.Time, step: 4));
        app.Settle();
    }

    private void Play(SolitaireType type)
    {
        if (_random.Next(3) > 0) Win(SampleDeals.Random(type));
        else app.RecordLoss(SampleDeals.Random(type), Result(score: type.IsVegas() ? -5 * _random.Next(10) - 2 : _random.Next(40, 300)));
    }

    private void Win(GameStartupData deal) => app.RecordWin(deal, Result(score: deal.IsVegasGame ? 208 : 5 * _random.Next(110, 150)));

    private SavedStats Result(int score) => new()
    {
        Score = score,
        Moves = _random.Next(96, 150),
        Time = _random.Next(130, 520),
        Undos = _random.Next(3),
        StockRedeals = _random.Next(1, 4),
        WasGamePlayed = true,
    };

    private string List(int ownValue, int step) =>
        string.Join('~', Enumerable.Range(0, Constants.MAX_LEADERBOARD_LINES_TO_DISPLAY).Select(line => Line(line, ownValue, step)));

    private string Line(int line, int ownValue, int step)
    {
        if (line == OwnLine) return $"{app.GameManager.PlayerName}~{ownValue}~{app.GameManager.PlayerRankManager.CurrentRankNumber}";
        var isTied = line % 7 == 2;
        var value = ownValue + step * (line - OwnLine - (isTied ? 1 : 0));
        return $"{Names[line % Names.Length]}~{value}~{_random.Next(1, RankLadder.Steps.Count + 1)}";
    }
}
