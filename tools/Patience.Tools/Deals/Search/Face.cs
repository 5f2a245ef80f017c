namespace Patience.Tools.Deals;

/// <summary>A card's suit and rank as one number from 0 to 51, so that a set of faces fits in the bits of a <c>ulong</c>.</summary>
internal static class Face
{
    public const int Count = 52;
    public const int Ranks = 13;
    public const int Ace = 0;
    public const int King = 12;

    public static int Of(int suit, int rank) => suit * Ranks + rank;

    public static int SuitOf(int face) => face / Ranks;

    public static int RankOf(int face) => face % Ranks;

    public static ulong Bit(int face) => 1UL << face;

    public static bool Has(this ulong set, int member) => (set >> member & 1) != 0;

    /// <summary>For each face, the set of the faces that stand in the given relation to it.</summary>
    public static ulong[] Relate(Func<int, int, bool> relation)
    {
        var sets = new ulong[Count];
        for (var face = 0; face < Count; face++)
        {
            for (var other = 0; other < Count; other++)
            {
                sets[face] |= relation(face, other) ? Bit(other) : 0;
            }
        }

        return sets;
    }
}
