namespace Patience.Tools.Deals;

/// <summary>The options of a <see cref="BareGame"/>: the game's defaults, but with autoplay off.</summary>
public sealed class BareOptions : IPlayOptions
{
    public bool DisableTap { get; set; }
    public bool IsAutoplayObviousMovesOn { get; set; }
    public bool IsSpiderAutoMoveOnDifferentSuit { get; set; } = true;
    public bool IsFreecellAllowToMoveFromFoundation { get; set; } = true;
    public bool IsFreecellOneClickToCells { get; set; } = true;
    public bool IsAutoMoveFromWasteToEmptyPileInFortyThieves { get; set; }
}
