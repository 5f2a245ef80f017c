using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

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
        CompletedAlbums = [.. CompletedAlbums.Where(Enum.IsDefined).Distinct()];
        CurrentCardIndex = Math.Clamp(CurrentCardIndex, 0, DevIvereveAlbumSetup.CardsInAlbum - 1);
        CurrentPieceIndex = Math.Clamp(CurrentPieceIndex, 0, DevIvereveAlbumSetup.PiecesInCard);

        var titles = Enum.GetValues<DevIvereveAlbumTitle>();
        var unfinished = titles.Except(CompletedAlbums).ToList();
        if (!unfinished.Contains(CurrentAlbumTitle)) CurrentAlbumTitle = unfinished.FirstOrDefault(titles[^1]);
    }
}
