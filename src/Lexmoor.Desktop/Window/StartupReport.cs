using System.Diagnostics;
using System.Globalization;
using Lexmoor.Gameplay;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Desktop.Window;

/// <summary>
/// With LEXMOOR_FRAME_REPORT=1 the game prints, as key=value lines, how long it took from process start to
/// its first presented frame, when the play screen first took input, when its first level was solved, where each
/// press, move and release of the pointer arrived and, on exit, its peak resident memory and managed heap. The frame
/// benchmark and the window tests read them: a test waits for the line that says the game has read its input instead
/// of sleeping.
/// </summary>
internal static class StartupReport
{
    public const string EnvironmentVariable = "LEXMOOR_FRAME_REPORT";

    public static bool Enabled { get; } = Environment.GetEnvironmentVariable(EnvironmentVariable) == "1";

    public static void FirstFramePresented(string prefix = "")
    {
        if (!Enabled)
            return;
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine($"{prefix}first_frame_ms={sinceStart.TotalMilliseconds.ToString("F1", CultureInfo.InvariantCulture)}");
    }

    /// <summary>A press read from the window, in canvas units from the bottom-left corner (only presses: no cost
    /// per frame).</summary>
    public static void PointerWentDown(System.Numerics.Vector2 position)
    {
        if (!Enabled)
            return;
        PrintPointer("pointer_down", position);
    }

    /// <summary>A release read from the window, in canvas units from the bottom-left corner.</summary>
    public static void PointerWentUp(System.Numerics.Vector2 position)
    {
        if (!Enabled)
            return;
        PrintPointer("pointer_up", position);
    }

    /// <summary>A move read from the window (only when the report is on, for tests), in canvas units from the
    /// bottom-left corner.</summary>
    public static void PointerMoved(System.Numerics.Vector2 position)
    {
        if (!Enabled)
            return;
        PrintPointer("pointer_at", position);
    }

    /// <summary>Prints, once, the frame in which the play screen first took the player's input, so a test can
    /// wait for the wheel instead of guessing how long the entrance takes on a slow machine.</summary>
    public static void WatchPlayInput(int frame)
    {
        if (!Enabled || _playInputReported || Singleton.Live(LXGamePlay.instance) is not { enable: true })
            return;
        _playInputReported = true;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"play_input_on={frame}"));
    }

    private static bool _playInputReported;

    private static void PrintPointer(string key, System.Numerics.Vector2 position) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{key}={position.X:F0},{position.Y:F0}"));

    /// <summary>Prints, once, the frame in which the first level of the run was solved (its last word accepted), so
    /// a test can stop the game in the seconds before the level-completed screen.</summary>
    public static void WatchSolved(int frame)
    {
        if (!Enabled || _solvedReported || Singleton.Live(LXGamePlay.instance) is not { IsSolved: true })
            return;
        _solvedReported = true;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"level_solved={frame}"));
    }

    private static bool _solvedReported;

    /// <summary>Frames between two memory lines of a long run.</summary>
    public const int MemoryReportInterval = 5000;

    /// <summary>Every <see cref="MemoryReportInterval"/> frames, the resident memory and the managed heap, so a long run
    /// shows what grows.</summary>
    public static void WatchMemory(int frame)
    {
        if (!Enabled || frame % MemoryReportInterval != 0)
            return;
        var gc = GC.GetGCMemoryInfo();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"memory frame={frame} rss_mb={Environment.WorkingSet / (1024.0 * 1024.0):F1} managed_heap_mb={gc.HeapSizeBytes / (1024.0 * 1024.0):F1} managed_committed_mb={gc.TotalCommittedBytes / (1024.0 * 1024.0):F1} gen2={GC.CollectionCount(2)}"));
    }

    public static void Exiting(string prefix = "")
    {
        if (!Enabled)
            return;
        Console.WriteLine($"{prefix}peak_rss_mb={(PeakResidentBytes() / (1024.0 * 1024.0)).ToString("F1", CultureInfo.InvariantCulture)}");
        var gc = GC.GetGCMemoryInfo();
        Console.WriteLine($"{prefix}managed_heap_mb={(gc.HeapSizeBytes / (1024.0 * 1024.0)).ToString("F1", CultureInfo.InvariantCulture)}");
        Console.WriteLine($"{prefix}managed_committed_mb={(gc.TotalCommittedBytes / (1024.0 * 1024.0)).ToString("F1", CultureInfo.InvariantCulture)}");
        Console.WriteLine($"{prefix}scene_change_gc_max_ms={SceneChangeMemory.LongestPauseMs.ToString("F1", CultureInfo.InvariantCulture)}");
    }

    /// <summary>The kernel's high-water mark of resident memory (VmHWM), or the current working set elsewhere.</summary>
    public static long PeakResidentBytes()
    {
        const string status = "/proc/self/status";
        if (File.Exists(status))
        {
            foreach (var line in File.ReadLines(status))
            {
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return long.Parse(line[6..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) * 1024;
            }
        }

        return Process.GetCurrentProcess().PeakWorkingSet64;
    }
}
