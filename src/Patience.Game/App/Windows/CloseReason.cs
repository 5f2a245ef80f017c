namespace Patience.Game.App;

/// <summary>Why a window is closing.</summary>
public enum CloseReason
{
    /// <summary>The player is done with it: one of its buttons, or the back key.</summary>
    Dismissed,

    /// <summary>It opens again at once, in the other orientation or another language.</summary>
    Rebuilt,

    /// <summary>Another window takes its place.</summary>
    Replaced,

    /// <summary>A deal was requested, which closes every window.</summary>
    NewDeal,
}
