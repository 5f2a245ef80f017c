namespace Patience.Game.App;

public sealed partial class UiManager
{
    /// <summary>The category that the visual styles window shows.</summary>
    public VisualStylesType VisualStylesType { get; set; }

    /// <summary>The styles with which that window was opened.</summary>
    public (int Background, int CardFront, int CardBack) StylesAtOpening { get; set; }

    /// <summary>The switch of the feedback dialog.</summary>
    public bool ShouldAddDiagnosticData { get; set; }

    /// <summary>The privacy dialog has gone on to the page that is shipped with the game.</summary>
    public bool IsPrivacyPageShown { get; set; }
}
