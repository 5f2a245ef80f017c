namespace Patience.Game.Localization;

/// <summary>A text with the font role, look and direction in which a label is to show it.</summary>
public readonly record struct LocalizationText(string Text, LanguageSetup Setup)
{
    public FontType FontType { get; private init; }

    public FontMaterialType FontMaterial { get; private init; }

    /// <summary>Whether the text runs left to right even in a right-to-left language.</summary>
    public bool IsLTR { get; private init; }

    public float Scale => Setup.ScaleOf(FontType);

    public bool IsRightToLeft => !IsLTR && !Setup.IsLeftToRight;

    public static implicit operator string(LocalizationText text) => text.Text;

    public LocalizationText In(FontType fontType) => this with { FontType = fontType };

    public LocalizationText With(FontMaterialType material) => this with { FontMaterial = material };

    public LocalizationText LeftToRight() => this with { IsLTR = true };

    public override string ToString() => Text;
}
