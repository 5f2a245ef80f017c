namespace Patience.Game.Foundations;

/// <summary>The two Vegas variants keep a running score, and have neither bonuses nor challenges.</summary>
public static class VegasExtensions
{
    public static bool IsVegas(this SolitaireType type) => type is SolitaireType.VEGAS_1_CARD or SolitaireType.VEGAS_3_CARDS;

    /// <summary>The Klondike that draws as many cards, whose challenges are offered instead.</summary>
    public static SolitaireType KlondikeInsteadOfVegas(this SolitaireType vegas) =>
        vegas == SolitaireType.VEGAS_1_CARD ? SolitaireType.KLONDIKE_1_CARD : SolitaireType.KLONDIKE_3_CARDS;
}
