using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using static Patience.Game.EndGame.DevIvereveAlbumSetup;

namespace Patience.Game.EndGame;

/// <summary>The stored progress through the albums.</summary>
public sealed class DevIvereveSavedData : IStoredRecord<DevIvereveSavedData>
{
    public static string Key => "SAVED_COLLECTIBLE_CARDS_DATA";

    public static JsonTypeInfo<DevIvereveSavedData> Json => AlbumsJson.Default.DevIvereveSavedData;

    [JsonPropertyName("completedAlbums")] public List<DevIvereveAlbumTitle> CompletedAlbums { get; set; } = [];
    [JsonPropertyName("currentAlbumTitle")] public DevIvereveAlbumTitle CurrentAlbumTitle { get; set; }
    [JsonPropertyName("currentCardIndex")] public int CurrentCardIndex { get; set; }

    /// <summary>How many pieces of the current card are revealed.</summary>
    [JsonPropertyName("currentPieceIndex")] public int CurrentPieceIndex { get; set; }

    public void Repair()
    {
        var titles = Enum.GetValues<DevIvereveAlbumTitle>();
        var unfinished = titles.Except(CompletedAlbums).ToList();
        if (unfinished.Count == 0)
        {
            (CompletedAlbums, CurrentAlbumTitle) = ([.. titles], titles[^1]);
            (CurrentCardIndex, CurrentPieceIndex) = (CardsInAlbum - 1, PiecesInCard);
            return;
        }

        if (!unfinished.Contains(CurrentAlbumTitle)) CurrentAlbumTitle = unfinished[0];
        CurrentCardIndex = Math.Clamp(CurrentCardIndex, 0, CardsInAlbum - 1);
        CurrentPieceIndex = Math.Clamp(CurrentPieceIndex, 0, PiecesInCard);

        // Albums are filled in their order; any other list would end at a card that can never be added.
        CompletedAlbums = [.. titles.TakeWhile(title => title != CurrentAlbumTitle)];
    }
}
