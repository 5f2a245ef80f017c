using System.Globalization;

namespace Patience.Game.App;

/// <summary>Reads the shipped lists of deal numbers, and keeps the latest list of each play mode.</summary>
public sealed class PremadeGames(ITextResources resources)
{
    private readonly Dictionary<PlayMode, (string FileName, int[] Seeds)> _latest = [];

    /// <summary>The variant's list for a mode; null when it has none, or when the file cannot be read, which is logged.</summary>
    public IReadOnlyList<int>? GetPremadeGames(PlayMode mode, SolitaireType type, int experimentalDifficultyLevel = 0)
    {
        if (FileName(mode, type, experimentalDifficultyLevel) is not { } fileName) return null;
        if (_latest.TryGetValue(mode, out var latest) && latest.FileName == fileName) return latest.Seeds;
        if (Read(fileName) is not { } seeds) return null;
        _latest[mode] = (fileName, seeds);
        return seeds;
    }

    /// <summary>The name of the list that a variant reads in a mode and at a difficulty level; null when it has none.</summary>
    public static string? FileName(PlayMode mode, SolitaireType type, int level)
    {
        var game = Dictionaries.GamesDictionary[type];
        return mode switch
        {
            PlayMode.MASTERS_WAY when game.HasRudivozIduMode => game.RudivozIduFileName,
            PlayMode.DAILY_CHALLENGE when game.HasDailyChallengesMode => game.DailyChallengeFileName,
            PlayMode.SOLVABLE when level is 1 or 2 && HasDifficultyLists(type) => $"{game.SolvableGamesFileName}-{level}",
            PlayMode.SOLVABLE when game.HasSolvableGames => game.SolvableGamesFileName,
            _ => null,
        };
    }

    public static bool HasDifficultyLists(SolitaireType type) =>
        type is SolitaireType.KLONDIKE_1_CARD or SolitaireType.KLONDIKE_3_CARDS
            or SolitaireType.SPIDER_SUIT1 or SolitaireType.SPIDER_SUIT2 or SolitaireType.SPIDER_SUIT4
            or SolitaireType.SCORPION or SolitaireType.EASY_SCORPION;

    private int[]? Read(string fileName)
    {
        BrivelCommon.LogDebug($"Using solvable filename={fileName}");
        if (resources.Read(Constants.PREMADE_GAMES_DB_PATH_IN_RESOURSES + fileName) is not { } text)
        {
            BrivelCommon.LogError(ErrorSource.LOAD_PREMADE_GAMES_FILE, fileName);
            return null;
        }

        try
        {
            return [.. text.Split(',').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            BrivelCommon.LogException(ErrorSource.LOAD_PREMADE_GAMES_FILE, error, fileName);
            return null;
        }
    }
}
