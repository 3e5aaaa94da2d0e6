using System.Globalization;
using System.Numerics;
using Lexmoor.Desktop.Graphics;

namespace Lexmoor.Window.Tests.Screens;

/// <summary>
/// The whole pointer path with a real X pointer: xdotool presses the mouse on the how-to-play panel's button, which a
/// first start shows over the level and which takes presses from the first frame, and the last frame shows the button
/// pressed (its face down on its edge). The game runs on fixed-step frames and
/// the test waits for the lines the window prints, never for wall-clock time.
/// </summary>
public class PointerInputTests : IDisposable
{
    // The how-to-play panel's button ("Let's play"): the card's centre plus the button's place on it.
    private static readonly Vector2 _panelButton = new(0f, 40f - 460f);
    private const float PanelButtonHeight = 140f;

    private readonly TempFolder _folder = new();

    [SkippableFact]
    public void Holding_the_mouse_on_a_button_presses_it_through_the_letterbox()
    {
        var xdotool = Tools.Require("xdotool", "the pointer test needs it (apt-get install xdotool).");

        // An 800 x 700 window puts bars left and right, so the press must go through the letterbox to land.
        var transform = new LetterboxTransform(800, 700);
        var button = transform.CanvasToWindow(_panelButton);
        // Just above the bottom of the face: the lower edge while released, the face itself while pressed.
        var probe = transform.CanvasToWindow(_panelButton - new Vector2(0f, PanelButtonHeight / 2f + 3f));

        var released = Run(xdotool, press: null);
        var pressed = Run(xdotool, press: button);

        var a = released.At((int)probe.X, (int)probe.Y);
        var b = pressed.At((int)probe.X, (int)probe.Y);
        Assert.True(b.R + b.G + b.B > a.R + a.G + a.B + 30,
            $"the pause button does not look pressed: below its face {a} released, {b} held");
    }

    /// <summary>
    /// Runs the game on fixed-step frames. Without a press it draws 120 frames. With one it runs until told to quit:
    /// the press goes in once the window has shown its first frame, the window reports the press it read, and only
    /// then is the game asked to quit, so its last frame is drawn with the button held however fast frames run.
    /// </summary>
    private Screenshot Run(string xdotool, Vector2? press)
    {
        using var display = PrivateDisplay.Start();
        var path = _folder.File($"{Guid.NewGuid():N}.png");
        // A data folder of its own: every run is a first start, with the panel up.
        var data = Directory.CreateDirectory(_folder.File(Guid.NewGuid().ToString("N"))).FullName;
        var frames = press is null ? "120" : "100000";
        string[] args = ["--level", "1-1", "--fixed-step", "--frames", frames, "--size", "800x700", "--screenshot", path, "--data-dir", data];
        using var game = GameProcess.StartReporting(display.Name, args);
        if (press is { } at)
        {
            GameProcess.WaitFor(game, "first_frame_ms=");
            string[] move = ["search", "--sync", "--name", "Lexmoor", "mousemove", "--window", "%1",
                ((int)at.X).ToString(CultureInfo.InvariantCulture), ((int)at.Y).ToString(CultureInfo.InvariantCulture), "mousedown", "1"];
            var (moved, said) = ChildProcess.Run(xdotool, move, new Dictionary<string, string> { ["DISPLAY"] = display.Name }, 20);
            Assert.True(moved == 0, $"xdotool {string.Join(' ', move)} failed: {said}");
            GameProcess.WaitFor(game, "pointer_down=");
            GameProcess.Quit(game);
        }
        else
        {
            var exitCode = game.WaitForExit(60);
            Assert.True(exitCode == 0, $"the game exited with {exitCode}: {game.Errors}");
        }

        return Screenshot.Load(path);
    }

    public void Dispose() => _folder.Dispose();
}
