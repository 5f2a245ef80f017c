using System.Globalization;

namespace Patience.Game.Foundations;

public static partial class BrivelCommon
{
    /// <summary>
    /// Reads numbers, raising negative ones to 0. An empty text gives the default; so does a bad one, which is logged.
    /// </summary>
    public static IReadOnlyList<int> ParseCommaSeparatedValues(string? text, IReadOnlyList<int> defaultValueOnError)
    {
        if (string.IsNullOrEmpty(text)) return defaultValueOnError;
        try
        {
            return [.. text.Split(',').Select(piece => Math.Max(0, int.Parse(piece, CultureInfo.InvariantCulture)))];
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            LogException(ErrorSource.PARSE_COMMA_SEPERATED_PARAM, error, text);
            return defaultValueOnError;
        }
    }

    public static IReadOnlyList<string> ParseTildaSeparatedValues(string? text, IReadOnlyList<string> defaultValueOnError) =>
        string.IsNullOrEmpty(text) ? defaultValueOnError : text.Split('~', StringSplitOptions.TrimEntries);
}
