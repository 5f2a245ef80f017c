using System.Globalization;

namespace Patience.Tools.Deals;

/// <summary>The <c>deals</c> command: numbered deals as text.</summary>
public static class DealsCommand
{
    public static Command Command { get; } = new("deals", """
        deals show VARIANT NUMBER
            Prints the table right after the deal: one line for each container (s stock, w waste, f foundation, c cell, p pile),
            bottom card first, face-down cards in brackets. VARIANT is a name such as KLONDIKE_1_CARD.
        """, Run);

    private static int Run(string[] args) => args switch
    {
        ["show", var variant, var number] => Show(ParseVariant(variant), ParseNumber(number)),
        _ => throw new UsageException("deals: unknown arguments"),
    };

    private static int Show(SolitaireType variant, int number)
    {
        Console.Write(DealNotation.Table(new BareGame(variant, number).Controller));
        return 0;
    }

    private static SolitaireType ParseVariant(string name) => Enum.GetNames<SolitaireType>().Contains(name)
        ? Enum.Parse<SolitaireType>(name)
        : throw new UsageException($"'{name}' is not one of {string.Join(", ", Enum.GetNames<SolitaireType>())}");

    private static int ParseNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new UsageException($"'{text}' is not a deal number");
}
