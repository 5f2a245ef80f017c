namespace Patience.Engine.Text;

/// <summary>Tells the writing systems apart, as far as fonts, spacing and line breaks depend on them.</summary>
internal static class Scripts
{
    public static bool IsHebrew(int c) => c is (>= 0x0590 and <= 0x05FF) or (>= 0xFB1D and <= 0xFB4F);

    public static bool IsArabic(int c) => c is (>= 0x0600 and <= 0x06FF) or (>= 0x0750 and <= 0x077F) or (>= 0xFB50 and <= 0xFDFF)
        or (>= 0xFE70 and <= 0xFEFC);

    public static bool IsDevanagari(int c) => c is >= 0x0900 and <= 0x097F;

    public static bool IsHangul(int c) => c is (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7AF);

    public static bool IsKana(int c) => c is >= 0x3040 and <= 0x30FF;

    /// <summary>Chinese characters, kana and their full-width punctuation: written without blanks between words.</summary>
    public static bool IsIdeographic(int c) =>
        !IsHangul(c)
        && c is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    /// <summary>Scripts whose letters join up, and which reach further above and below the line than Latin.</summary>
    public static bool IsJoined(int c) => IsArabic(c) || IsDevanagari(c);
}
