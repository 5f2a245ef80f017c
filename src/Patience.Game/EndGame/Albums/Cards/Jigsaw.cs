namespace Patience.Game.EndGame;

/// <summary>Cuts an album picture into six interlocking pieces, numbered row by row from the top left.</summary>
public static class Jigsaw
{
    private const int Columns = 2;
    private const int Rows = 3;

    public static Vector2 PictureSize { get; } = new(640, 800);

    public static Vector2 CellSize { get; } = PictureSize / new Vector2(Columns, Rows);

    /// <summary>The top left corner of a piece in the picture.</summary>
    public static Vector2 CornerOf(int piece) => CellSize * new Vector2(piece % Columns, piece / Columns);

    /// <summary>The outline of a piece, from its own corner. Its knobs reach beyond its cell.</summary>
    public static SKPath OutlineOf(int piece)
    {
        var (row, column) = Math.DivRem(piece, Columns);
        var (topRight, bottomLeft) = (CellSize with { Y = 0 }, CellSize with { X = 0 });

        // Like the squares of a chessboard, a piece has its knobs at the sides when its neighbours have theirs above and below.
        var sideways = (row + column) % 2 == 0 ? 1 : -1;
        using var path = new SKPathBuilder();
        path.MoveTo(0, 0);
        AddEdge(path, Vector2.Zero, topRight, row == 0 ? 0 : -sideways);
        AddEdge(path, topRight, CellSize, column == Columns - 1 ? 0 : sideways);
        AddEdge(path, CellSize, bottomLeft, row == Rows - 1 ? 0 : -sideways);
        AddEdge(path, bottomLeft, Vector2.Zero, column == 0 ? 0 : sideways);
        path.Close();
        return path.Detach();
    }

    /// <param name="bulge">1 for a knob, -1 for a socket, 0 for the rim of the picture.</param>
    private static void AddEdge(SKPathBuilder path, Vector2 from, Vector2 to, int bulge)
    {
        var along = Vector2.Normalize(to - from);
        var outward = new Vector2(along.Y, -along.X) * bulge;
        if (bulge != 0)
        {
            path.LineTo(At(-34, 0));
            path.CubicTo(At(-16, 0), At(-18, 10), At(-24, 18));
            path.CubicTo(At(-36, 36), At(-22, 54), At(0, 54));
            path.CubicTo(At(22, 54), At(36, 36), At(24, 18));
            path.CubicTo(At(18, 10), At(16, 0), At(34, 0));
        }
        path.LineTo(to.X, to.Y);

        SKPoint At(float distance, float height) => (from + to) / 2 + along * distance + outward * height;
    }
}
