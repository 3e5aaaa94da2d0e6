using System.Diagnostics;
using System.Globalization;
using Lexmoor.Composition;
using Lexmoor.Daily;
using Lexmoor.Gameplay;
using Lexmoor.Platform.Hosting;
using Lexmoor.Testing;
using Lexmoor.Words;

namespace Lexmoor.Bench.Words;

/// <summary>
/// <c>words</c>: what the dictionary, the definitions and the daily pool cost, printed as key=value lines. In this
/// fresh process, after the chapters are read as the game reads them: each one's first load (milliseconds) and the
/// managed heap and resident memory they keep; a million
/// dictionary lookups (nanoseconds each, bytes allocated); and on the headless play screen, the bytes a frame
/// allocates while a real-word caption shows against frames without one.
/// </summary>
internal static class WordsBudget
{
    private const int Lookups = 1_000_000;
    private const int Frames = 240;

    public static int Run()
    {
        // The game reads its chapters first, with the same parser the daily pool uses: that code is not the words' cost.
        _ = Lexmoor.Content.EmbeddedContent.LoadChapters();
        var heapBefore = GC.GetTotalMemory(true);
        var residentBefore = Resident();
        var dictionary = Timed("dictionary", () => LXDictionary.Shared);
        var definitions = Timed("definitions", () => LXDefinitions.Shared);
        var pool = Timed("daily_pool", () => DailyPool.Shared);
        var heapAfter = GC.GetTotalMemory(true);
        Line("managed_kept_kb", (heapAfter - heapBefore) / 1024);
        Line("resident_added_kb", (Resident() - residentBefore) / 1024);
        Line("dictionary_words", dictionary.Count);
        Line("definitions", definitions.Count);
        Line("daily_levels", pool.Count);

        string[] words = ["TIP", "PAIRS", "DTE", "DIE", "STONE", "QQQ", "ORANGES"];
        var found = 0;
        for (var i = 0; i < 1000; i++)
            found += dictionary.Contains(words[i % words.Length]) ? 1 : 0;
        found = 0;
        var start = Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Lookups; i++)
            found += dictionary.Contains(words[i % words.Length]) ? 1 : 0;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Line("lookup_ns", Stopwatch.GetElapsedTime(start).TotalNanoseconds / Lookups);
        Line("lookup_bytes_total", bytes);
        Line("lookup_found", found);

        CaptionFrames();
        return 0;
    }

    // The play screen of the first level, idle, then with a caption up: bytes per frame of each stretch.
    private static void CaptionFrames()
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost(GameScenes.Register, folder.Path);
        PersistentServices.Create(host.Engine);
        host.Engine.Preferences.SetInt(Lexmoor.Model.LXPreferenceKeys.HowToPlay, 1);
        host.StartScene(Lexmoor.Scene.SceneNames.GamePlay);
        for (var i = 0; i < 180; i++)
            host.Step();
        var caption = LXGamePlay.instance!.SceneObject.GetComponentInChildren<RealWordCaption>()!;
        Line("idle_bytes_per_frame", BytesPerFrame(host));
        caption.Refused("TIP");
        host.Step();
        Line("caption_showing", caption.IsShowing ? 1 : 0);
        Line("caption_bytes_per_frame", BytesPerFrame(host, frames: 120));
    }

    private static double BytesPerFrame(HeadlessHost host, int frames = Frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            host.Step();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }

    private static T Timed<T>(string name, Func<T> load)
    {
        var clock = Stopwatch.StartNew();
        var value = load();
        Line(name + "_first_load_ms", clock.Elapsed.TotalMilliseconds);
        return value;
    }

    private static long Resident()
    {
        using var process = Process.GetCurrentProcess();
        process.Refresh();
        return process.WorkingSet64;
    }

    private static void Line(string key, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{key}={value:0.###}"));
}
