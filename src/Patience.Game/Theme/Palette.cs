/*
 * Holds the colours as 0xAARRGGBB values, from which the theme's boxes, button styles and
 * lettering are built, some of them by blending two entries. Changing an entry therefore also
 * shifts the shades mixed from it.
 */
namespace Patience.Game.Theme;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly SKColor Felt = new(0xFF1F7A4D);
    public static readonly SKColor FeltLight = new(0xFF2F9A62);
    public static readonly SKColor FeltDark = new(0xFF14573A);

    public static readonly SKColor Teal = new(0xFF0F3D44);
    public static readonly SKColor TealMid = new(0xFF17565F);
    public static readonly SKColor TealLight = new(0xFF2A8088);

    public static readonly SKColor Cream = new(0xFFFFF8E7);
    public static readonly SKColor CreamShade = new(0xFFF0E3C4);
    public static readonly SKColor CreamEdge = new(0xFFDCC9A0);

    public static readonly SKColor Gold = new(0xFFF2B63D);
    public static readonly SKColor GoldLight = new(0xFFFFD978);
    public static readonly SKColor GoldDark = new(0xFFC98A1B);

    public static readonly SKColor Red = new(0xFFC8323A);
    public static readonly SKColor RedDark = new(0xFF8F2028);

    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Ink = new(0xFF22303A);
    public static readonly SKColor InkSoft = new(0xFF56636B);

    /// <summary>
    /// Black at alpha 0x66, 102 of 255 or 40%, so what lies beneath still shows.
    /// </summary>
    public static readonly SKColor Shadow = new(0x66000000);
    /// <summary>
    /// Alpha 0xA0 is 160 of 255, about 63%: the backdrop of a dialog dims the table without hiding
    /// it.
    /// </summary>
    public static readonly SKColor Veil = new(0xA0061A1D);
}
