/*
 * Lists the sound clips by name, each as the voices that sound in it. Slide, Snap, Knock and Bell
 * make single voices, At sets when one starts and how loud it is, and Riffle, Run and Glow make
 * whole groups. Mixer.Mix adds the voices of a clip at their start times, so their order in the
 * list does not matter. It then scales the sum to a common loudness, so a gain counts only against
 * the other voices of the same clip: halving all of them changes nothing.
 */
using static Patience.Tools.Sounds.Voice;

namespace Patience.Tools.Sounds;

/// <summary>What each clip is made of: paper for cards, wood for buttons and refusals, bells in C major for progress.</summary>
public static class Recipes
{
    /// <summary>
    /// The place in the array gives the clip its number: 12 becomes foundation-1 and 24 becomes
    /// foundation-8. The gaps of 2, 2, 1, 2, 2, 2 and 1 semitones climb a major scale through one
    /// octave. A note added or removed changes how many clips there are, not only how they sound.
    /// </summary>
    private static readonly int[] FoundationLadder = [12, 14, 16, 17, 19, 21, 23, 24];

    /// <summary>Pentatonic, because in auto-complete these notes ring over one another.</summary>
    private static readonly int[] HighLadder = [19, 21, 24, 26, 28, 31, 33, 36];

    /// <summary>
    /// Start times count from the beginning of the clip, not from the end of the voice before. In
    /// game-won the first run strikes at 0, 0.12, 0.24 and 0.36 s, and the chords follow at 0.54,
    /// 0.78 and 1.02 s, so a longer interval means moving those starts too. An interval of 0
    /// strikes the notes together. Riffle(14, 0.05, 2000, 60) ends with a snap at 0.65 s and 2780
    /// Hz; a negative step, as in waste-back-to-stock, makes the pitch fall.
    /// </summary>
    public static IReadOnlyList<(string Name, Voice[] Voices)> All() =>
    [
        ("pickup-card", [Slide(1300, 2800, 0.07)]),
        ("move-to-pile", [Snap(1700, 0.09), Knock(190, 0.08).At(0.002, 0.8)]),
        ("move-to-waste", [Slide(1600, 3000, 0.06).At(0, 0.4), Snap(2600, 0.07).At(0.04), Knock(260, 0.05).At(0.042, 0.4)]),
        ("deal-from-deck", [.. Riffle(14, 0.05, 2000, 60)]),
        ("spider-deal", [.. Riffle(10, 0.04, 1600, 110)]),
        ("waste-back-to-stock", [Slide(2400, 900, 0.26).At(0, 0.5), .. Riffle(7, 0.026, 2600, -150), Knock(170, 0.1).At(0.23)]),
        ("undo-move", [Slide(2800, 900, 0.15), Knock(330, 0.08).At(0.1, 0.7)]),
        ("drag-reverted", [Slide(1400, 600, 0.18), Knock(160, 0.08).At(0.14, 0.6)]),
        ("unmoveable-card-clicked", [Knock(247, 0.09), Knock(208, 0.12).At(0.09)]),
        ("empty-stock", [Knock(185, 0.15), Snap(700, 0.05).At(0, 0.3)]),
        ("hint", [.. Run([21, 28], 0.1, 0.45)]),
        ("open-menu", [Knock(520, 0.06).At(0, 0.7), Knock(700, 0.07).At(0.035)]),
        ("close-menu", [Knock(590, 0.06), Knock(440, 0.07).At(0.035, 0.8)]),
        ("slidebox-move", [Slide(600, 1500, 0.24)]),

        .. FoundationLadder.Select((note, step) => ($"foundation-{step + 1}", new[] { Snap(1900, 0.06).At(0, 0.6), Bell(note, 0.45) })),
        .. HighLadder.Select((note, step) => ($"foundation-high-{step + 1}", new[] { Snap(2600, 0.04).At(0, 0.4), Bell(note, 0.26) })),
        ("spider-foundation", [.. Riffle(8, 0.035, 1800, 120), .. Run([12, 16, 19, 24], 0.08, 0.6, start: 0.1)]),
        ("autocomplete-ended", [.. Run([12, 19, 24, 28], 0.025, 0.9)]),
        ("game-won", [.. Run([7, 12, 16, 19], 0.12, 0.5), .. Run([5, 21], 0, 0.6, start: 0.54), .. Run([7, 23], 0, 0.5, start: 0.78),
            .. Run([0, 16, 19, 24], 0.02, 1.4, start: 1.02)]),
        ("points-count", [.. Enumerable.Range(0, 12).Select(tick => Bell(24 + tick, 0.07).At(tick * 0.06))]),
        ("daily-challenge-end-game-popup-opened", [.. Run([7, 7, 12], 0.11, 0.3), .. Run([4, 16, 19], 0.015, 0.9, start: 0.36)]),
        ("daily-challenge-reveal-highscore-line", [Slide(1200, 2600, 0.1).At(0, 0.5), Bell(26, 0.3).At(0.06)]),

        ("vuv-stories-reveal-piece", [Snap(2200, 0.08), .. Run([24, 28, 31], 0.05, 0.45, start: 0.02)]),
        ("vuv-stories-rewarded-card-grow", [Slide(500, 2400, 0.45).At(0, 0.4), .. Run([7, 9, 12, 14, 16, 19], 0.06, 0.4)]),
        ("vuv-stories-rewarded-card-fly-to-fun-button", [Slide(2800, 700, 0.42), .. Run([31, 28, 24, 19], 0.08, 0.3)]),
        ("vuv-stories-fun-button-glow", [.. Glow([19, 24], 0.6)]),
        ("vuv-stories-icon-glow", [.. Glow([28, 33], 0.5)]),
        ("vuv-stories-card-glow", [.. Glow([12, 16, 19, 26], 0.9)]),
        ("vuv-stories-card-rotate", [Slide(900, 2400, 0.14), Slide(2600, 1100, 0.16).At(0.12, 0.8)]),
        ("vuv-stories-scroll-between-cards", [Slide(1900, 1300, 0.12), Snap(1500, 0.05).At(0.09, 0.5)]),
        ("vuv-stories-move-to-first-card", [Slide(2000, 700, 0.5).At(0, 0.5), .. Riffle(6, 0.075, 2400, -200)]),
        ("vuv-stories-album-completed", [.. Run([12, 14, 16, 19, 21, 24, 26, 28], 0.075, 0.5),
            .. Run([0, 7, 16, 24, 31], 0.03, 1.5, start: 0.68)]),
    ];

    /// <summary>Cards falling one after another, every other one more lightly.</summary>
    private static IEnumerable<Voice> Riffle(int cards, double interval, double hertz, double hertzStep) =>
        Enumerable.Range(0, cards).Select(i => Snap(hertz + i * hertzStep, 0.07).At(i * interval, i % 2 == 0 ? 1 : 0.7));

    /// <summary>Bells struck in turn.</summary>
    private static IEnumerable<Voice> Run(int[] notes, double interval, double ring, double start = 0) =>
        notes.Select((note, i) => Bell(note, ring).At(start + i * interval));

    /// <summary>A chord that swells instead of being struck.</summary>
    private static IEnumerable<Voice> Glow(int[] notes, double seconds) => notes.Select(note => Bell(note, seconds, attack: seconds / 3));
}
