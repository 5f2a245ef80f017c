namespace Patience.Engine.Storage;

/// <summary>
/// The folders from the top down to a folder, each held by a handle opened inside the one above it, with what the system
/// said of it then: what is judged on a folder and what is changed through it are the same, whatever has its name since.
/// A link on the way is followed only where root alone may change it: the link is root's, and every folder that holds it,
/// up to the top, is root's and lets no one else change it, as where a system keeps its homes elsewhere and "/home" leads
/// there. Its target is then gone down in the same way, from the top or from the folder that holds the link. Any other
/// link, a file on the way, and a folder that may not be entered end the way there, and the folders below are unseen.
/// Linux alone.
/// </summary>
public sealed class OpenedWay : IDisposable
{
    private readonly List<Step> _steps = [];
    private readonly List<string> _unseen = [];

    private OpenedWay()
    {
    }

    /// <summary>The folders opened, from the top; the last is the folder itself where the way is whole, and may be a link or a file where it ends early.</summary>
    public IReadOnlyList<Step> Steps => _steps;

    /// <summary>Why the way ends before the folder; null where it reached it.</summary>
    public string? End { get; private set; }

    /// <summary>The name that is not there in the last folder opened, where that is why the way ends; otherwise null.</summary>
    public string? Missing { get; private set; }

    /// <summary>The folder itself, held, where the way reached it and it is a folder; otherwise null.</summary>
    public PathHandle? Folder => End is null && _steps[^1].Status.Kind == FileKind.Folder ? _steps[^1].Handle : null;

    /// <summary>The way as far as it is seen, with the folders below, by the names that they would have, as unseen.</summary>
    public List<(string Path, FileStatus? Status)> Seen() => [.. _steps.Select(step => (step.Path, (FileStatus?)step.Status)), .. _unseen.Select(path => (path, (FileStatus?)null))];

    /// <summary>Goes down to the folder at the whole path as far as the way lets it.</summary>
    /// <exception cref="IOException">A folder on the way cannot be opened or looked at, for another reason than that it may not be entered.</exception>
    public static OpenedWay Open(string path)
    {
        var way = new OpenedWay();
        try
        {
            way.Push("/", PathHandle.Top());
            way.GoDown(new LinkedList<string>(Names(path)));
            return way;
        }
        catch
        {
            way.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        foreach (var step in _steps) step.Handle.Dispose();
        _steps.Clear();
    }

    private void GoDown(LinkedList<string> names)
    {
        var links = 0;
        while (names.First is { Value: var name })
        {
            names.RemoveFirst();
            if (name == "..")
            {
                if (_steps.Count > 1) Pop();
                continue;
            }

            var path = Below(_steps[^1].Path, name);
            PathHandle? handle;
            try
            {
                handle = _steps[^1].Handle.Open(name, path);
            }
            catch (UnauthorizedAccessException)
            {
                Stop($"{_steps[^1].Path} may not be entered", path, names);
                return;
            }
            if (handle is null)
            {
                Missing = name;
                Stop($"{path} is not there", path, names);
                return;
            }
            Push(path, handle);

            var status = _steps[^1].Status;
            if (status.Kind == FileKind.Link)
            {
                if (WhyNotFollowed(status, path, ++links) is { } why)
                {
                    Stop(why, unseen: null, names);
                    return;
                }
                if (handle.LinkTarget(path) is not { } target)
                {
                    Stop($"{path} is a link to a name that is not UTF-8", unseen: null, names);
                    return;
                }
                Pop();
                if (target.StartsWith('/'))
                {
                    while (_steps.Count > 1) Pop();
                }
                foreach (var part in Names(target).Reverse()) names.AddFirst(part);
            }
            else if (status.Kind != FileKind.Folder && names.Count > 0)
            {
                Stop($"{path} is not a folder", unseen: null, names);
                return;
            }
        }
    }

    /// <summary>Why a link on the way is not followed; null where root alone may change it and every folder that holds it.</summary>
    private string? WhyNotFollowed(FileStatus link, string path, int links)
    {
        if (links > SystemCodes.MostLinks) return $"{path} is a link in a loop of links";
        if (link.Owner != 0) return $"{path} is a link that belongs to {SystemUser.Of(link.Owner).Said}";
        return _steps.SkipLast(1).LastOrDefault(step => !step.Status.IsRootsAlone) is { Path: { } open }
            ? $"{path} is a link in {open}, which others than root may change"
            : null;
    }

    /// <summary>The way ends, with the folders from the one not reached down as unseen.</summary>
    private void Stop(string why, string? unseen, LinkedList<string> rest)
    {
        End = why;
        var path = unseen ?? _steps[^1].Path;
        if (unseen is not null) _unseen.Add(path);
        foreach (var name in rest) _unseen.Add(path = Below(path, name));
    }

    private void Push(string path, PathHandle handle)
    {
        try
        {
            _steps.Add(new(path, handle, FileStatus.Of(handle, path)));
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private void Pop()
    {
        _steps[^1].Handle.Dispose();
        _steps.RemoveAt(_steps.Count - 1);
    }

    private static IEnumerable<string> Names(string path) => path.Split('/').Where(name => name is not ("" or "."));

    private static string Below(string folder, string name) => folder == "/" ? $"/{name}" : $"{folder}/{name}";

    /// <summary>A folder on the way, held, and what the system said of it as it was opened.</summary>
    public readonly record struct Step(string Path, PathHandle Handle, FileStatus Status);
}
