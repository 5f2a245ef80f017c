namespace Patience.Game.App;

public sealed partial class UiManager
{
    /// <summary>The category that the visual styles window shows.</summary>
    public VisualStylesType VisualStylesType { get; set; }

    /// <summary>The switch of the feedback dialog.</summary>
    public bool ShouldAddDiagnosticData { get; set; }
}
