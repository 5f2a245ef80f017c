namespace Patience.Engine.Platform;

/// <summary>Plays overlapping one-shot clips, named after their files in the sounds folder (without ".wav").</summary>
public interface IAudio
{
    void Play(string clip, float volume = 1, float pitch = 1);

    /// <summary>Silences every playing copy of a clip.</summary>
    void Stop(string clip);

    void StopAll();
}
