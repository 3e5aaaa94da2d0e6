using System.Globalization;
using System.Numerics;
using Lexmoor.Desktop.Graphics;

namespace Lexmoor.Window.Tests.Screens;

/// <summary>
/// A click whose press and release reach the game in the same instant, as a touchpad tap can send them: xdotool's
/// click on the first start's "Let's play" must close the welcome panel. The game runs on fixed-step frames and the
/// test waits for the lines the window prints.
/// </summary>
public class QuickClickWindowTests : IDisposable
{
    // The welcome panel's button, and a spot on its white card well away from the button and the text.
    private static readonly Vector2 _letsPlay = new(0f, -380f);
    private static readonly Vector2 _cardCorner = new(-400f, -240f);

    private readonly TempFolder _folder = new();

    [SkippableFact]
    public void An_instant_click_presses_the_welcome_panels_button()
    {
        var xdotool = Tools.Require("xdotool", "the quick-click test needs it (apt-get install xdotool).");
        using var display = PrivateDisplay.Start();
        var shot = _folder.File("click.png");
        var data = Directory.CreateDirectory(_folder.File("data")).FullName;
        using var game = GameProcess.StartReporting(display.Name, "--fixed-step", "--frames", "100000",
            "--size", "540x960", "--screenshot", shot, "--data-dir", data);
        GameProcess.WaitFor(game, "first_frame_ms=");

        var transform = new LetterboxTransform(540, 960);
        var button = transform.CanvasToWindow(_letsPlay);
        string[] click = ["search", "--sync", "--name", "Lexmoor", "mousemove", "--window", "%1",
            ((int)button.X).ToString(CultureInfo.InvariantCulture), ((int)button.Y).ToString(CultureInfo.InvariantCulture),
            "click", "1"];
        var (clicked, said) = ChildProcess.Run(xdotool, click, new Dictionary<string, string> { ["DISPLAY"] = display.Name }, 20);
        Assert.True(clicked == 0, $"xdotool {string.Join(' ', click)} failed: {said}");
        // The press goes in one frame and its release in the next; a few more frames after the press is reported
        // make sure the quit request cannot land between the two.
        GameProcess.WaitFor(game, "pointer_down=");
        Thread.Sleep(TimeSpan.FromMilliseconds(300));
        GameProcess.Quit(game);

        var image = Screenshot.Load(shot);
        var corner = transform.CanvasToWindow(_cardCorner);
        var colour = image.At((int)corner.X, (int)corner.Y);
        Assert.False(colour.R > 235 && colour.G > 235 && colour.B > 235,
            $"the welcome panel's card ({colour}) is still up after the click");
    }

    public void Dispose() => _folder.Dispose();
}
