namespace Patience.Game.Gameplay;

/// <summary>A card-sized thing on the table, positioned by the middle of its top edge.</summary>
public abstract class TablePiece : Node
{
    protected TablePiece() => (AnchorMin, AnchorMax, Pivot) = (Anchor.TopLeft, Anchor.TopLeft, Anchor.Top);

    /// <summary>The position as layouts give it: from the table's top left corner, with y down.</summary>
    public Vector2 TablePosition
    {
        get => new(Position.X, -Position.Y);
        set => Position = new(value.X, -value.Y);
    }

    /// <summary>The animation that takes the piece to a place on the table.</summary>
    public Wait Glide(Vector2 place, float seconds, Func<float, float> ease) =>
        Tween.MoveTo(this, new(place.X, -place.Y), seconds, ease);

    /// <summary>The area that this piece shares with another of its size.</summary>
    public float OverlapWith(TablePiece other)
    {
        var shared = Vector2.Max(Size - Vector2.Abs(Position - other.Position), Vector2.Zero);
        return shared.X * shared.Y;
    }
}
