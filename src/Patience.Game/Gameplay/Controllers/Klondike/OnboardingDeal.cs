namespace Patience.Game.Gameplay;

/// <summary>The fixed table of one chapter of the guided first game, which is won when all its cards are up.</summary>
public sealed class OnboardingDeal
{
    // In dealing order: a pile's id and its next cards, face-down ones in brackets. The stock is listed bottom first.
    private static readonly OnboardingDeal[] Chapters =
    [
        new(stock: "",
            (0, "[5S]"), (1, "[6S]"), (2, "[7S]"), (3, "[4H]"), (4, "[5H]"),
            (0, "AS"), (1, "2S"), (2, "3S"), (3, "4S"), (4, "AH"), (5, "[7H] 2H"), (6, "[6H] 3H")),
        new(stock: "",
            (0, "5H"), (1, "6H"), (2, "2H"), (3, "5S"), (4, "[AS] 3H"), (5, "[7H] [6S] 4S"), (6, "[7S] [AH] [2S] 4H 3S")),
        new(stock: "[AH] [8S] [2H] [8H] [4H] [6S]",
            (0, "7H"), (1, "5S"), (2, "5H"), (3, "7S"), (4, "[2S] 4S"), (5, "[3H] [AS] 3S"), (6, "6H")),
        new(stock: "[JC] [8C] [9C] [3C]",
            (1, "[4C] 2D"), (2, "[AD] [QC] KD"), (3, "[QD] [TD] 9D"), (4, "[2C] [AC] [KC] JD"),
            (5, "[6C] [5C] [8D] [7D] 6D"), (6, "[TC] [7C] [5D] [4D] 3D")),
    ];

    private OnboardingDeal(string stock, params (int Id, string Cards)[] piles) => Cards =
    [
        .. piles.SelectMany(pile => Parse(ContainerType.PILE, pile.Id, pile.Cards)),
        .. Parse(ContainerType.STOCK, 0, stock),
    ];

    /// <summary>The chapter's cards in dealing order.</summary>
    public IReadOnlyList<Placement> Cards { get; }

    /// <summary>Chapters count from 1, and only draw-one Klondike has any.</summary>
    public static OnboardingDeal? Find(SolitaireType solitaireType, int chapterNumber) =>
        solitaireType == SolitaireType.KLONDIKE_1_CARD ? Chapters.ElementAtOrDefault(chapterNumber - 1) : null;

    private static IEnumerable<Placement> Parse(ContainerType container, int containerId, string cards) =>
        from word in cards.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        let name = word.Trim('[', ']')
        let rank = (Rank)Card.RANK_LETTERS.IndexOf(name[0])
        let suit = (Suit)Card.SUIT_LETTERS.IndexOf(name[1])
        select new Placement(container, containerId, suit, rank, IsFacingFront: word == name);

    /// <summary>One card and where it is dealt.</summary>
    public readonly record struct Placement(ContainerType Container, int ContainerId, Suit Suit, Rank Rank, bool IsFacingFront);
}
