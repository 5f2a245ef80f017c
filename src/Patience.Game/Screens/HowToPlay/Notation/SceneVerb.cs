namespace Patience.Game.Screens;

/// <summary>
/// The first word of a screenshot's step. A destination is the card to land on, or f, c or p for the first empty foundation,
/// cell or pile. Of twin cards the first in the picture is meant.
/// </summary>
public enum SceneVerb
{
    /// <summary>"drag TH JS": the hand carries a card, with all that lie on it.</summary>
    Drag,

    /// <summary>"tap KD f": the hand taps a card, which flies off.</summary>
    Tap,

    /// <summary>"deal": the hand taps the stock, which deals or takes the waste back.</summary>
    Deal,

    /// <summary>"turn 7H": the hand taps a card, which shows its face.</summary>
    Turn,

    /// <summary>"deny QD p": a drag that the rules refuse. "deny" alone is a refused tap on the stock.</summary>
    Deny,

    /// <summary>"collect KH": a card and all that lie on it go to a foundation by themselves.</summary>
    Collect,

    /// <summary>"hide 7H 9C": cards turn face down by themselves.</summary>
    Hide,

    /// <summary>"remove 7H 7S": cards leave the table by themselves.</summary>
    Remove,

    /// <summary>"mark QS c": frames cards with all that lie on them, or the empty places of a kind, until something moves.</summary>
    Mark,

    /// <summary>"say 5 + 8 = 13": a remark that needs no translation.</summary>
    Say,
}
