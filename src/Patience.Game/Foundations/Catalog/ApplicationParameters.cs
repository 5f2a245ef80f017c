namespace Patience.Game.Foundations;

/// <summary>An edition's row in the catalog. Statistics, challenges and the ladder list variants as AllGames does.</summary>
public sealed record ApplicationParameters(
    SolitaireType DefaultGame,
    IReadOnlyList<SolitaireType> AllGames,
    string PlatformCodeForLeaderboardServer = "0");
