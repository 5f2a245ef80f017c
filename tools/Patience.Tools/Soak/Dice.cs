/*
 * Adds a one-in-n chance and even picks to Random; picking from an empty list throws, as it has no
 * entry 0.
 */
namespace Patience.Tools.Soak;

/// <summary>Choices made at random.</summary>
internal static class Dice
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static T Pick<T>(this Random random) where T : struct, Enum => random.Pick(Enum.GetValues<T>());
}
