/*
 * Lays a win's score, time and streak in tiles stacked with a loading notice, so that one of the
 * two shows at a time. The constructor shows the notice if the results still wait for the
 * leaderboard; the first ShowNumbers call swaps it for the figures, at once or after a spin of
 * random digits. The tiles get their texts only from that call, even where no notice was shown.
 * Apart from this, enabling the panel may start an endless blink on the statistics button.
 */
namespace Patience.Game.EndGame;

/// <summary>The score, the time and the streak of a win, with the buttons that tell more about them.</summary>
public sealed class PerformancePanel : Column
{
    private const float RunningSeconds = 1.2f;
    private const float BlinkSeconds = 0.7f;
    /// <summary>
    /// Steps from the plain to the fully gilded face; the array of looks holds one more, 41, to
    /// include both ends.
    /// </summary>
    private const int BlinkShades = 40;
    private const float PopScale = 1.25f;
    private const float PopSeconds = 0.35f;

    private static readonly Lettering Caption = new(32, FontWeight.Bold, Palette.CreamShade);
    private static readonly Lettering Figure = new(62, FontWeight.ExtraBold, Palette.White);
    private static readonly Box TileBox = new(Palette.TealMid, Metrics.Corner);

    private readonly GameManager _gameManager = Singletons.Instance.GameManager;
    private readonly UiManager _uiManager = Singletons.Instance.UIManager;
    private readonly WindowManager _windows = Singletons.Instance.WindowManager;
    private readonly ShareManager _sharing = Singletons.Instance.ShareManager;
    private readonly EndGameUiData _results;
    private readonly Label _finalScore = Text(Figure with { Size = 104, Color = Palette.GoldLight }).Tall(116);
    private readonly Label _time = Text(Figure).Tall(72);
    private readonly Label _streak = Text(Figure).Tall(72);
    private readonly Node _figures;
    private readonly Node _loading;
    private readonly Button _statisticsButton;
    /// <summary>
    /// Set by the first ShowNumbers call and never cleared, so a later call cannot restart the spin
    /// or its sound.
    /// </summary>
    private bool _hasNumbers;

    public PerformancePanel(EndGameUiData results, bool isPortrait)
    {
        (_results, Spacing) = (results, 18);
        var score = Tile(results.TotalScoreName, _finalScore).Backed(TileBox with { Border = Palette.Gold, BorderWidth = 4 });
        var (time, streak) = (Tile(Texts.TimeEndGame, _time), Tile(Texts.WinsStreak, _streak));
        // In portrait the three tiles share a row in the proportion 2:3:2; otherwise the score
        // stands above two equal tiles.
        _figures = isPortrait
            ? Row(time.Flexible(2), score.Flexible(3), streak.Flexible(2)).Spaced(Metrics.SmallGap)
            : Lines(score, EvenRow(time, streak).Spaced(Metrics.SmallGap));
        _loading = Stack(Text(Texts.Loading, Figure with { Size = 52 })).Padded(Metrics.Gap).Backed(TileBox);

        // The side panel has room for the word or for its icon.
        var icon = isPortrait ? "statistics" : null;
        _statisticsButton = Button(Texts.StatisticsEndGame, PerformanceClicked, ButtonStyle.Secondary, icon);

        var share = isPortrait
            ? Button(Texts.Share, _sharing.ShareApp, ButtonStyle.Secondary, "share").Flexible()
            : IconButton("share", _sharing.ShareApp, ButtonStyle.Teal, Metrics.ButtonHeight);

        Add(Stack(_figures, _loading));
        Add(Row(_statisticsButton.Flexible(), share, IconButton("info", ScoreExplanationClicked, ButtonStyle.Teal, Metrics.ButtonHeight))
            .Spaced(Metrics.SmallGap));
        ShowLoading(results.IsWaitingForLeaderboard);
    }

    /// <param name="shouldRun">The numbers spin like a slot machine's before they come to rest.</param>
    public void ShowNumbers(bool shouldRun)
    {
        if (_hasNumbers) return;
        _hasNumbers = true;
        ShowLoading(false);
        if (shouldRun) Run(RunningNumbers());
        else ShowFinalNumbers();
    }

    protected override void OnEnable()
    {
        if (_results.FocusOnStatisticsTab != PlayerPerformanceType.STATISTICS) Run(BlinkStatisticsButton());
    }

