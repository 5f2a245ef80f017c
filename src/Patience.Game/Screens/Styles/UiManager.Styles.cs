namespace Patience.Game.App;

// What the visual styles window keeps when it is rebuilt.
public sealed partial class UiManager
{
    /// <summary>The category that the window shows.</summary>
    public VisualStylesType VisualStylesType { get; set; }

    public (int Background, int CardFront, int CardBack) StylesAtOpening { get; set; }
}
