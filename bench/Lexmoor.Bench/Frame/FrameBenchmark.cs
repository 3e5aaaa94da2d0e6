using System.Diagnostics;
using System.Globalization;
using Lexmoor.Desktop.Graphics;
using Lexmoor.Desktop.Window;

namespace Lexmoor.Bench.Frame;

/// <summary>
/// The frame benchmark: the play screen of a real level mid-drag in the real window with vsync off, through the engine
/// and raw (the same primitives, flattened once, straight through the painter), 400 warm-up frames then 2,000
/// measured.
/// Start-up time and peak memory come from fresh processes of the built game and of the raw loop.
/// </summary>
internal static class FrameBenchmark
{
    private const int WarmUpFrames = 400;
    private const int MeasuredFrames = 2000;
    private const float Step = 1f / 60f;
    private const int BlockFrames = 100;

    public static int Run(string[] args)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return ChildRuns.RerunUnderXvfb(["frame", .. args]);

        var game = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Lexmoor.Desktop.exe" : "Lexmoor.Desktop");
        var gameStart = ChildRuns.RunForReport(game, ["--fixed-step", "--frames", "300", "--data-dir", TempDataDir()], null);
        var rawStart = ChildRuns.RunForReport(ChildRuns.SelfExecutable(), ["frame-raw-child"], null);

        FrameSamples raw, engine;
        using (var window = GameWindow.Open(unthrottled: true))
        using (var graphics = GraphicsResources.Load())
        {
            (raw, engine) = MeasureInterleaved(graphics, window);
        }

        var output = Console.Out;
        engine.Print("", output);
        PrintStart("", gameStart, output);
        raw.Print("raw.", output);
        PrintStart("raw.", rawStart, output);
        return 0;
    }

    /// <summary>Child mode: the raw loop alone in a fresh process, for its start-up time and peak memory.</summary>
    public static int RawChild()
    {
        using var window = GameWindow.Open(unthrottled: true);
        using var graphics = GraphicsResources.Load();
        var raw = RawFrame.Create(graphics, TempDataDir());
        for (var i = 0; i < 300; i++)
        {
            raw.Draw();
            if (i == 0)
                StartupReport.FirstFramePresented();
        }

        StartupReport.Exiting();
        return 0;
    }

    /// <summary>
    /// Runs both loops in alternating blocks, so that whatever else the machine does (the software renderer shares
    /// every core) weighs on both alike; allocations and collections are counted over the measured frames only.
    /// </summary>
    private static (FrameSamples Raw, FrameSamples Engine) MeasureInterleaved(GraphicsResources graphics, GameWindow window)
    {
        // One engine serves both loops: a second engine would reset the game's class-wide instances. The raw loop
        // draws what the scene showed once the drag was under way.
        var renderer = new TimedRenderer(new WindowRenderer(graphics, new SceneRenderer(graphics.Painter)));
        var rawFrame = RawFrame.Create(graphics, TempDataDir(), renderer);
        var driver = rawFrame.Driver;
        var engine = driver.Engine;

        Func<double> rawStep = () =>
        {
            rawFrame.Draw();
            return 0.0;
        };
        Func<double> engineStep = () =>
        {
            var start = Stopwatch.GetTimestamp();
            driver.Wander(Step);
            engine.Frame(Step, renderer);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds - renderer.LastDrawMs;
        };

        for (var i = 0; i < WarmUpFrames; i++)
        {
            rawStep();
            engineStep();
        }

        // Start measuring on a clean heap, so garbage of start-up cannot trigger a collection inside the window.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var raw = new FrameSamples(MeasuredFrames);
        var measured = new FrameSamples(MeasuredFrames);
        for (var block = 0; block < MeasuredFrames / BlockFrames; block++)
        {
            Measure(raw, rawStep, BlockFrames);
            raw.DrawCalls = graphics.Painter.TextureSwitches;
            raw.Quads = graphics.Painter.QuadCount;
            Measure(measured, engineStep, BlockFrames);
            measured.DrawCalls = graphics.Painter.TextureSwitches;
            measured.Quads = graphics.Painter.QuadCount;
        }

        return (raw, measured);
    }

    /// <summary>Runs <paramref name="frames"/> measured frames; <paramref name="frame"/> returns its update time in ms.</summary>
    private static void Measure(FrameSamples samples, Func<double> frame, int frames)
    {
        var collections = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var processCpu = CpuClock.ProcessSeconds();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            var cpu = CpuClock.ThreadSeconds();
            var update = frame();
            var threadMs = (CpuClock.ThreadSeconds() - cpu) * 1000.0;
            samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds, threadMs, update);
        }

        samples.ProcessCpuMs += (CpuClock.ProcessSeconds() - processCpu) * 1000.0;
        samples.AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        samples.Collections += GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2) - collections;
    }

    private static void PrintStart(string prefix, Dictionary<string, double> values, TextWriter output)
    {
        foreach (var key in new[] { "first_frame_ms", "peak_rss_mb" })
        {
            var text = values.TryGetValue(key, out var v) ? v.ToString("F1", CultureInfo.InvariantCulture) : "missing";
            output.WriteLine($"{prefix}{key}={text}");
        }
    }

    private static string TempDataDir() => Directory.CreateTempSubdirectory("lexmoor-bench-").FullName;

    /// <summary>Draws the raw frame and saves it, to look at what the benchmark draws.</summary>
    public static int RawScreenshot(string path, int width, int height)
    {
        using var window = GameWindow.Open(unthrottled: true, (width, height));
        using var graphics = GraphicsResources.Load();
        var raw = RawFrame.Create(graphics, TempDataDir());
        raw.Draw(path);
        return 0;
    }
}
