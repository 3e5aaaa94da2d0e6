using Lexmoor.Desktop.Graphics;
using Raylib_cs;

namespace Lexmoor.Desktop.Window;

/// <summary>
/// The native window: resizable, high-DPI aware, 540 × 960 by default, paced at 60 frames per second (or
/// unthrottled with a fixed step). F11 and Alt+Enter toggle fullscreen.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Lexmoor";
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const int MinimumWidth = 270;
    public const int MinimumHeight = 480;
    public const int TargetFps = 60;

    private GameWindow()
    {
    }

    /// <summary>Opens the window or throws <see cref="WindowOpenException"/> with a message for the player.</summary>
    public static GameWindow Open(bool unthrottled, (int Width, int Height)? size = null)
    {
        if (DisplayProbe.TryOpen(out var probe) is { } problem)
            throw new WindowOpenException("Lexmoor could not open its window. " + problem);
        using (probe)
        {
            RaylibLog.Install();
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
            var (width, height) = size ?? (DefaultWidth, DefaultHeight);
            Raylib.InitWindow(width, height, Title);
        }
        if (!Raylib.IsWindowReady())
            throw new WindowOpenException("Lexmoor could not open its window: the display refused it or has no OpenGL 3.3.");

        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape belongs to the game (back, close a panel)
        Raylib.SetTargetFPS(unthrottled ? 0 : TargetFps);
        return new GameWindow();
    }

    public bool ShouldClose => Raylib.WindowShouldClose();

    /// <summary>
    /// The letterbox in the window's logical units, which is what raylib draws in: on a high-DPI screen it scales
    /// them to the larger framebuffer itself, so shapes and text are rasterised at the full resolution.
    /// </summary>
    public static LetterboxTransform DrawTransform => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Handles the window's own keys; call once per frame.</summary>
    public void HandleWindowKeys()
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter)))
            Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Writes the frame being drawn as a PNG; call after drawing and before the frame is presented.</summary>
    public static void SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var directory = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(directory))
            Directory.CreateDirectory(directory);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"The screenshot could not be written to '{path}'.");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose() => Raylib.CloseWindow();
}
