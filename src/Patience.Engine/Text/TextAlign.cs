namespace Patience.Engine.Text;

/// <summary>Where lines lie across their box. Start and End follow the direction of writing.</summary>
public enum TextAlign
{
    Start,
    Left,
    Center,
    Right,
    End,
}
