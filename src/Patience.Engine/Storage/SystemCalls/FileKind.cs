namespace Patience.Engine.Storage;

/// <summary>What a name of a folder holds.</summary>
public enum FileKind
{
    Folder,
    File,
    Link,

    /// <summary>A pipe, a device or a socket.</summary>
    Other,
}
