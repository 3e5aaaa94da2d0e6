using Lexmoor.Desktop.Graphics;
using Lexmoor.Desktop.Window;
using Raylib_cs;

namespace Lexmoor.Bench.Frame;

/// <summary>The frame benchmark: the demo screen in the real window, through the engine and raw.</summary>
internal static class FrameBenchmark
{
    public static int Run(string[] args)
    {
        _ = args;
        return 0;
    }

    /// <summary>Draws the raw frame at a time and saves it, to look at what the benchmark draws.</summary>
    public static int RawScreenshot(string path, float seconds, int width, int height)
    {
        using var window = GameWindow.Open(unthrottled: true);
        Raylib.SetWindowSize(width, height);
        for (var i = 0; i < 3; i++)
        {
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
        }

        using var graphics = new GraphicsResources();
        var frame = new RawGameplayFrame(graphics.Painter);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Lexmoor.Desktop.Demo.DemoPalette.Background);
        graphics.Painter.BeginFrame();
        frame.Draw(seconds, window.RenderTransform);
        graphics.Painter.EndFrame();
        GameWindow.SaveScreenshot(path);
        Raylib.EndDrawing();
        return 0;
    }
}
