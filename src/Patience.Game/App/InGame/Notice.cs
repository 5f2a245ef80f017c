namespace Patience.Game.App;

/// <summary>
/// The message that floats over the table, for a few seconds or until it is hidden. It takes the width of the screen and
/// keeps to the middle, unless cards lie there, as the stock and waste of the games that keep them at the bottom do: then
/// it moves into the widest free stretch beside them, so that it never hides the card that a hint is about.
/// </summary>
public sealed class Notice : Node
{
    private const float VisibleSeconds = 2.1f;
    private const float FadeSeconds = 0.5f;
    private const float RoomAroundCards = Metrics.Gap;

    // Some languages size their notices with tags of 64 to 90, which would dwarf this lettering.
    private readonly Label _label =
        Text(Lettering.Body with { Size = 46, Weight = FontWeight.Bold, Color = Palette.Cream, SizeTagScale = 0.52f });

    private readonly Stack _box;
    private readonly Func<IEnumerable<SKRect>> _cardsInPixels;

    /// <param name="cardsInPixels">Where the cards and their places lie on the screen.</param>
    public Notice(Func<IEnumerable<SKRect>> cardsInPixels)
    {
        (IsActive, IsHitTestable, _cardsInPixels) = (false, false, cardsInPixels);
        _box = Add(Stack(_label).Padded(44, 20).Backed(Boxes.Floating));
    }

    /// <summary>The panel with the text, within the width of the screen.</summary>
    public Node Box => _box;

    protected override bool ArrangesChildren => true;

    public void Show(LocalizationText text, bool isTimed)
    {
        StopRoutines();
        BrivelCommon.SetTextField(_label, text);
        (Opacity, IsActive) = (1, true);

        // The cards may have moved since the last message, even when its text was the same.
        InvalidateLayout();
        if (isTimed) Run(FadeAway());
    }

    public void Hide() => IsActive = false;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var box = _box.Measure(availableWidth);
        return new(float.IsFinite(availableWidth) ? availableWidth : box.X, box.Y);
    }

    protected override void OnLayout()
    {
        var width = Math.Min(_box.Measure(Size.X).X, Size.X);
        _box.Place(SKRect.Create(LeftEdge(width), 0, width, Size.Y));
    }

    /// <summary>The middle if it is free; otherwise the middle of the widest free stretch that has room.</summary>
    private float LeftEdge(float width)
    {
        var middle = (Size.X - width) / 2;
        var lane = PixelBounds;
        if (lane.Width <= 0 || Size.X <= 0) return middle;

        var unitsPerPixel = Size.X / lane.Width;
        var taken = _cardsInPixels()
            .Where(card => card.Width > 0 && card.Bottom > lane.Top && card.Top < lane.Bottom)
            .Select(card => (From: (card.Left - lane.Left) * unitsPerPixel - RoomAroundCards, To: (card.Right - lane.Left) * unitsPerPixel + RoomAroundCards))
            .OrderBy(span => span.From)
            .ToList();
        if (!taken.Exists(span => span.From < middle + width && span.To > middle)) return middle;

        var (bestStart, bestLength, start) = (middle, 0f, 0f);
        foreach (var (from, to) in taken.Append((Size.X, Size.X)))
        {
            if (from - start > bestLength) (bestStart, bestLength) = (start, from - start);
            start = Math.Max(start, to);
        }
        return bestLength >= width ? bestStart + (bestLength - width) / 2 : middle;
    }

    private IEnumerator<Wait> FadeAway()
    {
        yield return Wait.Seconds(VisibleSeconds);
        yield return Tween.Fade(this, to: 0, FadeSeconds, Ease.Linear);
        Hide();
    }
}
