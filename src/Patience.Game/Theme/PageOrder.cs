namespace Patience.Game.Theme;

/// <summary>Which way a window lays out the pages, days, levels or cards that its arrows step through.</summary>
public enum PageOrder
{
    /// <summary>Earlier to the left in every language, for content that keeps that way round whatever the language.</summary>
    LeftToRight,

    /// <summary>Earlier where a line begins: to the left, or to the right in a language written from right to left.</summary>
    Reading,
}
