namespace Patience.Game.Screens;

/// <summary>One piece in one step: a card, the hand, a frame or a caption.</summary>
/// <param name="OriginPosition">Where it appears, or where its movement begins.</param>
/// <param name="Look">How a card looks from half way on. It turns over if that is its other side.</param>
public sealed record TutorialCardAnimationData(
    Node Piece, Vector2 OriginPosition = default, Vector2 DestinationPosition = default, CardLook Look = default);
