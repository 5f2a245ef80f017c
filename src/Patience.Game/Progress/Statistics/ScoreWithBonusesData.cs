namespace Patience.Game.Progress;

/// <summary>A won deal's score with its bonuses for speed and for few moves.</summary>
public sealed record ScoreWithBonusesData(int TotalScore, int TimeBonus, int MovesBonus)
{
    private const int MOVES_BONUS_FACTOR = 3;

    /// <summary>The seconds saved are paid step by step, so each further second is worth more than the last.</summary>
    private static readonly (float Share, int PointsPerSecond)[] TimeBonusSteps = [(0.5f, 1), (0.25f, 3), (0.15f, 6), (0.1f, 10)];

    public static ScoreWithBonusesData Calculate(SolitaireType type, int score, int seconds, int moves)
    {
        if (type.IsVegas()) return new(score, 0, 0);
        var game = Dictionaries.GamesDictionary[type];
        var timeBonus = TimeBonusFor(seconds, game.MinimumTimeThatAwardsBonus);
        var movesBonus = MOVES_BONUS_FACTOR * Math.Max(0, game.MinimumMovesThatAwardsBonus - moves);
        return new(score + timeBonus + movesBonus, timeBonus, movesBonus);
    }

    private static int TimeBonusFor(int seconds, int limit)
    {
        var (bonus, saved) = (0, Math.Max(0, limit - seconds));
        foreach (var (share, pointsPerSecond) in TimeBonusSteps)
        {
            var paid = Math.Min(saved, (int)(share * limit));
            bonus += paid * pointsPerSecond;
            saved -= paid;
        }
        return bonus;
    }
}
