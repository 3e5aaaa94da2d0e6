namespace Lexmoor.Platform.Audio;

/// <summary>
/// What the engine's audio sources need from a sound device. The desktop plays through raylib; the headless
/// host records every call for tests. All calls come from the main thread.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>False when no device could be opened: the game then runs silent and every call is a no-op.</summary>
    bool IsReady { get; }

    /// <summary>Makes a voice for one audio source. A clip may be bound to many voices that overlap.</summary>
    AudioVoice CreateVoice(AudioClip clip);

    /// <summary>Starts the voice from its beginning with the given settings (pitch is set before play).</summary>
    void Play(AudioVoice voice, float volume, float pitch, bool loop);

    void Stop(AudioVoice voice);

    void Pause(AudioVoice voice);

    void Resume(AudioVoice voice);

    bool IsPlaying(AudioVoice voice);

    /// <summary>Applies volume (already multiplied by mute) and pitch to a voice that may be playing.</summary>
    void SetParameters(AudioVoice voice, float volume, float pitch);

    void DestroyVoice(AudioVoice voice);

    /// <summary>The global volume, 0..1, applied to every voice.</summary>
    float MasterVolume { get; set; }

    /// <summary>The global pause: every voice holds its place while true.</summary>
    bool Paused { get; set; }

    /// <summary>Called once per frame on the main thread; a streaming backend refills its buffers here.</summary>
    void Update(double unscaledTime);
}
