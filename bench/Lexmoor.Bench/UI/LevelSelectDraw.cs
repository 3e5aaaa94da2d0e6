using System.Diagnostics;
using Lexmoor.Bench.Frame;
using Lexmoor.Composition;
using Lexmoor.Desktop.Graphics;
using Lexmoor.Desktop.Window;
using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Scene;

namespace Lexmoor.Bench.UI;

/// <summary>
/// The real menu with level selection open over every shipped level, in the real window with vsync off: 600 idle
/// frames after the panel has settled. Prints the frame's update time (the engine's frame less its drawing) and draw
/// time (median and p99, in ms), the quads drawn and the bytes allocated per frame; with a path it saves the frame.
/// </summary>
internal static class LevelSelectDraw
{
    private const int MeasuredFrames = 600;
    private const float Step = 1f / 60f;

    public static int Run(string[] args)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return ChildRuns.RerunUnderXvfb(["menu-draw", .. args]);

        using var gameWindow = GameWindow.Open(unthrottled: true);
        using var graphics = GraphicsResources.Load();
        var engine = new Lexmoor.Platform.Core.Engine(new EngineOptions
        {
            RandomSeed = 7,
            DataFolder = Directory.CreateTempSubdirectory("lexmoor-bench-").FullName,
        });
        GameStart.Boot(engine);
        engine.Preferences.SetInt(LXPreferenceKeys.ExpPanel, 1);
        GameStart.Open(engine, SceneNames.Menu);
        var scene = new SceneRenderer(graphics.Painter);
        var window = new WindowRenderer(graphics, scene);
        var renderer = new TimedRenderer(window);
        for (var i = 0; i < 120; i++)
            engine.Frame(Step, renderer);
        MenuView.Of(engine)!.Menu.LevelSelect();
        for (var i = 0; i < 240; i++)
            engine.Frame(Step, renderer);

        GC.Collect();
        var update = new double[MeasuredFrames];
        var draw = new double[MeasuredFrames];
        long quads = 0, culled = 0;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            engine.Frame(Step, renderer);
            draw[i] = renderer.LastDrawMs;
            update[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds - renderer.LastDrawMs;
            quads += graphics.Painter.QuadCount;
            culled += scene.CulledLastFrame;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        if (args.Length > 0)
        {
            window.ScreenshotPath = args[0];
            engine.Frame(Step, renderer);
        }

        var output = Console.Out;
        ReportLine.Write(output, "menu_update_ms_p50", ReportLine.Percentile(update, MeasuredFrames, 0.50));
        ReportLine.Write(output, "menu_update_ms_p99", ReportLine.Percentile(update, MeasuredFrames, 0.99));
        ReportLine.Write(output, "menu_draw_ms_p50", ReportLine.Percentile(draw, MeasuredFrames, 0.50));
        ReportLine.Write(output, "menu_draw_ms_p99", ReportLine.Percentile(draw, MeasuredFrames, 0.99));
        ReportLine.Write(output, "menu_quads_per_frame", (double)quads / MeasuredFrames);
        ReportLine.Write(output, "menu_culled_per_frame", (double)culled / MeasuredFrames);
        ReportLine.Write(output, "menu_alloc_bytes_per_frame", (double)allocated / MeasuredFrames);
        return 0;
    }
}
