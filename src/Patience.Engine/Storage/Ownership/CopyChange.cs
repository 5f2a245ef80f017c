namespace Patience.Engine.Storage;

/// <summary>How someone besides root may change this copy of the game, or why it cannot be told.</summary>
internal enum CopyChange
{
    /// <summary>The player may change the path, and no one else.</summary>
    Player,

    /// <summary>They may change the path: write a file, or add, remove or rename what a folder holds.</summary>
    Changes,

    /// <summary>They may add files to a folder in which only root may replace or remove root's own, and no copy below such a folder is trusted.</summary>
    AddsFiles,

    /// <summary>The player may not look at the path to tell who may change it.</summary>
    Unseen,

    /// <summary>The path lies in a disk image that is not where the system names it, or too deep in images to be judged.</summary>
    Gone,

    /// <summary>The path lies in a disk image, a file that is judged as the copy is, with root alone to change it.</summary>
    InImage,

    /// <summary>The path lies on a file system that a program serves, which may give anything for its files.</summary>
    Served,

    /// <summary>The path lies on a mount where no program runs with its owner's rights, as a disk that someone else may rewrite is mounted.</summary>
    NoSuid,
}
