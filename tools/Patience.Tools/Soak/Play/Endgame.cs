using System.Collections.Concurrent;

namespace Patience.Tools.Soak;

/// <summary>A deal of a variant with the solver's way to win it, from which tables close to the win are made.</summary>
internal sealed record Endgame(SolitaireType Variant, int Number, IReadOnlyList<string> Moves)
{
    /// <summary>Winnable even in Vegas, where few deals are.</summary>
    private const int FirstDealTried = 33726;

    /// <summary>Another deal is found sooner than a hard one is solved.</summary>
    private const int PositionsPerDeal = 20_000;

    private static readonly ConcurrentDictionary<SolitaireType, Lazy<Endgame>> Solved = [];

    private readonly ConcurrentDictionary<int, string> _savedTables = [];

    public static Endgame Of(SolitaireType variant) => Solved.GetOrAdd(variant, _ => new(() => Solve(variant))).Value;

    public RestoredGame TableBefore(int movesLeft) => RestoredGame.Parse(_savedTables.GetOrAdd(movesLeft, _ =>
    {
        var game = new BareGame(Variant, Number);
        foreach (var token in Moves.SkipLast(movesLeft)) game.TryPlay(token);
        return SavedGame.Of(game.Controller).ToJson();
    }));

    private static Endgame Solve(SolitaireType variant) => Enumerable.InfiniteSequence(FirstDealTried, 1)
        .Select(number => Solver.Solve(variant, number, PositionsPerDeal) is { } won ? new Endgame(variant, number, won.Tokens) : null)
        .First(endgame => endgame is not null)!;
}
