using System.Globalization;
using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Content;
using Lexmoor.Desktop.Graphics;

namespace Lexmoor.Window.Tests.Screens;

/// <summary>
/// A new player's start, through the real window from a fresh data folder: the game opens in level 1-1 with the
/// how-to-play panel; its button (the first press) gives the wheel, and the second press already selects a letter.
/// </summary>
public class QuickStartWindowTests : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly TempFolder _folder = new();

    [SkippableFact]
    public void From_a_fresh_data_folder_the_second_press_selects_the_first_letter_of_level_1_1()
    {
        var xdotool = Tools.Require("xdotool", "the quick-start test needs it (apt-get install xdotool).");
        using var display = PrivateDisplay.Start();
        var shot = _folder.File("start.png");
        var data = _folder.File("data");
        using var game = GameProcess.StartReporting(display.Name, "--fixed-step", "--frames", "100000",
            "--size", $"{Width}x{Height}", "--screenshot", shot, "--data-dir", data);
        GameProcess.WaitFor(game, "first_frame_ms=");

        var t = new LetterboxTransform(Width, Height);
        var letsPlay = t.CanvasToWindow(GamePlayLayout.HowToPlayCard + GamePlayLayout.HowToPlayButton);
        Xdotool(xdotool, display.Name, [.. Move(letsPlay), "click", "1"]);
        // The first press closed the panel: the level animates in and its wheel takes input.
        GameProcess.WaitFor(game, "play_input_on=");

        var first = GamePlayLayout.Wheel + new Vector2(0f, LetterWheelBuilder.Radius);
        Xdotool(xdotool, display.Name, [.. Move(t.CanvasToWindow(first)), "mousedown", "1", "sleep", "0.3"]);
        GameProcess.WaitFor(game, "pointer_down=");
        GameProcess.Quit(game);

        // The top circle of the wheel is the first letter, highlighted in the chapter's accent under the held press.
        var image = Screenshot.Load(shot);
        var accent = GamePlayScreenTests.Rgb(EmbeddedContent.LoadChapters()[0].chapterTheme.accentColor);
        var radius = LetterCircleTemplate.Diameter * 0.5f * 0.85f;
        var hits = 0;
        for (var k = 0; k < 24; k++)
        {
            var angle = k * MathF.PI / 12f;
            var p = t.CanvasToWindow(first + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            if (Screenshot.Near(image.At((int)MathF.Round(p.X), (int)MathF.Round(p.Y)), accent, 40))
                hits++;
        }
        Assert.True(hits > 16, $"the first letter is not selected: {hits} of 24 rim points in the accent");
    }

    private static string[] Move(Vector2 window) =>
        ["mousemove", "--window", "%1", ((int)window.X).ToString(CultureInfo.InvariantCulture), ((int)window.Y).ToString(CultureInfo.InvariantCulture)];

    private static void Xdotool(string xdotool, string display, string[] gesture)
    {
        string[] args = ["search", "--sync", "--name", "Lexmoor", .. gesture];
        var (code, said) = ChildProcess.Run(xdotool, args, new Dictionary<string, string> { ["DISPLAY"] = display }, 30);
        Assert.True(code == 0, $"xdotool {string.Join(' ', args)} failed: {said}");
    }

    public void Dispose() => _folder.Dispose();
}
