namespace Patience.Game.Screens;

/// <summary>One piece in one step: a card, the hand, a frame or a caption.</summary>
/// <param name="OriginPosition">Where it appears, or where its movement begins.</param>
/// <param name="TurnsOver">The piece is a card, and shows its other side from half way on.</param>
public sealed record TutorialCardAnimationData(
    Node Piece, Vector2 OriginPosition = default, Vector2 DestinationPosition = default, bool TurnsOver = false);
