/*
 * Carries one card between the live table and the cards text of a saved game. The steps of the
 * history refer to a card by its id, so RestoredGame requires ids to be distinct within a game.
 */
using System.Text.Json.Serialization;

namespace Patience.Game.App;

/// <summary>The stored form of a <see cref="Card"/>.</summary>
public sealed record SavedCard(
    [property: JsonPropertyName("id")] int Id,
    [property: JsonPropertyName("container")] ContainerType Container,
    [property: JsonPropertyName("containerId")] int ContainerId,
    [property: JsonPropertyName("position")] CardPosition Position,
    [property: JsonPropertyName("suit")] Suit Suit,
    [property: JsonPropertyName("rank")] Rank Rank,
    [property: JsonPropertyName("isFacingFront")] bool IsFacingFront)
{
    public static SavedCard Of(Card card) =>
        new(card.Id, card.ContainerType, card.ContainerId, card.Place.Position, card.Suit, card.Rank, card.IsFacingFront);
}
