namespace Patience.Engine.Text;

/// <summary>How heavy the letters are, numbered as fonts number their weights.</summary>
public enum FontWeight
{
    Regular = 400,
    SemiBold = 600,
    Bold = 700,
    ExtraBold = 800,
}
