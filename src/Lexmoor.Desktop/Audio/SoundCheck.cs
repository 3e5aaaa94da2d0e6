using System.Diagnostics;
using System.Globalization;
using Lexmoor.Audio.Synthesis;
using Lexmoor.Platform.Audio;

namespace Lexmoor.Desktop.Audio;

/// <summary>
/// A developer mode, <c>--sound-check</c> (listed under the developer options of <c>--help</c>): makes the game's clips and either writes them as WAV files
/// (<c>--write-wav DIR</c>) or plays them on the sound device through the real backend for <c>--seconds S</c>
/// (default 4) at <c>--master-volume V</c> (default 1): the music loop under a round of every effect, letter tones
/// up the scale and overlapping coins. Tests record what comes out; developers listen.
/// </summary>
internal static class SoundCheck
{
    public const string Option = "--sound-check";

    private const double EffectSpacingSeconds = 0.3;
    private const double MaxSeconds = 3600;

    public static int Run(ReadOnlySpan<string> args)
    {
        string? wavFolder = null;
        double seconds = 4;
        var masterVolume = 1f;
        for (var i = 0; i < args.Length; i++)
        {
            var hasValue = i + 1 < args.Length;
            if (args[i] == "--write-wav" && hasValue)
                wavFolder = args[++i];
            else if (args[i] == "--seconds" && hasValue && double.TryParse(args[++i], CultureInfo.InvariantCulture, out seconds)
                && seconds is > 0 and <= MaxSeconds)
                continue;
            else if (args[i] == "--master-volume" && hasValue && float.TryParse(args[++i], CultureInfo.InvariantCulture, out masterVolume)
                && masterVolume is >= 0f and <= 1f)
                continue;
            else
            {
                // A number out of range lands here too: seconds above 0 (at most an hour), a volume from 0 to 1.
                Console.Error.WriteLine($"sound-check: unknown or malformed option '{args[i]}'");
                return 2;
            }
        }
        var watch = Stopwatch.StartNew();
        var clips = ClipLibrary.BuildAsync().GetAwaiter().GetResult();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"sound-check: built {clips.Count} clips in {watch.Elapsed.TotalMilliseconds:F0} ms"));
        if (wavFolder is not null)
        {
            try
            {
                if (File.Exists(wavFolder))
                    throw new IOException($"'{wavFolder}' is a file, not a folder");
                Directory.CreateDirectory(wavFolder);
                foreach (var clip in clips.Values)
                    WavExport.Write(clip, Path.Combine(wavFolder, clip.Name + ".wav"));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                Console.Error.WriteLine($"sound-check: the WAV files could not be written to '{wavFolder}': {e.Message}");
                return 2;
            }
            return 0;
        }
        using var backend = new RaylibAudioBackend(Console.WriteLine);
        backend.MasterVolume = masterVolume;
        Play(backend, clips, seconds);
        return 0;
    }

    private static void Play(RaylibAudioBackend backend, IReadOnlyDictionary<string, AudioClip> clips, double seconds)
    {
        var music = backend.CreateVoice(clips[ClipNames.Music]);
        backend.Play(music, 0.8f, 1f, loop: true);
        List<(AudioVoice Voice, float Pitch)> round = Round(backend, clips);
        var played = 0;
        var musicPlaying = false;
        var watch = Stopwatch.StartNew();
        var nextEffect = 0.2;
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            var now = watch.Elapsed.TotalSeconds;
            if (now >= nextEffect)
            {
                (var voice, var pitch) = round[played % round.Count];
                backend.Play(voice, 1f, pitch, loop: false);
                played++;
                nextEffect += EffectSpacingSeconds;
            }
            backend.Update(now);
            musicPlaying |= backend.IsPlaying(music);
            Thread.Sleep(10);
        }
        Console.WriteLine($"sound-check: device ready={backend.IsReady}, effects played={played}, music playing={musicPlaying}");
    }

    /// <summary>
    /// Every effect once, then the letter tone up the sound manager's scale and three coins, each on a voice of its
    /// own as in the game (every letter circle and every coin tile has its own source).
    /// </summary>
    private static List<(AudioVoice, float)> Round(RaylibAudioBackend backend, IReadOnlyDictionary<string, AudioClip> clips)
    {
        var round = new List<(AudioVoice, float)>();
        foreach (var name in ClipNames.All)
        {
            if (name != ClipNames.Music && name != ClipNames.LetterTone)
                round.Add((backend.CreateVoice(clips[name]), 1f));
        }
        ReadOnlySpan<int> scale = [0, 2, 4, 5, 7, 9, 11, 12, 14];
        foreach (var note in scale)
            round.Add((backend.CreateVoice(clips[ClipNames.LetterTone]), MathF.Pow(2f, (note - 4) / 12f)));
        for (var coin = 0; coin < 3; coin++)
            round.Add((backend.CreateVoice(clips[ClipNames.Coin]), MathF.Pow(2f, (scale[coin] - 4) / 12f)));
        return round;
    }
}
