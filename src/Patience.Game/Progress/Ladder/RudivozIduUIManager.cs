/*
 * Shows one level at a time out of the list in its data, whose DisplayedLevel is the state that
 * the handlers and drawing methods share. The constructor makes the controls once and Build
 * arranges them for the screen's orientation. An arrow goes to ChangeLevel, which stores the new
 * level, updates the arrows and the lock, and turns the slider, which was given ShowLevel to
 * refill the page. A click on a deal starts it through the manager, while choosing another variant
 * closes this window and has the manager open the ladder anew.
 */
using static Patience.Game.Progress.ChallengeWidgets;

namespace Patience.Game.Progress;

/// <summary>One level of the ladder with its four deals and its difficulty, and the way to the other levels and variants.</summary>
public sealed class RudivozIduUIManager : DialogWindow
{
    private const int LevelsInLeap = 10;
    /// <summary>
    /// A difficulty of 0 would read as a win rate of 100, and is shown as 99 instead.
    /// </summary>
    private const int HighestWinRate = 99;
    private const float ArrowsWidth = 200;

    private static readonly SKColor Sky = new(0xFF8FD0E8);

    private readonly RudivozIduManager _manager = Singletons.Instance.RudivozIduManager;
    private readonly RudivozIduUiData _data;
    private readonly Label _levelName = Text(Lettering.Heading);
    private readonly Label _winRate = Text(Lettering.Note with { Wraps = false });
    private readonly Label _leftToUnlock = Text(Lettering.OnButton with { Size = 36, Color = Palette.Ink });
    private readonly DifficultyBar _difficulty = new();
    private readonly Image _levelSolvedMark = Ribbon(Texts.LevelCompleted);
    private readonly Row _backArrows;
    private readonly Row _forwardArrows;
    private readonly Button _lock;
    private readonly RudivozIduChallengeUiConnector[] _deals;
    private readonly PageSlider _slider;

    public RudivozIduUIManager(RudivozIduUiData data)
    {
        _data = data;
        _backArrows = Arrows(-LevelsInLeap, -1);
        _forwardArrows = Arrows(1, LevelsInLeap).Justified(Alignment.End);
        var lockFace = Row(Icon("lock", Palette.Ink, 44), _leftToUnlock).Spaced(8).Justified(Alignment.Center);
        _lock = Button(lockFace, LockClicked, ButtonStyle.Gold.Rounded)
            .Padded(new Insets(16, 0, 16, ButtonStyle.LipHeight)).Named("lock");
        // The buttons are made from the first level shown and reused for the others. The captured
        // deal id stays right because deals are numbered by position in each level, and
        // ChallengeClicked reads the level at the time of the click.
        _deals = [.. Level.AllChallenges.Select(deal => new RudivozIduChallengeUiConnector(() => ChallengeClicked(deal.ChallengeId)))];
        // Page lays out the deal buttons, so they must exist before this line.
        _slider = new(Page(), ShowLevel, Order);
    }

    protected override float LandscapeWidth => Metrics.WidestDialogWidth;

    private RudivozIduLevelData Level => _data.DisplayedLevel;

    protected override Node Build()
    {
        Node[] choices =
        [
            new GamesDropdownListUIConnector(_data.DisplayedSolitaireType, _manager.AllSolitaireTypesWithRudivozIduMode,
                SolitaireTypeChanged),
            Pager(Stack(_backArrows).Wide(ArrowsWidth), _levelName, Stack(_forwardArrows, _lock).Wide(ArrowsWidth)),
        ];
        var difficulty =
            Column(Row(Text(Texts.Difficulty, Lettering.Value with { Size = 38 }), _difficulty.Flexible()), _winRate).Spaced(4);
        var help = Button(Texts.Help, HelpClicked, ButtonStyle.Secondary, "help");
        // The slider is turned only by ChangeLevel, so the level shown at the start has to be
        // filled in here.
        ShowLevel();
        SetPaginationButtonsStatus();
        return Dialog(
            Header(Texts.RudivozIdu),
            IsPortrait ? Column(choices) : EvenRow(choices),
            Scenery("progress/mountains", Sky,
                Banner("heart", Anchor.TopLeft, 1), Banner("spade", Anchor.TopRight, -1), _slider.Stretched())
                .Tall(IsPortrait ? 920 : 600),
            IsPortrait ? difficulty.Padded(Metrics.SmallGap, 0) : null,
            IsPortrait ? EvenRow(help, CloseButton()) : Row(help.Wide(380), difficulty.Flexible(), CloseButton().Wide(380)).Spaced(60));
    }

