namespace Patience.Game.App;

/// <summary>The size of the landscape menu bar; DEFAULT stands only until the interface first starts.</summary>
public enum CompactMenuMode
{
    DEFAULT = 0,
    COMPACT_ON = 1,
    COMPACT_OFF = 2,
}
