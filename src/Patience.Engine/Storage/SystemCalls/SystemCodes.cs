namespace Patience.Engine.Storage;

/// <summary>Numbers of the system's that more than one call or type takes or gives, the same on every processor that Linux runs on.</summary>
internal static class SystemCodes
{
    /// <summary>The error of a name that nothing has.</summary>
    public const int Missing = 2;

    /// <summary>The error of a call that would have to wait, such as for a lock that someone else holds.</summary>
    public const int WouldWait = 11;

    /// <summary>The error of a right that the system refuses.</summary>
    public const int Refused = 13;

    /// <summary>In place of a folder's handle: the current folder, which a relative path starts from.</summary>
    public const int CurrentFolder = -100;

    /// <summary>A link at the end of the path is not followed.</summary>
    public const int LinkItself = 0x100;

    /// <summary>The empty path names what the handle holds.</summary>
    public const int HandleItself = 0x1000;

    /// <summary>As many links as the system itself follows in one path before it gives up.</summary>
    public const int MostLinks = 40;
}
