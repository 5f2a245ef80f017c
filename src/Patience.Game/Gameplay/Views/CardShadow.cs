/*
 * Keeps two blurred shadow pictures, shared by all the shadows, and shows the one for the card's
 * state; SetLifted swaps the picture and moves the anchors past the card's edges to fit it.
 */
namespace Patience.Game.Gameplay;

/// <summary>The soft shadow under a card: close while it lies, wider and lower while it is lifted.</summary>
internal sealed class CardShadow : CardImage
{
    /// <summary>
    /// Must stay above the two looks: static fields are initialised in textual order, and the
    /// constructor of Look reads this box.
    /// </summary>
    private static readonly SKRect CardBox = new(0, 0, 100, 140);
    private static readonly Look Lying = new(blur: 1.5f, drop: 0.4f, alpha: 120);
    private static readonly Look Lifted = new(blur: 4, drop: 5, alpha: 110);

    public CardShadow() => SetLifted(false);

    public static IEnumerable<Sprite> Sprites => [Lying.Sprite, Lifted.Sprite];

    public void SetLifted(bool isLifted)
    {
        var look = isLifted ? Lifted : Lying;
        Sprite = look.Sprite;
        // Anchors count upwards and the box downwards, hence the 1 minus. Lifted reaches from -10
        // to 110 across, which gives anchors -0.1 and 1.1.
        AnchorMin = new(look.Reach.Left / CardBox.Width, 1 - look.Reach.Bottom / CardBox.Height);
        AnchorMax = new(look.Reach.Right / CardBox.Width, 1 - look.Reach.Top / CardBox.Height);
    }

    private sealed class Look
    {
        private const float CORNER_RADIUS = 7;

        public Look(float blur, float drop, byte alpha)
        {
            // Room for the blur to fade out; a tighter picture would cut it to a hard edge.
            var margin = 2.5f * blur;
            Reach = SKRect.Inflate(SKRect.Create(new SKPoint(0, drop), CardBox.Size), margin, margin);
            Sprite = Sprite.Drawn(new(Reach.Width, Reach.Height), canvas =>
            {
                using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
                using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(alpha), MaskFilter = softness, IsAntialias = true };
                canvas.DrawRoundRect(SKRect.Create(new SKPoint(margin, margin), CardBox.Size), CORNER_RADIUS, CORNER_RADIUS, paint);
            });
        }

        /// <summary>What the picture covers, in the units of <see cref="CardBox"/>.</summary>
        public SKRect Reach { get; }
        public Sprite Sprite { get; }
    }
}
