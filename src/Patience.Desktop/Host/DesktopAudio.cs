/*
 * Reads each clip from disk at its first play, keeps it by name, and hands it to a mixer that the
 * speaker's own thread feeds to the device. The speaker is made with the first clip that loads, so
 * until then no sound system is started.
 */
namespace Patience.Desktop.Host;

/// <summary>Plays the sounds folder's clips. Without a sound device the game is silent.</summary>
public sealed class DesktopAudio(ILog log) : IAudio, IDisposable
{
    private readonly Mixer _mixer = new();
    private readonly Dictionary<string, AudioClip?> _clips = [];
    private Speaker? _speaker;

    public void Play(string clip, float volume = 1, float pitch = 1)
    {
        // A failed load is stored as null, so a missing or broken file is read and logged once,
        // not at each play.
        if (!_clips.TryGetValue(clip, out var sound)) sound = _clips[clip] = Load(clip);
        if (sound is null) return;

        _mixer.Play(sound, pitch, volume);
        // The clip is in the mixer before the wake, because the speaker feeds the device only
        // while the mixer is playing.
        _speaker ??= new Speaker(_mixer, log);
        _speaker.Wake();
    }

    public void Stop(string clip)
    {
        if (_clips.GetValueOrDefault(clip) is { } sound) _mixer.Stop(sound);
    }

    public void StopAll() => _mixer.StopAll();

    public void Dispose() => _speaker?.Dispose();

    private AudioClip? Load(string clip)
    {
        try
        {
            return AudioClip.FromWav(File.ReadAllBytes(AssetFolder.PathOf($"sounds/{clip}.wav")));
        }
        catch (Exception error) when (error is InvalidDataException || error.IsDiskFailure())
        {
            log.Error($"Cannot load the sound {clip}: {error.Message}");
            return null;
        }
    }
}
