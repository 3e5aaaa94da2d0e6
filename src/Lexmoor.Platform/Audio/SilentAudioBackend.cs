/*
 * Stands in as the engine's sound device when its options supply none, keeping only the volume,
 * the pause flag and an id counter, so callers need no null checks.
 */
namespace Lexmoor.Platform.Audio;

/// <summary>A backend without a device: every call does nothing, and nothing is ever playing.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private int _nextId;

    public bool IsReady => false;

    public float MasterVolume { get; set; } = 1f;

    public bool Paused { get; set; }

    /// <summary>
    /// Increments before use, so the first voice gets id 1 and ids stay distinct although no voice
    /// is stored.
    /// </summary>
    public AudioVoice CreateVoice(AudioClip clip) => new(++_nextId, clip);

    public void Play(AudioVoice voice, float volume, float pitch, bool loop)
    {
    }

    public void Stop(AudioVoice voice)
    {
    }

    public void Pause(AudioVoice voice)
    {
    }

    public void Resume(AudioVoice voice)
    {
    }

    /// <summary>
    /// False even straight after Play.
    /// </summary>
    public bool IsPlaying(AudioVoice voice) => false;

    public void SetParameters(AudioVoice voice, float volume, float pitch)
    {
    }

    public void DestroyVoice(AudioVoice voice)
    {
    }

    public void Update(double unscaledTime)
    {
    }

    public void Dispose()
    {
    }
}
