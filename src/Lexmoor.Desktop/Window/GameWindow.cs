using Lexmoor.Desktop.Graphics;
using Raylib_cs;

namespace Lexmoor.Desktop.Window;

/// <summary>
/// The native window: resizable, high-DPI aware, 540 × 960 by default, paced at 60 frames per second (or
/// unthrottled with a fixed step). F11 and Alt+Enter toggle fullscreen. It
/// opens where the player left it last time (<see cref="WindowPlacement"/>) and keeps track of where that is.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Lexmoor";
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const int MinimumWidth = 270;
    public const int MinimumHeight = 480;
    public const int TargetFps = 60;

    private WindowPlacement _windowed;

    private GameWindow()
    {
    }

    /// <summary>Opens the window or throws <see cref="WindowOpenException"/> with a message for the player.</summary>
    /// <param name="size">The size asked for on the command line; it wins over <paramref name="remembered"/>.</param>
    /// <param name="remembered">Where the window was when the last run ended, or null.</param>
    /// <param name="displayFound">Called once the display answered, as the window starts opening.</param>
    public static GameWindow Open(bool unthrottled, (int Width, int Height)? size = null, WindowPlacement? remembered = null,
        Action? displayFound = null)
    {
        if (DisplayProbe.TryOpen(out var probe) is { } problem)
            throw new WindowOpenException("Lexmoor could not open its window. " + problem);
        displayFound?.Invoke();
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
        var window = new GameWindow();
        if (size is null && remembered is { } last && last.FitTo(Screens(), MinimumWidth, MinimumHeight) is { } fitted)
        {
            // Only what differs: a resize in the first frames is work the window need not do.
            if (fitted.Width != Raylib.GetScreenWidth() || fitted.Height != Raylib.GetScreenHeight())
                Raylib.SetWindowSize(fitted.Width, fitted.Height);
            var at = Raylib.GetWindowPosition();
            if ((int)at.X != fitted.X || (int)at.Y != fitted.Y)
                Raylib.SetWindowPosition(fitted.X, fitted.Y);
            window._windowed = fitted with { Fullscreen = false };
            if (fitted.Fullscreen)
                Raylib.ToggleBorderlessWindowed();
        }
        else
        {
            window._windowed = window.Current() with { Fullscreen = false };
        }
        return window;
    }

    /// <summary>The placement to remember: the last windowed position and size, and whether it fills the screen now.</summary>
    public WindowPlacement Placement => _windowed with { Fullscreen = IsFullscreen };

    /// <summary>True while the window has the keyboard and is not minimised.</summary>
    public static bool HasFocus => Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();

    private static bool IsFullscreen =>
        Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowState(ConfigFlags.FullscreenMode);

    /// <summary>Notes where the window is while it is an ordinary window; call once per frame.</summary>
    public void TrackPlacement()
    {
        if (!IsFullscreen && !Raylib.IsWindowMinimized())
            _windowed = Current();
    }

    private WindowPlacement Current()
    {
        var position = Raylib.GetWindowPosition();
        return new WindowPlacement((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false);
    }

    private static ScreenArea[] Screens()
    {
        var count = Raylib.GetMonitorCount();
        var screens = new ScreenArea[Math.Max(0, count)];
        for (var i = 0; i < screens.Length; i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            screens[i] = new ScreenArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i));
        }
        // The primary screen first: that is where a lost window comes back.
        var primary = Raylib.GetCurrentMonitor();
        if (primary > 0 && primary < screens.Length)
            (screens[0], screens[primary]) = (screens[primary], screens[0]);
        return screens;
    }

    public bool ShouldClose => Raylib.WindowShouldClose();

    /// <summary>
    /// The letterbox in the window's logical units, which is what raylib draws in: on a high-DPI screen it scales
    /// them to the larger framebuffer itself, so shapes and text are rasterised at the full resolution.
    /// </summary>
    public static LetterboxTransform DrawTransform => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Handles the window's own keys; call once per frame. (Quitting is in <see cref="KeyboardBridge"/>, which
    /// sees a quick Ctrl+Q whose keys went down and up between two frames.)</summary>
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
