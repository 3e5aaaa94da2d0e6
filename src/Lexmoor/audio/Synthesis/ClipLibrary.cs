using Lexmoor.Platform.Audio;

namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// Makes every clip of the game from code, off the frame loop. Start <see cref="BuildAsync"/> at start-up and hand
/// the clips to the sound manager when the task completes; the first frames simply run without sound.
/// </summary>
public static class ClipLibrary
{
    /// <summary>The effects are made at the rate the desktop's device runs at, so they are never resampled.</summary>
    public const int SampleRate = 48000;

    /// <summary>
    /// The music is soft by design: its pads roll off above the third harmonic and its plucks ring four partials, so
    /// all it holds above 6 kHz lies 68 dB under it, and above 8 kHz nothing but rounding. A third of the device
    /// rate (Nyquist 8 kHz) carries it whole; the device's resampler triples it while it plays, and the loop takes
    /// 4 MB of memory instead of the 12 MB it would at the device rate.
    /// </summary>
    public const int MusicSampleRate = SampleRate / 3;

    /// <summary>The letter tone's own note, E5. The sound manager's scale puts it on its third step (C major).</summary>
    public const float LetterToneHz = 659.2551f;

    /// <summary>Builds all clips on worker threads; the dictionary is keyed by <see cref="ClipNames"/>.</summary>
    public static async Task<IReadOnlyDictionary<string, AudioClip>> BuildAsync(CancellationToken cancellation = default)
    {
        // The music takes most of the time, so it starts first; the effects are made while it renders.
        var music = Task.Run(() => MusicLoop.Render(MusicSampleRate), cancellation);
        var effects = await Task.Run(BuildEffects, cancellation).ConfigureAwait(false);
        var clips = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
        foreach (var clip in effects)
            clips.Add(clip.Name, clip);
        var loop = await music.ConfigureAwait(false);
        clips.Add(loop.Name, loop);
        return clips;
    }

    /// <summary>Builds one clip by name on the calling thread.</summary>
    /// <exception cref="ArgumentException">The name is not one of <see cref="ClipNames.All"/>.</exception>
    public static AudioClip Build(string name) => name switch
    {
        ClipNames.Tap => ClickEffects.Tap(SampleRate),
        ClipNames.Wrong1 => ClickEffects.Thud(SampleRate),
        ClipNames.Wrong2 => ClickEffects.DoubleKnock(SampleRate),
        ClipNames.LetterTone => ToneEffects.LetterTone(SampleRate),
        ClipNames.Correct => ToneEffects.Correct(SampleRate),
        ClipNames.Coin => ToneEffects.Coin(SampleRate),
        ClipNames.Hint => ToneEffects.Hint(SampleRate),
        ClipNames.Shuffle => AirEffects.Shuffle(SampleRate),
        ClipNames.Swipe => AirEffects.Swipe(SampleRate),
        ClipNames.Music => MusicLoop.Render(MusicSampleRate),
        _ => throw new ArgumentException($"No clip is called '{name}'.", nameof(name)),
    };

    private static AudioClip[] BuildEffects()
    {
        var effects = new AudioClip[ClipNames.All.Count - 1];
        for (var i = 0; i < effects.Length; i++)
            effects[i] = Build(ClipNames.All[i]);
        return effects;
    }
}
