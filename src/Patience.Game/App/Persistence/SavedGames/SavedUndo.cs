/*
 * Stores one step of the undo history with ids in place of object references, so that it can be
 * written as JSON. Of takes the ids from a live record, and ToRecord needs the objects back from
 * its caller.
 */
using System.Text.Json.Serialization;

namespace Patience.Game.App;

/// <summary>The stored form of an <see cref="UndoRecord"/>. Only steps that the rules made have the last key.</summary>
public sealed record SavedUndo(
    [property: JsonPropertyName("cardId")] int CardId,
    [property: JsonPropertyName("container")] ContainerType Container,
    [property: JsonPropertyName("containerId")] int ContainerId,
    [property: JsonPropertyName("wasPreviousCardFacingFront")] char WasPreviousCardFacingFront,
    [property: JsonPropertyName("_wasStockRedealed")] bool WasStockRedealed,
    [property: JsonPropertyName("numerator")] int Numerator,
    [property: JsonPropertyName("scoreableAction"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    ScoreableAction? ScoreableAction)
{
    public static SavedUndo Of(UndoRecord record) => new(
        record.Card.Id,
        record.OriginContainer.ContainerType,
        record.OriginContainer.Id,
        record.WasPrevousCardFacingFront switch { true => 'T', false => 'F', null => 'N' },
        record.WasStockRedealed,
        record.Numerator,
        record.ScoreableActions);

    /// <summary>
    /// The caller must find the origin and card by the stored ids, as they are not compared here.
    /// Any letter but T or F, such as the N written for null, becomes null.
    /// </summary>
    public UndoRecord ToRecord(BaseSolitaireObject origin, Card card) => new(
        origin,
        card,
        Numerator,
        ScoreableAction,
        WasPreviousCardFacingFront switch { 'T' => true, 'F' => false, _ => null },
        WasStockRedealed);
}
