namespace Patience.Game.EndGame;

/// <summary>How far the player has come with the albums. The numbers are sent with the usage record.</summary>
public enum DevIverevePhaseType
{
    INTRODUCTION = 0,
    ALBUM_VIEW = 1,
    ALL_ALBUMS_COMPLETED = 2,
}