    private static Column Tile(LocalizationText name, Label value) =>
        Column(Text(name, Caption).Tall(44), value).Spaced(0).Justified(Alignment.Center).Padded(16, 12).Backed(TileBox);

    /// <summary>
    /// Left to right keeps the minutes ahead of the seconds where the language runs the other way.
    /// </summary>
    private static void Show(Label label, string figure) => BrivelCommon.SetTextField(label, Texts.Plain(figure).LeftToRight());

    /// <summary>
    /// Works on copies, so the shared Secondary look keeps its own colours.
    /// </summary>
    private static Box Gilded(Box face, float share) =>
        face with { Fill = face.Fill.Toward(Palette.Gold, share), Lip = face.Lip.Toward(Palette.GoldDark, share) };

    /// <summary>The figures keep their room while they wait, so that nothing jumps when the answer comes.</summary>
    private void ShowLoading(bool isLoading) => (_loading.IsActive, _figures.Opacity) = (isLoading, isLoading ? 0 : 1);

    /// <summary>
    /// The true figures are set between the two tweens, so the score that shrinks from 1.25 to its
    /// full size is already the real one.
    /// </summary>
    private IEnumerator<Wait> RunningNumbers()
    {
        _uiManager.PlaySFX(SoundableActions.POINTS_COUNT);
        yield return Tween.Over(RunningSeconds, _ => ShowRandomNumbers());
        ShowFinalNumbers();
        yield return Tween.Over(PopSeconds, t => _finalScore.Scale = new(float.Lerp(PopScale, 1, t)), Ease.OutBack);
    }

    private void ShowRandomNumbers()
    {
        var random = Stage.Machine.Random;
        Show(_finalScore, $"{AsLongAs(_results.TotalScore)}");
        Show(_streak, $"{AsLongAs(_results.Streak)}");
        Show(_time, $"{AsLongAs(_results.Time / 60)}:{random.Next(59):00}");

        // The bound follows the number of digits, and Next excludes it: 250 draws from 0 to 998,
        // while 12000 draws no higher than 9998. A draw may have fewer digits than the figure.
        int AsLongAs(int value) => random.Next(value switch { < 10 => 9, < 100 => 99, < 1000 => 999, _ => 9999 });
    }

    private void ShowFinalNumbers()
    {
        // In all three tiles a zero shows the NoData text instead of a figure.
        Show(_finalScore, _results.TotalScore == 0 ? Texts.NoData : FormattableString.Invariant($"{_results.TotalScore}"));
        Show(_streak, _results.Streak == 0 ? Texts.NoData : $"{_results.Streak}");
        Show(_time, _results.Time == 0 ? Texts.NoData : BrivelCommon.ConvertTimeFromSecondsToMMDD(_results.Time));
    }

    private IEnumerator<Wait> BlinkStatisticsButton()
    {
        var look = ButtonStyle.Secondary.Look;
        // Without a normal face there is nothing to gild, so the button stays as it is.
        if (look.Normal is not { } face) yield break;

        // Mixed once: the blink goes on for as long as the screen is open.
        var shades = Enumerable.Range(0, BlinkShades + 1)
            .Select(shade => look with { Normal = Gilded(face, (float)shade / BlinkShades) })
            .ToArray();
        while (true)
        {
            // One pass lasts 1.4 seconds and the index rises and falls within it: t = 0 gives 0,
            // 0.25 gives 20, 0.5 gives 40 and 1 gives 0 again. Passes begin and end on the plain
            // shade, so they join without a jump.
            yield return Tween.Over(2 * BlinkSeconds, t => _statisticsButton.Look = shades[(int)(BlinkShades * (1 - Math.Abs(2 * t - 1)))]);
        }
    }

    // In Vegas the total is the cumulative score, whereas the tables list each deal's own.
    private void PerformanceClicked() => _gameManager.DisplayPlayerStatistics(WindowType.END_GAME,
        _results.FocusOnStatisticsTab, _results.IsVegasGame ? _results.Score : _results.TotalScore, _results.Time, _results.Moves);

    /// <summary>
    /// Hands over no results; the window reads them from UiManager.EndGameUiData.
    /// </summary>
    private void ScoreExplanationClicked() => _windows.OpenWindow(WindowType.SCORE_EXPLANATION);
}
