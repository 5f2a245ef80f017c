namespace Patience.Game.Gameplay;

/// <summary>How a variant's cards sound when they reach a foundation during play.</summary>
internal enum MoveToFoundationSoundType
{
    SINGLE_CARD_STANDART_SOUND,
    SINGLE_CARD_HIGH_SOUND,
    MULTIPLE_CARDS,
}
