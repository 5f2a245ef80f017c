/*
 * Shows one challenge's leaderboard as a loading notice, a failure notice or a table with tabs.
 * Build lays out containers that are still empty; ShowAnswer fills the body when the window opens
 * and again when the data reports an answer, and ShowList refills the table and the player's own
 * result for the chosen category. The chosen category lives in the shared data object, which
 * heading, list and number format all read.
 */
namespace Patience.Game.Progress;

/// <summary>The best scores, times and moves in one daily challenge, once the server has sent them.</summary>
public sealed class LeaderboardUIManager(LeaderboardUiData data) : DialogWindow
{
    private const float AutoScrollSeconds = 0.6f;
    private const float RankWidth = 132;
    private const float ValueWidth = 180;

    /// <summary>
    /// The tabs are not in the enum's order: the third tab is MOVES, whose value is 1. Tab numbers
    /// must go through this array, and lists must be indexed by the enum.
    /// </summary>
    private static readonly HighScoreType[] TabOrder = [HighScoreType.SCORE, HighScoreType.TIME, HighScoreType.MOVES];

    private readonly DailyChallengeManager _challenges = Singletons.Instance.DailyChallengeManager;
    /// <summary>
    /// Holds either a notice or the tabs with the table; a change of tab replaces only what is
    /// inside _table and _ownResult.
    /// </summary>
    private readonly Stack _body = Stack().Flexible();
    private readonly Stack _table = Stack().Flexible();
    private readonly Stack _ownResult = Stack();

    protected override float LandscapeWidth => 1700;

    /// <summary>
    /// Goes to the daily challenges, which DisplayLeaderboard has prepared if they were not already
    /// open.
    /// </summary>
    public override void CloseSelf() => WindowManager.ReplaceWindow(WindowType, WindowType.DAILY_CHALLENGE);

    protected override Node Build()
    {
        var header = Header(Texts.Leaderboard, Texts.LongGameNameText(data.DailyChallengeData.SolitaireType));
        var play = PlayButton();
        var day = Text(ChallengeWidgets.DayName(data.DailyChallengeData.ChallengeDate), Lettering.Heading);
        if (IsPortrait)
        {
            // Both layouts use the same _body and _ownResult, so the code that fills them need not
            // know the orientation.
            var strip = Row(ChallengePicture(104), day).Justified(Alignment.Center);
            return TallDialog(header, strip, _body, _ownResult, EvenRow(CloseButton(), play));
        }

        var card = Column(ChallengePicture(280), day).Justified(Alignment.Center).Padded(Metrics.Gap).Backed(Boxes.Line);
        var side = Column(card.Flexible(), _ownResult, play, CloseButton()).Wide(480);
        return TallDialog(header, Row(side, _body).Spaced(Metrics.Margin).Flexible());
    }

    /// <summary>
    /// Draws whatever the data holds by now, be it nothing, lists or a failure. A reopened window
    /// does not scroll to the player's line.
    /// </summary>
    protected override void OnOpened() => ShowAnswer(scrollsToOwnLine: !IsReopening);

    /// <summary>
    /// Paired with OnDisable, so that an answer does not redraw a window that is no longer enabled.
    /// </summary>
    protected override void OnEnable() => data.Answered += OnAnswered;

    protected override void OnDisable() => data.Answered -= OnAnswered;

    private static Column Notice(Node picture, LocalizationText text) =>
        Column(picture, Text(text, Lettering.Question with { Size = 50, SizeTagScale = 0.68f }))
            .Justified(Alignment.Center).Padded(Metrics.Margin).Backed(Boxes.Well);

    /// <summary>
    /// The rank and value widths are also those of the headings in ShowList, which keeps the
    /// columns aligned.
    /// </summary>
    private static Row Line(HighscoreLine line)
    {
        var cell = ResultTable.Cell(line.IsOwn);
        var rankNumber = Text(Texts.Plain($"{line.RankNumber}"), cell with { Size = 28 }).Set(label => label.Opacity = 0.75f);
        var rank = Row(new Image(RankBadges.Of(line.RankNumber)).Sized(68), rankNumber);

        // A stranger's name is never read as markup.
        var name = Text(Texts.Plain(line.Name), cell.AtStart).Set(label => label.IsLiteral = true);
        var value = Text(Texts.Plain(line.Value).LeftToRight(), cell with { Weight = FontWeight.ExtraBold });
        return ResultTable.Line(line.Placing, line.IsOwn, rank.Spaced(6).Wide(RankWidth), name.Flexible(), value.Wide(ValueWidth));
    }

    private Button PlayButton() => Button(Texts.PlayButton, () => _challenges.StartUnlessLocked(data.DailyChallengeData), icon: "play");

