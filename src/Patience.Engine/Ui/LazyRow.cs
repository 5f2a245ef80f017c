namespace Patience.Engine.Ui;

/// <summary>A row of a <see cref="LazyList"/>: the room it takes, and how to make it.</summary>
public sealed record LazyRow(float Height, Func<Node> Build);
