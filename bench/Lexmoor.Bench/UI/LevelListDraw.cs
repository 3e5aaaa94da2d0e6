using Lexmoor.Bench.Frame;
using Lexmoor.Desktop.Graphics;
using Lexmoor.Desktop.Window;
using Lexmoor.Platform.Core;

namespace Lexmoor.Bench.UI;

/// <summary>
/// The level-select-sized list of <see cref="LevelListBenchmark"/> drawn in the real window with vsync off: 600
/// frames while it scrolls from top to bottom, after 120 warm-up frames that scroll it once. Prints the draw time (median and p99, in
/// ms), the quads drawn and the objects the renderer skipped as outside the scroll view, per frame; with a path it
/// also saves the frame at a third of the way down.
/// </summary>
internal static class LevelListDraw
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 600;

    public static int Run(string[] args)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return ChildRuns.RerunUnderXvfb(["list-draw", .. args]);

        using var window = GameWindow.Open(unthrottled: true);
        using var graphics = GraphicsResources.Load();
        var engine = new Lexmoor.Platform.Core.Engine(new EngineOptions { RandomSeed = 7 });
        var scroll = LevelListBenchmark.Build(engine);
        var scene = new SceneRenderer(graphics.Painter);
        var renderer = new WindowRenderer(graphics, scene);
        var timed = new TimedRenderer(renderer);
        const float step = 1f / 60f;
        // Warm up over the whole list, so each label has made its cached text once.
        for (var i = 0; i < WarmUpFrames; i++)
        {
            scroll.Offset = scroll.MaxOffset * i / (WarmUpFrames - 1);
            engine.Frame(step, timed);
        }

        var drawMs = new double[MeasuredFrames];
        long quads = 0, culled = 0;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            scroll.Offset = scroll.MaxOffset * i / (MeasuredFrames - 1);
            engine.Frame(step, timed);
            drawMs[i] = timed.LastDrawMs;
            quads += graphics.Painter.QuadCount;
            culled += scene.CulledLastFrame;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        if (args.Length > 0)
        {
            scroll.Offset = scroll.MaxOffset / 3f;
            renderer.ScreenshotPath = args[0];
            engine.Frame(step, timed);
        }

        var output = Console.Out;
        ReportLine.Write(output, "list_draw_ms_p50", ReportLine.Percentile(drawMs, MeasuredFrames, 0.50));
        ReportLine.Write(output, "list_draw_ms_p99", ReportLine.Percentile(drawMs, MeasuredFrames, 0.99));
        ReportLine.Write(output, "list_quads_per_frame", (double)quads / MeasuredFrames);
        ReportLine.Write(output, "list_culled_per_frame", (double)culled / MeasuredFrames);
        ReportLine.Write(output, "list_alloc_bytes_per_frame", (double)allocated / MeasuredFrames);
        return 0;
    }
}