    protected override void OnOpened()
    {
        // The flag in the data keeps its value for the life of the window, so without the second
        // test the help would open again at each reopening.
        if (_data.ShowHelpWhenScreenOpens && !IsReopening) WindowManager.OpenWindow(WindowType.MASTERS_WAY_HELP);
    }

    /// <summary>
    /// Four deals make two rows of two in portrait and a single row in landscape.
    /// </summary>
    private Stack Page() => Stack(
            Column(_deals.Chunk(IsPortrait ? 2 : _deals.Length).Select(row => EvenRow(row).Flexible())),
            _levelSolvedMark.Pinned(Anchor.Top, y: -26))
        .Padded(IsPortrait ? new Insets(170, 140, 170, 44) : new Insets(260, 146, 260, 90));

    private Image Banner(string suit, Vector2 corner, float inwards)
    {
        var scale = IsNarrowScreen ? 0.7f : IsPortrait ? 0.8f : 1;
        // The factor is 1 on the left and -1 on the right, so both banners shift towards the
        // middle. In portrait on a screen that is not narrow, a banner measures 128 by 352.
        return Picture($"progress/banner-{suit}").Sized(160 * scale, 440 * scale).Pinned(corner, inwards * (IsPortrait ? 14 : 50));
    }

    /// <param name="steps">How many levels each arrow goes on by, or back by if negative, from the earliest arrow.</param>
    private Row Arrows(params int[] steps) => PageRow(Order, steps.Select(levels =>
            Arrow(levels > 0 ? Toward.Later : Toward.Earlier, () => ChangeLevel(levels), isFar: Math.Abs(levels) > 1)))
        .Spaced(Metrics.SmallGap);

    private void ShowLevel()
    {
        foreach (var (button, deal) in _deals.Zip(Level.AllChallenges)) button.Initialize(deal);
        // Turns the difficulty back into a percentage: 0.2 gives 80. Rounding keeps a small
        // floating-point error from costing a whole point in the cast.
        var winRate = Math.Min(HighestWinRate, (int)MathF.Round(100 - 100 * Level.LevelDifficultyPercent));
        BrivelCommon.SetTextField(_levelName, Texts.RudivozIduLevelName(Level.LevelId + 1));
        BrivelCommon.SetTextField(_winRate, Texts.RudivozIduWinRate(winRate));
        _difficulty.Difficulty = Level.LevelDifficultyPercent;
        _levelSolvedMark.IsActive = Level.IsSolved;
    }

    private void SetPaginationButtonsStatus()
    {
        _backArrows.IsActive = Level.LevelId > 0;
        // On a level from id 299 on that is not yet solved, the next level is not in the list, so
        // the lock takes the place of the forward arrows. The last level gets neither.
        _lock.IsActive = Level is { IsLastLevel: false, IsBonusLevel: true, IsSolved: false };
        // Reads the lock's state, so it must come after the line that sets it.
        _forwardArrows.IsActive = !Level.IsLastLevel && !_lock.IsActive;
        _leftToUnlock.Text = $"{Level.SolvedCount} / {Constants.NUMBER_OF_SOLVES_TO_UNLOCK_NEXT_MASTERS_WAY_LEVEL}";
    }

    private void ChangeLevel(int levels)
    {
        // A leap past either end stops at the end: 10 back from id 4 gives 0, and 10 on from id
        // 295 in a list of 300 gives 299. Indexing by level id works because the two are equal.
        _data.DisplayedLevel = _data.AllLevels[Math.Clamp(Level.LevelId + levels, 0, _data.AllLevels.Count - 1)];
        SetPaginationButtonsStatus();
        _slider.Turn(levels > 0 ? Toward.Later : Toward.Earlier);
    }

    private void ChallengeClicked(int challengeId) =>
        _manager.StartRudivozIduGame(_data.DisplayedSolitaireType, Level.LevelId, challengeId);

    private void LockClicked() => WindowManager.OpenWindow(WindowType.MASTERS_WAY_LOCKED_LEVEL_EXPLANATION);

    private void HelpClicked()
    {
        // The help window reads this flag as it opens, so it must be cleared first for help that
        // was asked for to appear at once.
        _data.ShowHelpWithDelay = false;
        WindowManager.OpenWindow(WindowType.MASTERS_WAY_HELP);
    }

    private void SolitaireTypeChanged(SolitaireType type)
    {
        GameManager.GameManagerSnapshotData.TimesGameSwitchFromMaster++;
        // The data is tied to one variant, so this window closes and the manager opens another
        // with its own list and starting level.
        WindowManager.CloseWindow(WindowType, mayResumeTime: false, shouldPlaySfx: false);
        _manager.DisplayRudivozIduScreen(type);
    }
}
