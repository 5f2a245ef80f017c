namespace Patience.Game.Progress;

/// <summary>How an achievement is earned, and how its line shows the way there. Each kind of achievement is one case below.</summary>
internal abstract record AchievementRule(AchievementType Type)
{
    private const int AnyDealNumber = 1;

    /// <summary>The variant that must be played; null when any will do.</summary>
    protected SolitaireType? Variant { get; init; }

    public virtual bool IsOffered(GameSettings settings) =>
        Variant is not { } variant || Dictionaries.ApplicationDictionary[settings.Edition].AllGames.Contains(variant);

    /// <param name="win">Null after a lost deal.</param>
    public abstract bool IsMet(PlayerStanding standing, WonDeal? win);

    /// <param name="current">The variant being played, which the line offers when the achievement names none.</param>
    public virtual AchievementUiData Line(PlayerStanding standing, SolitaireType current)
    {
        var variant = Variant ?? current;
        var action = standing.Totals.Earned.Contains(Type) ? AchievementAction.ACHIEVED : AchievementAction.NEW_GAME;
        var mode = Dictionaries.GamesDictionary[variant].HasSolvableGames ? PlayMode.SOLVABLE : PlayMode.RANDOM;
        return new(Type, Texts.AchievementDescription(Type), action, variant, mode, AnyDealNumber);
    }

    /// <summary>The win that brings a total over all variants to its target.</summary>
    public record Total(AchievementType Type, Func<Achievements, int> Count, int Target) : AchievementRule(Type)
    {
        public override bool IsMet(PlayerStanding standing, WonDeal? win) => win is not null && Count(standing.Totals) == Target;

        public override AchievementUiData Line(PlayerStanding standing, SolitaireType current) => Target == 1
            ? base.Line(standing, current)
            : base.Line(standing, current) with { GamesCompleted = Count(standing.Totals), TotalNumberOfGamesNeeded = Target };
    }

    public sealed record DailyWins(AchievementType Type, int Target) : Total(Type, totals => totals.TotalDailyChallengeWins, Target)
    {
        public override bool IsMet(PlayerStanding standing, WonDeal? win) =>
            win?.Deal.PlayMode == PlayMode.DAILY_CHALLENGE && base.IsMet(standing, win);

        public override AchievementUiData Line(PlayerStanding standing, SolitaireType current)
        {
            var line = base.Line(standing, current);
            return line.AchievementAction == AchievementAction.ACHIEVED
                ? line
                : line with { AchievementAction = AchievementAction.OPEN_DAILY_CHALLENGES };
        }
    }

    /// <summary>Any deal, won or lost, that takes the points of all deals beyond a target.</summary>
    public sealed record Points(AchievementType Type, int Target) : Total(Type, totals => totals.TotalScore, Target)
    {
        public override bool IsMet(PlayerStanding standing, WonDeal? win) => standing.Totals.TotalScore > Target;
    }

    /// <summary>A win of one variant that meets a condition.</summary>
    public record Feat : AchievementRule
    {
        private readonly Func<WonDeal, bool> _condition;

        public Feat(AchievementType type, SolitaireType variant, Func<WonDeal, bool> condition) : base(type) =>
            (Variant, _condition) = (variant, condition);

        /// <summary>A sister variant whose wins count as well.</summary>
        public SolitaireType? AlsoIn { get; init; }

        public override bool IsMet(PlayerStanding standing, WonDeal? win) =>
            win is { Deal.SolitaireType: var won } && (won == Variant || won == AlsoIn) && _condition(win);
    }

    /// <summary>A win that leaves a count in its variant's statistics at a target or above.</summary>
    public sealed record Tally(AchievementType Type, SolitaireType Game, Func<GameStatisticsAfter1_0_9, int> Count, int Target)
        : Feat(Type, Game, win => Count(win.Record) >= Target)
    {
        public override AchievementUiData Line(PlayerStanding standing, SolitaireType current)
        {
            var line = base.Line(standing, current);
            var count = Count(standing.Records.First(record => record.SolitaireType == Game));
            return line.AchievementAction == AchievementAction.ACHIEVED || count >= Target
                ? line with { AchievementAction = AchievementAction.ACHIEVED }
                : line with { GamesCompleted = count, TotalNumberOfGamesNeeded = Target };
        }
    }

    public sealed record NumberedFreecell(AchievementType Type, int Number)
        : Feat(Type, SolitaireType.CLASSIC_FREECELL, win => win.Deal.PlayMode == PlayMode.NUMBERED && win.Deal.NumberedGameId == Number)
    {
        public override AchievementUiData Line(PlayerStanding standing, SolitaireType current) =>
            base.Line(standing, current) with { PlayMode = PlayMode.NUMBERED, NumberedGameId = Number };
    }

    /// <summary>A number of wins in every variant of the collection.</summary>
    public sealed record EachVariant(AchievementType Type, int Wins) : AchievementRule(Type)
    {
        public override bool IsOffered(GameSettings settings) => settings.IsCollection;

        public override bool IsMet(PlayerStanding standing, WonDeal? win) => win is not null && GamesLeft(standing).Count == 0;

        public override AchievementUiData Line(PlayerStanding standing, SolitaireType current)
        {
            if (standing.Totals.Earned.Contains(Type)) return base.Line(standing, current);
            var left = GamesLeft(standing);
            return base.Line(standing, left is [var first, ..] ? first.Type : current) with { Info = Texts.LeftToUnlockText(left) };
        }

        private List<(SolitaireType Type, int Wins)> GamesLeft(PlayerStanding standing) =>
        [
            .. standing.Records.Where(record => record.TotalWins < Wins).Select(record => (record.SolitaireType, Wins - record.TotalWins)),
        ];
    }
}
