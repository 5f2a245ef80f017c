using System.Text;

namespace Patience.Engine.Storage;

/// <summary>
/// A text file that lines are added to, from any thread, and that drops its older half when it reaches its limit. Only a
/// regular file is added to, never one that a link leads to. One that this user may not write, such as one that a run as
/// root left behind, gives way to a file of the user's own with the lines that can be read of it. Where even that is
/// refused, or nothing can be written in the folder, the file is not tried again.
/// </summary>
public sealed class BoundedFile(string path, int maxBytes)
{
    private readonly Lock _gate = new();

    // Guarded by _gate: the file cannot be written in this run, and is tried no more.
    private bool _isRefused;

    /// <summary>Tries no more writes from now on, as where nothing can be made in the folder.</summary>
    public void WriteNoMore()
    {
        lock (_gate) _isRefused = true;
    }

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
            if (_isRefused) return false;
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                {
                    KeepNewerHalf();
                }

                using var stream = OpenAppend();
                stream.Write(bytes);
                return true;
            }
            catch (Exception error) when (error.IsDiskFailure())
            {
                // A full disk may have room again at the next line.
                _isRefused = error.IsRefusal();
                return false;
            }
        }
    }

    private FileStream OpenAppend()
    {
        try
        {
            return RegularFile.OpenAppend(path);
        }
        catch (UnauthorizedAccessException)
        {
            KeepNewerHalf();
            return RegularFile.OpenAppend(path);
        }
    }

    /// <summary>Swaps in a new file with the newer half of the old one, as far as it can be read, in whole lines.</summary>
    private void KeepNewerHalf()
    {
        var newer = NewerHalf();
        DurableFile.Write(path, GameNames.Temporary(path), stream => stream.Write(newer));
    }

    private byte[] NewerHalf()
    {
        // Only the newer half is read: a file left far beyond the limit might not fit in memory.
        byte[] newer;
        long start;
        try
        {
            using var stream = RegularFile.OpenRead(path);
            start = stream.Position = Math.Max(0, stream.Length - (maxBytes / 2));
            newer = new byte[stream.Length - stream.Position];
            stream.ReadExactly(newer);
        }
        catch (Exception error) when (error is UnauthorizedAccessException or FileNotFoundException)
        {
            return [];
        }

        // A first line that was cut through is dropped, and where no line ends, nothing whole is left.
        if (start == 0) return newer;
        var firstEnd = newer.AsSpan().IndexOf((byte)'\n');
        return newer[(firstEnd < 0 ? newer.Length : firstEnd + 1)..];
    }
}
