using System.Globalization;

namespace Patience.Tools.Deals;

/// <summary>One of the files of deal numbers that the game reads, and the variants that read it.</summary>
public sealed record DealList(string Name, ListKind Kind, IReadOnlyList<SolitaireType> Variants)
{
    public const string Folder = "assets/PremadeGamesDB";

    public static IReadOnlyList<DealList> All { get; } =
    [
        .. from variant in Enum.GetValues<SolitaireType>()
           from kind in Enum.GetValues<ListKind>()
           let name = NameOf(variant, kind)
           where name is not null
           group variant by (name, kind) into readers
           select new DealList(readers.Key.name, readers.Key.kind, [.. readers]),
    ];

    /// <summary>The variant that the list is made for, and whose percentages a ladder shows. The others borrow it.</summary>
    public SolitaireType Owner => Variants[0];

    public int[] ReadNumbers(string folder) =>
        [.. File.ReadAllText(PathIn(folder)).Split(',').Select(number => int.Parse(number, CultureInfo.InvariantCulture))];

    /// <summary>The list's numbers without a ladder's percentages.</summary>
    public int[] ReadDeals(string folder) => [.. ReadNumbers(folder).Where((_, index) => Kind != ListKind.Ladder || index % 2 == 0)];

    public void Write(string folder, IEnumerable<int> numbers) => File.WriteAllText(PathIn(folder), string.Join(',', numbers) + "\n");

    private string PathIn(string folder) => Path.Combine(folder, $"{Name}.txt");

    private static string? NameOf(SolitaireType variant, ListKind kind) => kind switch
    {
        ListKind.Daily => PremadeGames.FileName(PlayMode.DAILY_CHALLENGE, variant, level: 0),
        ListKind.Ladder => PremadeGames.FileName(PlayMode.MASTERS_WAY, variant, level: 0),
        ListKind.Winnable => PremadeGames.FileName(PlayMode.SOLVABLE, variant, level: 0),
        _ when PremadeGames.HasDifficultyLists(variant) =>
            PremadeGames.FileName(PlayMode.SOLVABLE, variant, kind == ListKind.Harder ? 1 : 2),
        _ => null,
    };
}
