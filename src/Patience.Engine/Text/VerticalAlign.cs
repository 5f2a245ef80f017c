namespace Patience.Engine.Text;

/// <summary>Where text lies between the top and the bottom of its box.</summary>
public enum VerticalAlign
{
    Top,

    /// <summary>Centred on the height of capitals, so the baseline stays put whatever the text says.</summary>
    CapLine,

    /// <summary>Centred on what is actually drawn, for scripts that hang far below the baseline.</summary>
    Midline,

    Bottom,
}
