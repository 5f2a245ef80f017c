namespace Patience.Game.Progress;

/// <summary>The look that the statistics' tables and the leaderboard share: places, podium, and the player's own result.</summary>
public static class ResultTable
{
    public const float LineHeight = 76;
    public const float LineGap = 8;

    private const float PlaceWidth = 104;
    private const float SidePadding = 16;

    private static readonly (string Medal, Box Box)[] Podium =
    [
        ("progress/podium-gold", Tinted(Palette.Gold)),
        ("progress/podium-silver", Tinted(new(0xFF9FB0BA))),
        ("progress/podium-bronze", Tinted(new(0xFFD08A52))),
    ];

    private static readonly Box OwnBox = new(Palette.TealMid, Metrics.Corner);

    /// <summary>The lines under their headings, which begin with that of the place.</summary>
    public static Column Table(IEnumerable<Node> headings, LazyList lines)
    {
        // The bar's room is kept free even while there is no bar, so that the columns always stand under their headings.
        lines.KeepsRoomForBar = true;
        var hasLines = lines.Content.Children.Count > 0;
        var row = Row([Heading(Texts.Position).Wide(PlaceWidth), .. headings]).Spaced(Metrics.SmallGap).Tall(48);
        return Column(row.Padded(new Insets(SidePadding, 0, SidePadding + ScrollBar.Thickness, 0)), hasLines ? lines : Vacancy())
            .Spaced(4);
    }

    public static Label Heading(LocalizationText text) =>
        Text(text, Lettering.Note with { Size = 32, Weight = FontWeight.Bold, Wraps = false });

    /// <summary>The lettering of a line's cells.</summary>
    public static Lettering Cell(bool isOwn) =>
        Lettering.Body with { Size = 38, Wraps = false, Color = isOwn ? Palette.GoldLight : Palette.Ink };

    public static Row Line(Placing placing, bool isOwn, params IEnumerable<Node> cells)
    {
        var place = Text(Texts.Plain(placing.Text).LeftToRight(), Cell(isOwn) with { Weight = FontWeight.ExtraBold });
        var line = Row([Stack(place).Wide(PlaceWidth), .. cells]).Spaced(Metrics.SmallGap).Padded(SidePadding, 0).Backed(Boxes.Line);
        if (placing.PodiumStep is { } step)
        {
            (place.FontSize, place.Color, line.Background) = (30, Palette.Ink, Podium[step].Box);
            place.Parent!.Add(Picture(Podium[step].Medal).Stretched(new Insets(0, 3))).SendToBack();
        }
        return isOwn ? line.Backed(OwnBox).Named("own-line") : line;
    }

    /// <summary>The player's own figure, to hold against the table.</summary>
    public static Row OwnResult(LocalizationText name, string value) => Row(
            Text(name, Lettering.Value.In(Palette.Cream).AtStart).Flexible(),
            Text(Texts.Plain(value).LeftToRight(), Lettering.Title with { Size = 50, Color = Palette.GoldLight }))
        .Padded(32, 0).Tall(Metrics.LineHeight).Backed(OwnBox).Named("own-result");

    private static Stack Vacancy() => Stack(Icon("trophy", Palette.CreamEdge, 200)).Backed(Boxes.Well).Flexible();

    private static Box Tinted(SKColor metal) =>
        Boxes.Line with { Fill = metal.Toward(Palette.White, 0.76f), Border = metal.Toward(Palette.White, 0.3f) };
}
