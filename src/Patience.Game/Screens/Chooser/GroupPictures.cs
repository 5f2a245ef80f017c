/*
 * Describes the table of each group as a TableSketch and turns every sketch into a sprite when the
 * class is initialised. Of and Show then only look sprites up, so the chooser shares one sprite
 * per group however often it is built. A sketch gives the cloth, the number of columns that sets
 * the card size, and rows of piles in the notation of PileRow.
 */
using static Patience.Game.Foundations.SolitaireGroupType;

namespace Patience.Game.Screens;

/// <summary>The picture of each family of games: its table at a glance. Relatives share the colour of their cloth.</summary>
public static class GroupPictures
{
    /// <summary>
    /// These colours must stay above Sprites: static fields are initialised in textual order, and
    /// the sketches would otherwise take up a default, transparent colour.
    /// </summary>
    private static readonly SKColor Navy = new(0xFF2B4C7E);
    private static readonly SKColor Plum = new(0xFF6A4180);
    private static readonly SKColor Sand = new(0xFFA86A32);

    /// <summary>
    /// Rows are drawn in turn, so later ones cover earlier ones. In PYRAMID each row starts half a
    /// column further left than the one above and holds one card more: 3.2 with one card, 2.7 with
    /// two, down to 1.2 with five, which keeps all of them centred on 3.7, half of 7.4 columns. An
    /// emblem's numbers are its centre on the 280 by 200 sketch.
    /// </summary>
    private static readonly Dictionary<SolitaireGroupType, Sprite> Sprites = new Dictionary<SolitaireGroupType, TableSketch>
    {
        [KLONDIKE] = new(Palette.Felt, 7, new(0, "# d . s h _ _"), new(1.3f, "h #c ##d ###s ####h #####c ######d")),
        [MORE_SOLITAIRE] = new(Palette.Felt, 7, new(0, "# c . _ d _ _"), new(1.3f, "s #h ##c ###d ####s #####h ######c"))
        {
            Emblem = ("plus", 46, 160),
        },
        [SPIDER] = new(Plum, 10, new(0, "# . _ _ _ _ _ _ _ s"),
            new(1.25f, "####ssss ###ss ####sss ##s ##s ##s ###s ###ssss ####ss ###sssss"))
        {
            Emblem = ("spider", 128, 160),
        },
        [MORE_SPIDER] = new(Plum, 7, new(0, "# . . _ _ _ _"), new(1.3f, "s #s ##s ###s ###ss ####ss #####sss"))
        {
            Emblem = ("plus", 46, 160),
        },
        [SCORPION] = new(Plum, 7, new(0, "###hsdcs ###cdhsd ###shcdh ###dsc cdsh hcsd shdc"), new(2.95f, "#", 6))
        {
            Emblem = ("scorpion", 182, 156),
        },
        [FREECELL] = new(Navy, 8, new(0, "d _ s _ c h _ _"), new(1.3f, "shcdsch dchsdhs chsdcsd hdschdc scdhsh dhscdc csdchd hcshds")),
        [EIGHTOFF] = new(Navy, 9.4f, new(0, "h s d c _ _ _ _", 1.4f),
            new(1.35f, "scdhsch dhscdhs chsdcsd hdschdc scdhshs dhscdcd csdchdh hcshdss", 1.4f),
            new(0.4f, "s"), new(1.55f, "h"), new(2.7f, "_"), new(3.85f, "_")),
        [PYRAMID] = new(Sand, 7.4f, new(0, "s", 3.2f), new(0.78f, "h c", 2.7f), new(1.56f, "c d s", 2.2f), new(2.34f, "d s h c", 1.7f),
            new(3.12f, "s h c d s", 1.2f), new(0, "# d")),
        [TRIPEAKS] = new(Sand, 10, new(0.5f, "# . . # . . #", 1.5f), new(1.15f, "# # . # # . # #", 1),
            new(1.8f, "# # # # # # # # #", 0.5f), new(2.45f, "h s d c h c d s h c"), new(4.2f, "# d", 4)),
        [GOLF] = new(Palette.FeltLight, 7, new(0, "shcds dchsh chsdc hdscd scdhs dhsch csdhc"), new(2.85f, "# h", 2))
        {
            Emblem = ("flag", 228, 156),
        },
        [YUKON] = new(Palette.TealLight, 8, new(0, "h #sdchs ##cdshd ###hsdhc ####dchsh #####schds ######hdscd"),
            new(0, "s", 7), new(1.15f, "_", 7), new(2.3f, "_", 7), new(3.45f, "_", 7))
        {
            Emblem = ("pine", 46, 158),
        },
        [FORTY_THIEVES] = new(Palette.TealMid, 10, new(0, "s h _ _ d _ _ _", 1),
            new(1.3f, "shcd dchs chsh hdsc scdd dhss csdh hcsc sdhd cdhs"), new(4.2f, "# c", 0.5f))
        {
            Emblem = ("mask", 226, 158),
        },
        [MEMORY] = new(Palette.TealLight, 6.2f,
            new(0.05f, "# # h # # #", 0.1f), new(1.25f, "# # # # . #", 0.1f), new(2.45f, "# . # # h #", 0.1f)),
    }.ToDictionary(row => row.Key, row => Sprite.Drawn(TableSketch.Size, row.Value.Draw));

    /// <summary>
    /// Throws KeyNotFoundException for a group without a sketch, so a group added to GameGroup
    /// needs one here too.
    /// </summary>
    public static Sprite Of(SolitaireGroupType group) => Sprites[group];

    /// <summary>
    /// Keeps the sketch's proportions: a width of 252 gives a height of 252 * 200 / 280 = 180.
    /// </summary>
    public static Image Show(SolitaireGroupType group, float width) =>
        new Image(Of(group)).Sized(width, width * TableSketch.Size.Y / TableSketch.Size.X);
}
