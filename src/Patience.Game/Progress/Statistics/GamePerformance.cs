namespace Patience.Game.Progress;

/// <summary>One won deal: its Julian day, its score with bonuses, its seconds and its moves.</summary>
public sealed record GamePerformance(int Date, int Score, int Time, int Moves, GameEndType GameEndType = GameEndType.WON);
