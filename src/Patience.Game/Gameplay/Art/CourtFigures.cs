namespace Patience.Game.Gameplay;

/// <summary>The busts of the jacks, queens and kings: square pictures, cut off at the waist, that both decks print.</summary>
internal static class CourtFigures
{
    public static Sprite Of(Suit suit, Rank rank) => Sprite.Svg($"cards/courts/{rank}-of-{suit}s".ToLowerInvariant());
}
