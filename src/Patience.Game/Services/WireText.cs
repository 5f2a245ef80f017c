using System.Text;

namespace Patience.Game.Services;

/// <summary>The encodings of texts that are sent to the maker's server.</summary>
internal static class WireText
{
    private const string Reserved = "&;:<>=?/\\!#%+$,{}|^[]@\"'`";

    public static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>Percent-encodes in the server's own manner: lower-case digits, and fewer characters than a URL would need.</summary>
    public static string FormEncode(string text) => string.Concat(Encoding.UTF8.GetBytes(text).Select(octet =>
        octet is <= 0x20 or > 0x7E || Reserved.Contains((char)octet) ? $"%{octet:x2}" : $"{(char)octet}"));
}
