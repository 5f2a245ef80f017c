/*
 * Shows the challenges of one day and lets the player move between days, start a challenge, open
 * its leaderboard or switch variant. The shared state is FocusedChallenge in the data object:
 * Focus replaces it, and the date label, arrows, challenge buttons and banner are all derived from
 * it. The constructor makes the widgets and the slider, and Build fills them for the focused day
 * before laying them out. A change of day moves the focus first, then updates the date area and
 * turns the slider.
 */
using static Patience.Game.Progress.ChallengeWidgets;

namespace Patience.Game.Progress;

/// <summary>One day's three challenges with their leaderboards, and the way to the other days and variants.</summary>
public sealed class DailyChallengeUIManager : DialogWindow
{
    private const float NarrowScreenLanternScale = 0.85f;

    private static readonly SKColor Evening = new(0xFF2B4C7E);

    private readonly DailyChallengeManager _manager = Singletons.Instance.DailyChallengeManager;
    private readonly DailyChallengesUiData _data;
    private readonly Label _date = Text(Lettering.Heading);
    private readonly Image _allSolvedBanner = Ribbon(Texts.Congratulations);
    private readonly Button _previousDate;
    private readonly Button _nextDate;
    private readonly DailyChallengeUiConnector[] _challenges;
    private readonly PageSlider _slider;

    public DailyChallengeUIManager(DailyChallengesUiData data)
    {
        _data = data;
        _previousDate = Arrow(Toward.Earlier, () => ChangeDateClicked(showNextDate: false));
        _nextDate = Arrow(Toward.Later, () => ChangeDateClicked(showNextDate: true));
        _challenges = [.. Enumerable.Range(0, Constants.NUMBER_OF_DAILY_CHALLENGES_PER_DAY)
            .Select(id => new DailyChallengeUiConnector(() => ChallengeClicked(id)).Named($"challenge-{id + 1}"))];
        // Comes last because Page places the challenge buttons made just above. FocusOnDate is
        // handed over as a callback, which is why ChangeDateClicked does not call it directly.
        _slider = new(Page(), FocusOnDate, Order);
    }

    protected override float LandscapeWidth => 1700;

    private int FocusedDate => _data.FocusedChallenge.ChallengeDate;

    protected override Node Build()
    {
        Node[] choices =
        [
            new GamesDropdownListUIConnector(_data.CurrentGameType, _manager.AllSolitaireTypesWithChallenges, SolitaireTypeChanged),
            Pager(_previousDate, _date, _nextDate),
        ];
        FocusOnDate();
        SetDatePaginationAreaElements();
        return Dialog(
            Header(Texts.DailyChallenge),
            IsPortrait ? Column(choices) : EvenRow(choices),
            Scenery("progress/evening", Evening, Lantern(Anchor.TopLeft, 1), Lantern(Anchor.TopRight, -1), _slider.Stretched())
                .Tall(IsPortrait ? 940 : 600),
            CloseButton());
    }

    private Stack Page() => Stack(
            EvenRow(_challenges.Select((challenge, id) => Lines(challenge.Flexible(), LeaderboardButton(id))))
                .Spaced(IsPortrait ? 16 : Metrics.Margin),
            _allSolvedBanner.Pinned(Anchor.Top, y: IsPortrait ? -344 : -16))
        .Padded(IsPortrait ? new Insets(20, 456, 20, 30) : new Insets(270, 124, 270, 34));

    private Button LeaderboardButton(int id) => Button(
            Row(Icon("leaderboard", Palette.GoldLight, 40),
                Text(Texts.Leaderboard, Lettering.OnButton with { Size = IsPortrait ? 31 : 34 }))
                .Spaced(10).Justified(Alignment.Center),
            () => LeaderboardClicked(id), ButtonStyle.Teal)
        .Padded(new Insets(12, 0, 12, ButtonStyle.LipHeight)).Tall(84).Named($"leaderboard-{id + 1}");

    private LanternUiConnector Lantern(Vector2 corner, float inwards)
    {
        // The two factors multiply: on a narrow portrait screen the scale is 0.9 × 0.85 = 0.765,
        // which makes the lantern about 122 by 337. The sign of inwards turns the 135 offset
        // towards the middle from either corner.
        var scale = (IsPortrait ? 0.9f : 1) * (IsNarrowScreen ? NarrowScreenLanternScale : 1);
        return new LanternUiConnector(inwards).Sized(160 * scale, 440 * scale).Pinned(corner, inwards * 135, IsPortrait ? 60 : 10)
            .Set(lantern => lantern.Pivot = Anchor.Top);
    }

    private void FocusOnDate()
    {
        var ofDay = _data.AllChallengesForGame.Where(challenge => challenge.ChallengeDate == FocusedDate).ToList();
        // Buttons and challenges are paired by position, which works because the manager lists
        // each day's challenges in the order of their ids, 0, 1, 2.
        foreach (var (button, challenge) in _challenges.Zip(ofDay)) button.ChangeFocus(challenge);
        // The count is checked as well because TrueForAll is true for an empty list, which would
        // show the banner on a day without entries.
        _allSolvedBanner.IsActive =
            ofDay.Count == Constants.NUMBER_OF_DAILY_CHALLENGES_PER_DAY && ofDay.TrueForAll(challenge => challenge.IsSolved);
    }

    private void SetDatePaginationAreaElements()
    {
        BrivelCommon.SetTextField(_date, DayName(FocusedDate));
        // Turning off the arrows at the first and last listed day keeps Focus from looking for a
        // date outside the list, where First would throw.
        _previousDate.IsInteractable = FocusedDate != _data.AllChallengesForGame[0].ChallengeDate;
        _nextDate.IsInteractable = FocusedDate != _data.AllChallengesForGame[^1].ChallengeDate;
    }

    private DailyChallengeData Focus(int date, int id) => _data.FocusedChallenge =
        _data.AllChallengesForGame.First(challenge => challenge.ChallengeDate == date && challenge.ChallengeId == id);

    private void ChangeDateClicked(bool showNextDate)
    {
        // The list covers consecutive days, so one day either way is found as long as the arrow is
        // enabled. The focus has to move first, because the label and arrows set next read
        // FocusedDate.
        Focus(FocusedDate + (showNextDate ? 1 : -1), id: 0);
        SetDatePaginationAreaElements();
        _slider.Turn(showNextDate ? Toward.Later : Toward.Earlier);
    }

    /// <summary>
    /// The focus moves to the clicked challenge even if it is locked and only the explanation
    /// opens.
    /// </summary>
    private void ChallengeClicked(int id) => _manager.StartUnlessLocked(Focus(FocusedDate, id));

    private void LeaderboardClicked(int id) =>
        GameManager.DisplayLeaderboard(Constants.DEFAULT_CATEGORY_IN_LEADERBOARD, Focus(FocusedDate, id),
            wasDailyChallengeScreenOpen: true);

    private void SolitaireTypeChanged(SolitaireType type)
    {
        GameManager.GameManagerSnapshotData.TimesGameSwitchFromDaily++;
        // This window goes before the manager is asked for the new variant, since it answers with
        // a fresh window, or with a different one for a Vegas variant. Passing null as the focus
        // leaves the choice of day to the manager.
        WindowManager.CloseWindow(WindowType, mayResumeTime: false, shouldPlaySfx: false);
        _manager.DisplayDailyChallenges(null, type);
    }
}
