namespace Patience.Game.Gameplay;

/// <summary>A series of clips that rise in pitch, for cards reaching a foundation one after another.</summary>
/// <param name="wraps">After the top clip comes the first again; otherwise the top clip repeats.</param>
internal sealed class SoundLadder(string name, bool wraps)
{
    private const int RUNGS = 8;

    private int _rung;

    public string NextClip()
    {
        _rung = wraps ? _rung % RUNGS + 1 : Math.Min(_rung + 1, RUNGS);
        return $"{name}-{_rung}";
    }

    public void Reset() => _rung = 0;
}
