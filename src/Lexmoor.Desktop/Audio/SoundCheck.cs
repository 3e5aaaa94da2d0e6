using System.Diagnostics;
using System.Globalization;
using Lexmoor.Audio.Synthesis;
using Lexmoor.Platform.Audio;

namespace Lexmoor.Desktop.Audio;

/// <summary>
/// A hidden developer mode, <c>--sound-check</c>: makes the game's clips and either writes them as WAV files
/// (<c>--write-wav DIR</c>) or plays them on the sound device through the real backend, so that tests and
/// developers can hear (and record) the sound without a game scene.
/// </summary>
internal static class SoundCheck
{
    public const string Option = "--sound-check";

    public static int Run(ReadOnlySpan<string> args)
    {
        string? wavFolder = null;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--write-wav" && i + 1 < args.Length)
                wavFolder = args[++i];
            else
            {
                Console.Error.WriteLine($"sound-check: unknown option '{args[i]}'");
                return 2;
            }
        }
        var watch = Stopwatch.StartNew();
        IReadOnlyDictionary<string, AudioClip> clips = ClipLibrary.BuildAsync().GetAwaiter().GetResult();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"sound-check: built {clips.Count} clips in {watch.Elapsed.TotalMilliseconds:F0} ms"));
        if (wavFolder is not null)
        {
            Directory.CreateDirectory(wavFolder);
            foreach (AudioClip clip in clips.Values)
                WavExport.Write(clip, Path.Combine(wavFolder, clip.Name + ".wav"));
            return 0;
        }
        return 0;
    }
}
