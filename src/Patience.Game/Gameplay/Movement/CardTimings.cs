namespace Patience.Game.Gameplay;

/// <summary>The speeds and durations of everything that cards do.</summary>
internal static class CardTimings
{
    public const float FLIP_SECONDS = 0.18f;
    public const float SLIDE_SECONDS = 0.12f;
    public const float HINT_PAUSE_SECONDS = 0.3f;
    public const float HINT_FADE_SECONDS = 0.2f;
    public const float SLOW_HINT_FACTOR = 1.8f;

    public static readonly Pace Dealing = new(0.7f, 0.25f, 0.55f);
    public static readonly Pace Play = new(1.6f, 0.15f, 0.26f);
    public static readonly Pace AutoComplete = new(2.8f, 0.09f, 0.15f);
    public static readonly Pace AutoCompleteToWaste = new(2.8f, 0.04f, 0.15f);
    public static readonly Pace Hint = new(0.6f, 0.35f, 0.6f);

    /// <summary>Where each leg of a shake ends, in card widths from the card's place, and how long it takes.</summary>
    public static readonly (float Reach, float Seconds)[] ShakeLegs = [(0.05f, 0.04f), (-0.05f, 0.07f), (0.05f, 0.07f), (0, 0.04f)];
}
