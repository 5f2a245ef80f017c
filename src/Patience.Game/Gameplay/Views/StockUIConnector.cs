/*
 * Shows at the stock whether redeals are left and passes clicks to the board. SetImage picks the
 * sprite of the inherited frame, and the cursor reads that sprite back, so the two agree without a
 * separate flag. HighlightSelf and StopHighlight share one pulse routine and the opacity of the
 * highlight picture.
 */
namespace Patience.Game.Gameplay;

/// <summary>The stock's place: it shows the redeals that are left, and a click on it turns the waste over.</summary>
public sealed class StockUIConnector : ContainerUIConnector, IClickHandler
{
    private const int MOST_DEALS_SHOWN = 3;
    private const int PULSES = 3;
    private const float PULSE_LEG_SECONDS = 0.25f;
    private const float PULSE_HOLD_SECONDS = 0.15f;

    private readonly Board _board;
    private readonly Image _highlight = new(TableSprites.StockHighlight) { Opacity = 0, Tint = new(0xFF, 0xD9, 0x78) };
    private readonly Label _numberOfRedeals = NumberLabel();
    private Routine? _pulse;

    internal StockUIConnector(Board board, Stock stock) : base(stock, TableSprites.Redeal)
    {
        (_board, IsHitTarget) = (board, true);
        Add(_highlight.Stretched());
        Add(_numberOfRedeals.Spanning(new(0.3f, 0.36f), new(0.7f, 0.64f)));
    }

    public override CursorShape? Cursor => _board.AcceptsMoves && Frame.Sprite == TableSprites.Redeal ? CursorShape.Hand : null;

    public void OnClick(Vector2 pixel) => _board.StockClicked();

    internal void SetImage(int numberOfDealsLeft)
    {
        Frame.Sprite = numberOfDealsLeft > 0 ? TableSprites.Redeal : TableSprites.NoDealsLeft;
        // Five redeals show the picture alone, two add ×2, and zero swaps the picture and hides
        // the number.
        _numberOfRedeals.IsActive = numberOfDealsLeft is > 0 and <= MOST_DEALS_SHOWN;
        _numberOfRedeals.Text = $"×{numberOfDealsLeft}";
    }

    internal void HighlightSelf()
    {
        // An older pulse has to end first, or two routines would set the same opacity at once.
        StopHighlight();
        _pulse = Run(Pulse());
    }

    internal void StopHighlight()
    {
        _pulse?.Stop();
        // A pulse stopped halfway would otherwise leave the picture partly lit.
        _highlight.Opacity = 0;
    }

    /// <summary>
    /// Three rounds of 0.25 + 0.15 + 0.25 seconds take about 1.95 seconds.
    /// </summary>
    private IEnumerator<Wait> Pulse()
    {
        for (var i = 0; i < PULSES; i++)
        {
            yield return Tween.Fade(_highlight, to: 1, PULSE_LEG_SECONDS, Ease.Linear);
            yield return Wait.Seconds(PULSE_HOLD_SECONDS);
            yield return Tween.Fade(_highlight, to: 0, PULSE_LEG_SECONDS, Ease.Linear);
        }
    }
}
