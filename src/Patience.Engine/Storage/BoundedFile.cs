using System.Text;

namespace Patience.Engine.Storage;

/// <summary>
/// A text file that lines are added to, from any thread, and that drops its older half when it reaches its limit. Only a
/// regular file is added to, never one that a link leads to.
/// </summary>
public sealed class BoundedFile(string path, int maxBytes)
{
    private readonly Lock _gate = new();

    /// <summary>Adds a line. False when the disk refuses it, or when it is too long to ever fit.</summary>
    public bool AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        if (bytes.Length > maxBytes / 2)
        {
            return false;
        }

        lock (_gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                {
                    DropOlderHalf();
                }

                using var stream = RegularFile.OpenAppend(path);
                stream.Write(bytes);
                return true;
            }
            catch (Exception error) when (error.IsDiskFailure())
            {
                return false;
            }
        }
    }

    private void DropOlderHalf()
    {
        // Only the newer half is read: a file left far beyond the limit might not fit in memory.
        byte[] newer;
        using (var stream = RegularFile.OpenRead(path))
        {
            stream.Position = Math.Max(0, stream.Length - (maxBytes / 2));
            newer = new byte[stream.Length - stream.Position];
            stream.ReadExactly(newer);
        }

        // The first line was cut through, and where no line ends, nothing whole is left.
        var firstEnd = newer.AsSpan().IndexOf((byte)'\n');
        DurableFile.Write(path, path + ".tmp", stream => stream.Write(newer.AsSpan(firstEnd < 0 ? newer.Length : firstEnd + 1)));
    }
}
