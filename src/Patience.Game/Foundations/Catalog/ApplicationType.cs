namespace Patience.Game.Foundations;

/// <summary>The editions. ANDROID_SOLITAIRE is the Klondike edition.</summary>
public enum ApplicationType
{
    ANDROID_COLLECTION = 0,
    IOS_COLLECTION = 1,
    ANDROID_SPIDER = 2,
    ANDROID_FREECELL = 3,
    ANDROID_SOLITAIRE = 4,
}
