namespace Patience.Game.Gameplay;

/// <summary>How fast a flight is: a speed in canvas diagonals a second, within a shortest and a longest duration.</summary>
internal readonly record struct Pace(float Speed, float ShortestSeconds, float LongestSeconds)
{
    public float SecondsFor(float diagonals) => Math.Clamp(diagonals / Speed, ShortestSeconds, LongestSeconds);
}
