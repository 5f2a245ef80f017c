namespace Patience.Engine.Platform;

/// <summary>Hands web and mail links to the system.</summary>
public interface ILinkOpener
{
    /// <summary>False when the system refused the link.</summary>
    bool Open(string url);
}
