using Microsoft.Win32.SafeHandles;

namespace Patience.Engine.Storage;

/// <summary>
/// A lock file held locked, known by its identity (<see cref="RegularFile.IdentityOf"/>), which claims and markers name.
/// Whether it lies on a file system that one computer holds (<see cref="LocalFileSystem.Holds"/>), where its identity
/// names it across restarts too, only the copy that holds it knows: a claim made under it in an earlier boot of this
/// installed system is then this computer's, whatever the computer was called. No claim says so: a lock read from one is
/// not taken for local, and two locks are the same by their identity alone.
/// </summary>
internal sealed record HeldLock(string Identity, bool IsLocal = false)
{
    /// <summary>The lock on the open file; null where the file's identity cannot be told.</summary>
    public static HeldLock? Of(SafeFileHandle file) =>
        RegularFile.IdentityOf(file) is { } identity ? new(identity, LocalFileSystem.Holds(file)) : null;

    public bool Equals(HeldLock? other) => other is not null && other.Identity == Identity;

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(Identity);
}
