namespace Patience.Game.App;

/// <summary>The values of a stored option that no longer has an effect.</summary>
public enum MusicTheme
{
    WITHOUT_MUSIC = 0,
    MUSIC_THEME1 = 1,
    MUSIC_THEME2 = 2,
    MUSIC_THEME3 = 3,
    MUSIC_THEME4 = 4,
    MUSIC_THEME5 = 5,
    MUSIC_THEME6 = 6,
}
