using Lexmoor.Desktop.Graphics;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Raylib_cs;

namespace Lexmoor.Desktop.Window;

/// <summary>
/// The engine's draw phase in the window: clears with the camera's background (which is also the colour
/// of the letterbox bars), draws the scene graph, saves the screenshot on the last frame, presents.
/// </summary>
internal sealed class WindowRenderer(GraphicsResources graphics, SceneRenderer scene) : IRenderer
{
    /// <summary>When set, the next drawn frame is also written to this PNG before it is presented.</summary>
    public string? ScreenshotPath { get; set; }

    /// <summary>Why the screenshot could not be written, or null.</summary>
    public string? ScreenshotFailure { get; private set; }

    public void Draw(Engine engine)
    {
        var transform = GameWindow.DrawTransform;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(ColorConversion.ToRaylib(engine.Camera.BackgroundColor, 1f));
        graphics.Painter.BeginFrame();
        scene.Draw(engine, transform);
        graphics.Painter.EndFrame();
        if (ScreenshotPath is { } path)
        {
            try
            {
                GameWindow.SaveScreenshot(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                ScreenshotFailure = e.Message;
            }
            ScreenshotPath = null;
        }

        Raylib.EndDrawing();
    }
}
