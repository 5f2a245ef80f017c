/*
 * Turns the words after the command's name into one of four actions and its exit status. Run
 * matches the arguments and parses them all before the action starts, so a wrong name or number
 * ends in a UsageException with no work done. Showing a deal needs only a BareGame, while solving,
 * generating and verifying are handed to classes of their own.
 */
using System.Globalization;

namespace Patience.Tools.Deals;

/// <summary>The <c>deals</c> command: shows and solves numbered deals, and keeps the lists of premade ones.</summary>
public static class DealsCommand
{
    public static Command Command { get; } = new("deals", """
        deals show VARIANT NUMBER
            Prints the table right after the deal: one line for each container (s stock, w waste, f foundation, c cell, p pile),
            bottom card first, face-down cards in brackets. VARIANT is a name such as KLONDIKE_1_CARD, NUMBER a deal
            number from 1 to 10000000.
        deals solve VARIANT NUMBER
            Prints a winning line, found with every card known: s taps the stock, w-p3 drags a top card, p2-p5:3 drags three,
            c7 turns a card in Memory. Prints nothing and exits with status 1 when it finds none.
        deals generate [VARIANT...]
            Rebuilds the lists in assets/PremadeGamesDB (default: all), always with the same result. Run it from the project's
            folder. A run that was stopped goes on from its notes in artifacts/deals.
        deals verify [VARIANT...]
            Solves every listed deal again and replays it by the game's rules. Exits with status 1 if one is not won.
        """, Run);

    /// <summary>
    /// The first two patterns need exactly two words after the action, the last two take any
    /// number, even none. Anything else falls through to the exception.
    /// </summary>
    private static int Run(string[] args) => args switch
    {
        ["show", var variant, var number] => Show(ParseVariant(variant), ParseNumber(number)),
        ["solve", var variant, var number] => Solve(ParseVariant(variant), ParseNumber(number)),
        ["generate", .. var variants] => Generate(ParseVariants(variants)),
        ["verify", .. var variants] => Verify(ParseVariants(variants)),
        _ => throw new UsageException("deals: unknown arguments"),
    };

    private static int Show(SolitaireType variant, int number)
    {
        // Making the game already deals the cards, and no action is played, so this is the table
        // as the player first sees it.
        Console.Write(DealNotation.Table(new BareGame(variant, number).Controller));
        return 0;
    }

    private static int Solve(SolitaireType variant, int number)
    {
        // Null means that no line was found, which is told by the status alone, so that a script
        // reading the output gets no stray text.
        if (Solver.Solve(variant, number) is not { } tokens)
            return 1;

        Console.WriteLine(string.Join(' ', tokens));
        return 0;
    }

    private static int Generate(SolitaireType[] variants)
    {
        // Checked before any work, as the folder is looked up from where the tool is run.
        RequireListFolder();
        ListGenerator.Generate(variants);
        return 0;
    }

    private static int Verify(SolitaireType[] variants)
    {
        RequireListFolder();
        return ListVerifier.Verify(variants) ? 0 : 1;
    }

    private static void RequireListFolder()
    {
        if (!Directory.Exists(DealList.Folder))
            throw new UsageException($"there is no {DealList.Folder} here: run this from the project's folder");
    }

    /// <summary>
    /// No names means all variants. Otherwise one bad name rejects the whole list.
    /// </summary>
    private static SolitaireType[] ParseVariants(string[] names) =>
        names.Length == 0 ? Enum.GetValues<SolitaireType>() : Array.ConvertAll(names, ParseVariant);

    /// <summary>
    /// The names are compared first because Enum.Parse alone would also accept a number such as "3"
    /// or names joined by commas. Case has to match too.
    /// </summary>
    private static SolitaireType ParseVariant(string name) => Enum.GetNames<SolitaireType>().Contains(name)
        ? Enum.Parse<SolitaireType>(name)
        : throw new UsageException($"'{name}' is not one of {string.Join(", ", Enum.GetNames<SolitaireType>())}");

    // The numbers that a player can ask for.
    private static int ParseNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number is >= 1 and <= Constants.MAXIMUM_SEED_NUMBER
            ? number
            : throw new UsageException($"'{text}' is not a deal number from 1 to {Constants.MAXIMUM_SEED_NUMBER}");
}
