using Lexmoor.Platform.Audio;
using Raylib_cs;

namespace Lexmoor.Desktop.Audio;

/// <summary>
/// Uploads each clip to the device once, as the raylib sound its voices alias. A clip that cannot be loaded is
/// logged once and remembered as failed, so its voices stay silent and nothing ever aliases an invalid sound
/// (which would crash raylib).
/// </summary>
internal sealed class RaylibClipCache(Action<string> log) : IDisposable
{
    private readonly Dictionary<AudioClip, Sound?> _sounds = new(ReferenceEqualityComparer.Instance);

    /// <summary>The loaded sound of <paramref name="clip"/>, or false when it failed to load.</summary>
    public unsafe bool TryGet(AudioClip clip, out Sound sound)
    {
        if (!_sounds.TryGetValue(clip, out var loaded))
        {
            loaded = null;
            if (clip.FrameCount > 0)
            {
                fixed (short* samples = clip.Pcm)
                {
                    var wave = new Wave
                    {
                        SampleCount = (uint)clip.FrameCount, // raylib counts frames here, whatever the field's name
                        SampleRate = (uint)clip.SampleRate,
                        SampleSize = 16,
                        Channels = (uint)clip.Channels,
                        Data = samples,
                    };
                    var candidate = Raylib.LoadSoundFromWave(wave);
                    if (Raylib.IsSoundValid(candidate))
                        loaded = candidate;
                }
            }
            if (loaded is null)
                log($"Audio: the clip '{clip.Name}' could not be loaded; it plays silent.");
            _sounds.Add(clip, loaded);
        }
        sound = loaded ?? default;
        return loaded is not null;
    }

    /// <summary>Unloads every sound; the voices must have unloaded their aliases first.</summary>
    public void Dispose()
    {
        foreach (var sound in _sounds.Values)
        {
            if (sound is { } valid)
                Raylib.UnloadSound(valid);
        }
        _sounds.Clear();
    }
}
