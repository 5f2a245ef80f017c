/*
 * Shows the player's rank on a card above or beside a scrolling list of the ladder. The
 * constructor takes a snapshot of the rank and prepares the rows, Build arranges card and list for
 * portrait or landscape, and OnOpened scrolls to the player's row. The card and the tiles read
 * that one snapshot, so a win counted later does not change them.
 */
namespace Patience.Game.Progress;

/// <summary>The player's rank, the wins towards the next, and the whole ladder of ranks.</summary>
public sealed class RankProgressUIManager : DialogWindow
{
    private const float BadgeSide = 300;
    private const float LastRankScale = 1.2f;

    private readonly PlayerCurrentRankUiData _rank;
    private readonly LazyList _ladder;

    public RankProgressUIManager()
    {
        _rank = GameManager.PlayerRankManager.GetPlayerCurrentRankUiData();
        // The fifty steps make 13 rows of four, the last holding two, or 10 rows of five. The
        // tiles themselves are made inside the lambda, not here.
        _ladder = Scroll(_rank.AllRanksSetup.Chunk(Columns).Select(row => new LazyRow(RankProgressIconUIConnector.Height, () =>
            TileRow(Columns, [.. row.Select(step => new RankProgressIconUIConnector(step, _rank.RankNumber))]))));
    }

    protected override float LandscapeWidth => Metrics.WidestDialogWidth;

    private int Columns => IsPortrait ? 4 : 5;

    protected override Node Build()
    {
        var header = Header(Texts.RankProgress);
        var explanation = Text(Texts.RanksExplanation, Lettering.Note with { Size = IsPortrait ? 34 : 28 }).Tall(IsPortrait ? 100 : 90);
        return IsPortrait
            ? TallDialog(header, CurrentRank(), explanation, _ladder, CloseButton())
            : TallDialog(header, Row(Lines(CurrentRank().Flexible(), explanation, CloseButton()).Wide(580), _ladder).Flexible());
    }

    protected override void OnOpened()
    {
        // Ranks count from 1 and rows from 0: rank 23 is in row 22 / 4 = 5 in portrait and 22 / 5
        // = 4 in landscape.
        if (!IsReopening) _ladder.Reveal((_rank.RankNumber - 1) / Columns);
    }

    private LayoutGroup CurrentRank()
    {
        var heading = Text(Texts.YourRank, Lettering.Value.In(Palette.Cream));
        var name = Text(Texts.Plain(_rank.RankName), Lettering.Title.In(Palette.GoldLight));
        // The last rank has no next one to count towards, so it gets no bar, and its badge grows
        // from 300 to 360.
        var progress = _rank.IsHighestRankReached ? null : Progress();
        var badge = new Image(_rank.RankSprite).Sized(BadgeSide * (_rank.IsHighestRankReached ? LastRankScale : 1))
            .With(RankProgressIconUIConnector.RankNumber(_rank.RankNumber, Palette.Red, 88).Pinned(Anchor.BottomRight, y: 6));
        LayoutGroup card = IsPortrait
            ? Row(badge, Lines(heading, name, progress).Justified(Alignment.Center).Flexible()).Spaced(Metrics.Margin)
            : Lines(heading, badge, name, progress).Justified(Alignment.Center);
        return card.Padded(Metrics.Margin, 20).Backed(new Box(Palette.TealMid, Metrics.Corner));
    }

    private Row Progress()
    {
        var (wins, needed) = (_rank.CurrentNumberOfWins, _rank.NumberOfWinsForNextRank);
        // The cast keeps the fraction: 12 wins in all are 7 of 10 on the second step, so 0.7,
        // where whole division would give 0.
        var bar = new ProgressBar((float)wins / needed) { Color = Palette.Gold, Background = new(Palette.Teal, Box.Round) };
        var count = Text(Texts.Plain($"{wins}/{needed}"), Lettering.Value.In(Palette.Cream));
        return Row(Icon("trophy", Palette.GoldLight, 44), bar.Tall(30).Flexible(), count).Spaced(16);
    }
}
