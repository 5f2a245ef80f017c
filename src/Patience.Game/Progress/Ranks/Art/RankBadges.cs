/*
 * Turns a rank number into its finished badge. Compose pairs each row of Steps with a rim chosen
 * by its position and has RankMedallion draw the two together, and Of then only looks up the
 * result. A row's position is its rank number less one, so the table has to keep the order and
 * length of RankLadder.Steps.
 */
namespace Patience.Game.Progress;

/// <summary>The badge of each step of the rank ladder: its creature on a medallion.</summary>
public static class RankBadges
{
    private const int StepsPerRim = 10;

    private static readonly SKColor Sky = new(0xFF9AD5EA);
    private static readonly SKColor Sea = new(0xFF3FA9B8);
    private static readonly SKColor Mint = new(0xFFA9DDB0);
    private static readonly SKColor Sun = new(0xFFFBDD8C);
    private static readonly SKColor Rose = new(0xFFF7C0B0);
    private static readonly SKColor Lilac = new(0xFFC5B4E6);
    private static readonly SKColor Night = new(0xFF3D62A3);

    /// <summary>
    /// Position also decides the rim and the picture's file name, so an inserted row shifts every
    /// later badge.
    /// </summary>
    private static readonly (string Creature, SKColor Disc)[] Steps =
    [
        ("hedgehog", Mint), ("turtle", Sky), ("nightingale", Lilac), ("bee", Sky), ("squirrel", Mint),
        ("starfish", Sea), ("iguana", Sun), ("rabbit", Mint), ("flamingo", Sea), ("lemur", Sun),
        ("mole", Sky), ("peacock", Rose), ("parrot", Mint), ("gazelle", Sky), ("crab", Sun),
        ("penguin", Sky), ("pony", Mint), ("swan", Lilac), ("llama", Sea), ("raccoon", Sun),
        ("fox", Sea), ("kangaroo", Sky), ("koala", Sun), ("octopus", Mint), ("giraffe", Sky),
        ("owl", Night), ("dolphin", Rose), ("panda", Mint), ("wolf", Night), ("ostrich", Sun),
        ("eagle", Sea), ("seal", Rose), ("hippopotamus", Mint), ("cheetah", Lilac), ("buffalo", Sky),
        ("rhinoceros", Rose), ("alligator", Lilac), ("shark", Sky), ("tiger", Mint), ("gorilla", Rose),
        ("bear", Mint), ("elephant", Sun), ("lion", Sea), ("whale", Rose), ("mammoth", Sky),
        ("gryphin", Mint), ("phoenix", Night), ("unicorn", Sea), ("dinosaur", Sun), ("dragon", Night),
    ];

    /// <summary>
    /// Must stay below Steps and the colours, because static fields are initialised in the order
    /// they are written.
    /// </summary>
    private static readonly Sprite[] Badges = [.. Steps.Select(Compose)];

    /// <summary>The square badge of a step, counted from 1.</summary>
    public static Sprite Of(int step) => Badges[step - 1];

    /// <summary>
    /// Index 25, the owl, gets rim 25 / 10 = 2 and the picture ranks/26-owl; fifty rows use rims 0
    /// to 4.
    /// </summary>
    private static Sprite Compose((string Creature, SKColor Disc) step, int index) => Sprite.Drawn(RankMedallion.Size, canvas =>
        RankMedallion.Draw(canvas, MedallionRim.ByGrandeur[index / StepsPerRim], step.Disc,
            Sprite.Svg($"ranks/{index + 1:00}-{step.Creature}")));
}
