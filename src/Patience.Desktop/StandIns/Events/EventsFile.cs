namespace Patience.Desktop.StandIns;

/// <summary>
/// Keeps the latest lines of the journal on the disk, in order, without making a frame wait for it. In a read-only folder
/// it tries no write.
/// </summary>
public sealed class EventsFile : IDisposable
{
    private const int MostBytes = 1 << 20;

    private readonly BoundedFile _file;
    private Task _writing = Task.CompletedTask;

    public EventsFile(string path, bool isReadOnly = false)
    {
        _file = new(path, MostBytes);
        if (isReadOnly) _file.WriteNoMore();
    }

    public void Append(string line) => _writing = _writing.ContinueWith(_ => _file.AppendLine(line), TaskScheduler.Default);

    public void Dispose() => _writing.Wait();
}
