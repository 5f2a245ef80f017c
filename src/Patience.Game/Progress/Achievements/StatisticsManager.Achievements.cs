namespace Patience.Game.Progress;

public sealed partial class StatisticsManager
{
    // A stored variant that this edition cannot deal must not stand in the way of "win each variant".
    private PlayerStanding Standing =>
        new(_stored.Achievements,
            _stored.GamesStatistics.FindAll(record => AllSolitaireTypesWithStatistics.Contains(record.SolitaireType)));

    /// <summary>The achievements that this edition offers, grouped as the window lists them.</summary>
    public IReadOnlyList<AchievementGroup> GetAchievementsDataForDisplay()
    {
        var (standing, current) = (Standing, _registry.GameManager.CurrentGameData.SolitaireType);
        var lines = AchievementTable.Rules
            .Where(rule => rule.IsOffered(_registry.Settings))
            .ToDictionary(rule => rule.Type, rule => rule.Line(standing, current));
        return
        [
            .. AchievementTable.Groups
                .Select(group => new AchievementGroup(group.Difficulty,
                    [.. group.Types.Where(lines.ContainsKey).Select(type => lines[type])]))
                .Where(group => group.Lines.Count > 0),
        ];
    }

    public void ResetAchievements()
    {
        _changes++;
        _stored.Achievements = new();
        SaveAtOnce();
    }

    /// <summary>Marks what the deal just recorded has earned, and returns the notes that announce it.</summary>
    private List<EndGameNotificationData> GiveAchievements(WonDeal? win)
    {
        var standing = Standing;
        List<EndGameNotificationData> notes = [];
        foreach (var rule in AchievementTable.Rules.Where(rule => rule.IsMet(standing, win)))
        {
            var isNew = standing.Totals.Earned.Add(rule.Type);
            if (!isNew || !rule.IsOffered(_registry.Settings)) continue;
            _registry.AnalyticsManager.SendAchievementEvent(rule.Type);
            if (rule.Type != AchievementType.FIRST_WIN) notes.Add(EndGameNotificationData.ForAchievement(rule.Type));
        }
        return notes;
    }
}
