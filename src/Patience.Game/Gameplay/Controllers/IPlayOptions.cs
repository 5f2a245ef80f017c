namespace Patience.Game.Gameplay;

/// <summary>The player's options that change how cards move.</summary>
public interface IPlayOptions
{
    bool DisableTap { get; }

    bool IsAutoplayObviousMovesOn { get; }

    bool IsSpiderAutoMoveOnDifferentSuit { get; }

    bool IsFreecellAllowToMoveFromFoundation { get; }

    bool IsFreecellOneClickToCells { get; }

    bool IsAutoMoveFromWasteToEmptyPileInFortyThieves { get; }
}
