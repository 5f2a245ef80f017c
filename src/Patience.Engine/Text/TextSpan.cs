namespace Patience.Engine.Text;

/// <summary>A stretch of text under one set of tags. Without a size or a colour it takes the label's.</summary>
public readonly record struct TextSpan(
    string Text, float? Size = null, SKColor? Color = null, bool IsBold = false, bool IsUnderlined = false, bool IsSuperscript = false);
