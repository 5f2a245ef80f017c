namespace Patience.Game.EndGame;

/// <summary>The six story albums, in the order they are collected; the numbers are stored.</summary>
public enum DevIvereveAlbumTitle
{
    NEW_FRIEND = 0,
    HOME_SWEET_HOME = 1,
    VUV_AND_THE_BEAR = 2,
    PERFECT_WEEKEND = 3,
    DETECTIVE_VUV = 4,
    DINNER_FOR_TWO = 5,
}
