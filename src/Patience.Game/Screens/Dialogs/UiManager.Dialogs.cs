namespace Patience.Game.App;

// What the feedback and privacy dialogs keep when they are rebuilt.
public sealed partial class UiManager
{
    /// <summary>The switch of the feedback dialog.</summary>
    public bool ShouldAddDiagnosticData { get; set; }

    /// <summary>The privacy dialog has gone on to the page that is shipped with the game.</summary>
    public bool IsPrivacyPageShown { get; set; }
}
