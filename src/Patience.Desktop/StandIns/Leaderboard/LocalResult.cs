namespace Patience.Desktop.StandIns;

/// <summary>
/// A daily challenge won on this computer: the variant's number, the Julian day, the challenge, and who won it how. The id
/// that the game gave the result tells it apart from an equal win; lines of older versions have none.
/// </summary>
internal sealed record LocalResult(int Game, int Date, int Challenge, string Name, int Rank, int Score, int Moves, int Time, string? Id);
