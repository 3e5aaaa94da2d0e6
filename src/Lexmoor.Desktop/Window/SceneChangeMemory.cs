using System.Diagnostics;
using Lexmoor.Platform.Core;

namespace Lexmoor.Desktop.Window;

/// <summary>
/// A scene change drops a whole scene of objects at once. They lived long enough to reach the oldest generation, which
/// the collector leaves alone until its budget fills, so a long run's heap would grow by a few megabytes every level
/// for many levels before the first full collection. Between the old scene's destruction and the new scene's build
/// the host collects once and hands the memory back: the old scene is all garbage then, and what the build makes and
/// drops is young and goes with the next small collection, so the heap stays at the size of one scene.
/// </summary>
internal static class SceneChangeMemory
{
    /// <summary>The longest collection so far, in milliseconds, for the frame report.</summary>
    public static double LongestPauseMs { get; private set; }

    /// <summary>Collects at every later scene change of <paramref name="engine"/>; call once the first scene is built.</summary>
    public static void Watch(Engine engine) => engine.BetweenScenes = Collect;

    private static void Collect()
    {
        var started = Stopwatch.GetTimestamp();
        StartupMemory.ReleaseGarbage();
        LongestPauseMs = Math.Max(LongestPauseMs, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }
}
