namespace Patience.Game.Progress;

/// <summary>What the daily-challenge window and the ladder window are both made of.</summary>
public static class ChallengeWidgets
{
    private const float NarrowScreenAspectRatio = 2;

    /// <summary>Days and levels run the way the language reads, as do the deals on each of their pages.</summary>
    public const PageOrder Order = PageOrder.Reading;

    /// <summary>A deal lying on the scenery.</summary>
    public static readonly ButtonStyle DealCard = Card(Palette.Cream, edge: Palette.CreamEdge, frame: 3);

    /// <summary>The deal that is on the table, in a golden frame.</summary>
    public static readonly ButtonStyle CurrentDealCard = Card(Boxes.Highlight.Fill, edge: Palette.Gold, frame: 10);

    /// <summary>The screen is so narrow that decorations should make themselves small.</summary>
    public static bool IsNarrowScreen =>
        Singletons.Instance.UIManager is { IsPortraitOrientation: true, AspectRatio: > NarrowScreenAspectRatio };

    /// <summary>A landscape with things before it. The colour stands in while the picture is being made.</summary>
    public static Node Scenery(string picture, SKColor sky, params IEnumerable<Node> things) =>
        new Node { ClipsChildren = true, Background = new(sky, Metrics.DialogCorner - Metrics.SmallGap) }
            .With([Picture(picture).Set(image => image.Fit = ImageFit.Cover).Stretched(), .. things]);

    /// <summary>The banner over a day or a level that is done.</summary>
    public static Image Ribbon(LocalizationText text) => Picture("progress/ribbon").Sized(660, 96).Named("ribbon")
        .With(Text(text, Lettering.Title with { Size = 38 }).Stretched(new Insets(118, 12, 118, 31)));

    /// <summary>The strip between whose arrows a day or a level is named.</summary>
    public static Row Pager(Node back, Label title, Node forward) =>
        PageRow(Order, back, title.Flexible(), forward).Spaced(Metrics.SmallGap).Padded(6).Tall(Metrics.LineHeight)
            .Backed(Boxes.Well with { Radius = Box.Round });

    public static LocalizationText DayName(int julianDate) =>
        Texts.DailyChallengeDate(BrivelCommon.ConvertJulianDateToDateTime(julianDate), BrivelCommon.LocalNow);

    /// <summary>A button that pages to the day or level before or after, or leaps further if it is far.</summary>
    public static Button Arrow(Toward toward, Action onClick, bool isFar = false) =>
        PageButton(Order, toward, onClick, ButtonStyle.Teal, size: 80, isFar);

    private static ButtonStyle Card(SKColor face, SKColor edge, float frame)
    {
        var box = new Box(face, 30) { Lip = edge, LipHeight = ButtonStyle.LipHeight, Border = edge, BorderWidth = frame };
        var hovered = box with { Fill = face.Toward(Palette.White, 0.7f), Border = Palette.Gold, BorderWidth = Math.Max(frame, 6) };
        return new(new(box, hovered, hovered with { Fill = Palette.CreamShade, LipHeight = 0 }, box), Palette.Teal);
    }
}