    /// <summary>A calendar leaf that says which of its day's challenges the lists are of.</summary>
    private Image ChallengePicture(float side)
    {
        // All measures are shares of the side, so the number keeps its place on the leaf: a side
        // of 280 gives a box of 126, moved by about 25.
        var lettering = Lettering.Heading with { Size = 0.36f * side, Color = Palette.Teal };
        // Ids count from 0 and are shown from 1.
        var number = Text(Texts.Plain($"{data.DailyChallengeData.ChallengeId + 1}"), lettering);
        return Picture("progress/challenge-open").Sized(side).With(number.Sized(0.45f * side).Pinned(Anchor.Center, y: -0.09f * side));
    }

    private void OnAnswered() => ShowAnswer(scrollsToOwnLine: true);

    private void ShowAnswer(bool scrollsToOwnLine)
    {
        _body.DestroyChildren();
        // The player's own result is hidden during loading and after a failure, when ShowList has
        // not filled it.
        _ownResult.IsActive = data.AllHighscores is not null;
        if (data.AllHighscores is not null)
        {
            var selected = Array.IndexOf(TabOrder, data.StartingCategory);
            _body.Add(Lines(Tabs([Texts.Score, Texts.Time, Texts.Moves], CategoryButtonClicked, selected), _table));
            ShowList(scrollsToOwnLine);
            return;
        }

        // There are no lists at this point, so a null failure means that the answer is still
        // awaited.
        _body.Add(data.Failure switch
        {
            null => Notice(Medallion("leaderboard", Palette.TealLight, Metrics.EmblemSize), Texts.Loading),
            LeaderboardFailureReason.APP_UPGRADE_NEEDED =>
                Notice(Medallion("info", Palette.Red, Metrics.EmblemSize), Texts.AppUpgradeNeededToOpenTheLeaderboard),
            _ => Notice(Medallion("globe", Palette.Red, Metrics.EmblemSize), Texts.LeaderboardErrorLoading),
        });
    }

    private void CategoryButtonClicked(int tab)
    {
        // A click on the open tab would otherwise rebuild the table and scroll it again.
        if (TabOrder[tab] == data.StartingCategory) return;
        data.StartingCategory = TabOrder[tab];
        ShowList(scrollsToOwnLine: true);
    }

    private void ShowList(bool scrollsToOwnLine)
    {
        // Without stats, an empty record stands in, so the headings can still be chosen.
        var bests = data.DailyChallengeSolvedStats ?? new();
        var (heading, ownHeading, best) = data.StartingCategory switch
        {
            HighScoreType.TIME => (Texts.Time, Texts.YourTime, bests.Time),
            HighScoreType.MOVES => (Texts.MovesHeader, Texts.YourMoves, bests.Moves),
            _ => (Texts.Score, Texts.YourScore, bests.Score),
        };
        // This text is both shown and compared with the formatted values of the list to find the
        // player's line, so both must come from Format.
        var ownValue = best == 0 ? Texts.WasntPlayed : Format(best);
        _ownResult.DestroyChildren();
        _ownResult.Add(ResultTable.OwnResult(ownHeading, ownValue));

        var longestName = IsPortrait ? Constants.MAX_LEADERBOARD_NAME_LENGTH_PORTRAIT : Constants.MAX_LEADERBOARD_NAME_LENGTH_lANDSCAPE;
        // The lists cannot be null here: ShowAnswer has checked them, and the tabs exist only once
        // they have arrived.
        var lines = HighscoreLine.Of(data.AllHighscores![(int)data.StartingCategory], Format, longestName, data.PlayerName, ownValue);
        var list = Scroll(lines.Select(line => new LazyRow(ResultTable.LineHeight, () => Line(line))), ResultTable.LineGap);
        var nameHeading = ResultTable.Heading(Texts.NameHeader).Set(label => label.Align = Lettering.Note.AtStart.Align);
        _table.DestroyChildren();
        _table.Add(ResultTable.Table(
            [ResultTable.Heading(Texts.RankHeader).Wide(RankWidth), nameHeading.Flexible(), ResultTable.Heading(heading).Wide(ValueWidth)],
            list));
        // FindIndex gives -1 when no line is the player's, and the list then stays where it is.
        if (scrollsToOwnLine && lines.FindIndex(line => line.IsOwn) is >= 0 and var own) list.Reveal(own, AutoScrollSeconds);
    }

    /// <summary>
    /// Depends on the selected category, so the category must be set before any value is formatted.
    /// </summary>
    private string Format(int value) =>
        data.StartingCategory == HighScoreType.TIME ? BrivelCommon.ConvertTimeFromSecondsToMMDD(value) : $"{value}";
}
