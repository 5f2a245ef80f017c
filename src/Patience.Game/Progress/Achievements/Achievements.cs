using System.Text.Json.Serialization;

namespace Patience.Game.Progress;

/// <summary>The totals over all variants, and the achievements earned.</summary>
[JsonConverter(typeof(AchievementsConverter))]
public sealed class Achievements
{
    public int TotalWins { get; set; }

    /// <summary>Wins with their bonuses, and whatever lost deals scored above zero.</summary>
    public int TotalScore { get; set; }

    public int WinningStreak { get; set; }
    public int TotalDailyChallengeWins { get; set; }
    public int WinsWithoutUndo { get; set; }
    public HashSet<AchievementType> Earned { get; } = [];

    internal void CountWin(int score, int undos, PlayMode mode)
    {
        TotalWins++;
        WinningStreak++;
        TotalScore += score;
        if (undos == 0) WinsWithoutUndo++;
        if (mode == PlayMode.DAILY_CHALLENGE) TotalDailyChallengeWins++;
    }

    internal void Repair()
    {
        (TotalWins, TotalScore, WinningStreak) = (TotalWins.AsCount(), TotalScore.AsCount(), WinningStreak.AsCount());
        (TotalDailyChallengeWins, WinsWithoutUndo) = (TotalDailyChallengeWins.AsCount(), WinsWithoutUndo.AsCount());

        // These two came later than the streak, which an older record may have taken past them.
        if (WinningStreak > 25) Earned.Add(AchievementType.WINS_STREAK_25);
        if (WinningStreak > 50) Earned.Add(AchievementType.WINS_STREAK_50);
    }
}
