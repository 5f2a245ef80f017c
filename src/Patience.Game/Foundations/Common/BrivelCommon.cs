using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Patience.Game.Foundations;

/// <summary>Small operations that every part of the game uses. This file holds those about the build and its edition.</summary>
public static partial class BrivelCommon
{
    private static Machine Machine => Stage.Current.Machine;

    private static GameSettings Settings => Singletons.Instance.Settings;

    public static ApplicationParameters GetApplicationParameters() => Dictionaries.ApplicationDictionary[Settings.Edition];

    /// <summary>The short code by which a feedback mail names the build.</summary>
    public static string GetApplicationCode() => Settings switch
    {
        { StoreVariant: true } => "am",
        { Edition: ApplicationType.ANDROID_SPIDER } => "s",
        { Edition: ApplicationType.ANDROID_FREECELL } => "f",
        { Edition: ApplicationType.ANDROID_SOLITAIRE } => "so",
        { Edition: ApplicationType.ANDROID_COLLECTION } => "ac",
        { Edition: ApplicationType.IOS_COLLECTION } => "ic",
        _ => "u",
    };

    public static void OpenStorePage()
    {
        if (Settings.StorePage is { } page) Machine.Links.Open(page);
    }

    /// <summary>The digest that signs a request to the server.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "The server's protocol fixes the digest.")]
    public static string Md5Sum(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text + Settings.ServerKey)));

    /// <summary>A random (version 4) UUID as text.</summary>
    public static string NewUuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Machine.Random.NextBytes(bytes);
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true).ToString();
    }

    public static bool IsTablet() => Singletons.Instance.Handset.IsTablet;
}
