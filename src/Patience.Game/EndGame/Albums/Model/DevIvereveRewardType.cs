namespace Patience.Game.EndGame;

/// <summary>What adding a card to its album completed.</summary>
public enum DevIvereveRewardType
{
    CARD_COMPLETED = 0,
    NOT_LAST_ALBUM_COMPLETED = 1,
    LAST_ALBUM_COMPLETED = 2,
}
