using System.Globalization;

namespace Patience.Engine.Storage;

/// <summary>The log as a file of bounded size, each line starting with its time.</summary>
public sealed class FileLog(string path) : ILog
{
    private const int MaxBytes = 512 << 10;
    private const int LongestLine = 8000;

    private readonly BoundedFile _file = new(path, MaxBytes);

    public void Info(string line) => Write("INFO ", line);

    /// <summary>Tries no more writes from now on: nothing can be made in the folder. Errors go to the terminal.</summary>
    public void WriteNoMore() => _file.WriteNoMore();

    public void Error(string line)
    {
        // The disk itself may be what is wrong, and that must be told somewhere.
        if (!Write("ERROR", line)) Console.Error.WriteLine(Text.OutsideText.Shown(line));
    }

    private bool Write(string level, string line) => _file.AppendLine(
        $"{DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture)} {level} {line.AsSpan(0, Math.Min(line.Length, LongestLine))}");
}
