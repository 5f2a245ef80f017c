namespace Patience.Game.Theme;

public static partial class Widgets
{
    /// <summary>Later pages lie to the left.</summary>
    public static bool IsMirrored(this PageOrder order) => order == PageOrder.Reading && !Texts.LanguageSetup.IsLeftToRight;

    /// <summary>
    /// A round button that pages to an earlier or a later page, or leaps a number of them if it is far. It is named after where
    /// it goes ("back", "forward-far"), and its chevron points to the side of the screen where that lies.
    /// </summary>
    public static Button PageButton(PageOrder order, Toward toward, Action onClick, ButtonStyle style, float size, bool isFar = false)
    {
        var reach = isFar ? "-far" : "";
        var pointsRight = (toward == Toward.Later) != order.IsMirrored();
        return IconButton((pointsRight ? "forward" : "back") + reach, onClick, style, size)
            .Named((toward == Toward.Later ? "forward" : "back") + reach);
    }

    /// <summary>Paging controls side by side, from the earliest to the latest, the way the order runs.</summary>
    public static Row PageRow(PageOrder order, params IEnumerable<Node?> children) =>
        new Row { IsMirrored = order.IsMirrored() }.With(children);
}
