namespace Patience.Game.App;

public sealed partial class UiManager
{
    /// <summary>The results of the last win; null until a deal has been won.</summary>
    public EndGameUiData? EndGameUiData { get; private set; }
}
