namespace Patience.Engine.Drawing;

/// <summary>How a picture meets a box of another shape.</summary>
public enum ImageFit
{
    /// <summary>Whole and centred.</summary>
    Contain,

    /// <summary>Filling the box, with the excess cut off.</summary>
    Cover,

    Stretch,
}
