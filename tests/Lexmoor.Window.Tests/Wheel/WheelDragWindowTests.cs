using System.Globalization;
using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Content;
using Lexmoor.Desktop.Graphics;
using Lexmoor.Model;
using Lexmoor.Window.Tests.Screens;
using Raylib_cs;

namespace Lexmoor.Window.Tests.Wheel;

/// <summary>
/// A real drag across the wheel of a four-letter level: xdotool holds the mouse button down on the top circle, drags
/// onto the right one and on towards the bottom one, and the game is asked to quit while the button is still held,
/// so its last frame is the wheel in the middle of spelling. The frames are fixed-step.
/// </summary>
public class WheelDragWindowTests : IDisposable
{
    // Level 1-5 has four letters: circles at the top, right, bottom and left of the wheel.
    private const string Level = "1-5";
    private const int Width = 540;
    private const int Height = 960;

    private static readonly LXChapterTheme _theme = EmbeddedContent.LoadChapters()[0].chapterTheme;
    private static readonly Color _white = new(255, 255, 255, 255);

    private readonly TempFolder _folder = new();

    private static Vector2 CircleAt(int index) =>
        GamePlayLayout.Wheel + LetterWheelBuilder.Radius * new Vector2(MathF.Sin(index * MathF.PI / 2f), MathF.Cos(index * MathF.PI / 2f));

    [SkippableFact]
    public void Mid_drag_the_two_circles_are_highlighted_and_the_line_runs_through_them_to_the_pointer()
    {
        var xdotool = Tools.Require("xdotool", "the drag test needs it (apt-get install xdotool).");

        var t = new LetterboxTransform(Width, Height);
        var finger = Vector2.Lerp(CircleAt(1), CircleAt(2), 0.5f);
        var path = new List<Vector2>();
        for (var i = 1; i <= 16; i++)
            path.Add(Vector2.Lerp(CircleAt(0), CircleAt(1), i / 16f));
        for (var i = 1; i <= 8; i++)
            path.Add(Vector2.Lerp(CircleAt(1), finger, i / 8f));

        var shot = Drag(xdotool, [.. path.Select(t.CanvasToWindow)]);

        var accent = Rgb(_theme.accentColor);
        for (var i = 0; i < 4; i++)
        {
            var highlighted = RingShare(shot, t, CircleAt(i), accent);
            if (i < 2)
                Assert.True(highlighted > 0.8, $"circle {i} is not highlighted: {highlighted:P0} of its rim in the accent");
            else
                Assert.True(highlighted < 0.2, $"circle {i} is highlighted but was never entered: {highlighted:P0}");
        }

        // The line runs white from the first circle to the second, and from there exactly to the pointer.
        AssertWhite(shot, t, Vector2.Lerp(CircleAt(0), CircleAt(1), 0.5f), "between the two selected circles");
        AssertWhite(shot, t, Vector2.Lerp(CircleAt(1), finger, 0.6f), "between the second circle and the pointer");
        AssertWhite(shot, t, finger, "under the pointer");
        var beyond = finger + Vector2.Normalize(finger - CircleAt(1)) * 24f;
        var past = Pixel(shot, t, beyond);
        Assert.False(Screenshot.Near(past, _white, 40), $"the line runs on past the pointer: {past}");
    }

    /// <summary>Runs the game on fixed-step frames; once the level has animated in, presses at the first point of
    /// <paramref name="path"/>, moves through the rest a frame or so apart and, with the button still held, asks the
    /// game to quit at the end of its frame. Returns the last frame.</summary>
    private Screenshot Drag(string xdotool, Vector2[] path)
    {
        using var display = PrivateDisplay.Start();
        var shot = _folder.File("drag.png");
        // Not a first start: the how-to-play panel stays away and the wheel is live after the entrance.
        var data = Path.GetDirectoryName(_folder.File(Path.Combine("data", "preferences.json"), """{ "howtoplay": 1 }"""))!;
        using var game = GameProcess.StartReporting(display.Name, "--fixed-step", "--frames", "100000", "--level", Level,
            "--size", $"{Width}x{Height}", "--screenshot", shot, "--data-dir", data);
        GameProcess.WaitFor(game, "first_frame_ms=");
        // The wheel takes input once the level has animated in; the game says when.
        GameProcess.WaitFor(game, "play_input_on=");
        var args = new List<string> { "search", "--sync", "--name", "Lexmoor" };
        args.AddRange(Move(path[0]));
        args.AddRange(["mousedown", "1"]);
        foreach (var point in path.Skip(1))
        {
            args.AddRange(["sleep", "0.05"]);
            args.AddRange(Move(point));
        }
        // A few frames on the last point, so the frame that quits has read it.
        args.AddRange(["sleep", "0.2"]);
        var (moved, said) = ChildProcess.Run(xdotool, args, new Dictionary<string, string> { ["DISPLAY"] = display.Name }, 30);
        Assert.True(moved == 0, $"xdotool {string.Join(' ', args)} failed: {said}");
        GameProcess.WaitFor(game, "pointer_down=");
        GameProcess.Quit(game);
        return Screenshot.Load(shot);
    }

    private static string[] Move(Vector2 window) =>
        ["mousemove", "--window", "%1", ((int)window.X).ToString(CultureInfo.InvariantCulture), ((int)window.Y).ToString(CultureInfo.InvariantCulture)];

    /// <summary>The share of points on a ring just inside a circle's edge (clear of its letter) that show the accent.</summary>
    private static double RingShare(Screenshot shot, LetterboxTransform t, Vector2 centre, Color accent)
    {
        const int samples = 24;
        var radius = LetterCircleTemplate.Diameter * 0.5f * 0.85f;
        var hits = 0;
        for (var k = 0; k < samples; k++)
        {
            var angle = k * 2f * MathF.PI / samples;
            if (Screenshot.Near(Pixel(shot, t, centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))), accent, 40))
                hits++;
        }
        return (double)hits / samples;
    }

    private static void AssertWhite(Screenshot shot, LetterboxTransform t, Vector2 canvas, string where)
    {
        var pixel = Pixel(shot, t, canvas);
        Assert.True(Screenshot.Near(pixel, _white, 24), $"the line is not white {where}: {pixel}");
    }

    private static Color Pixel(Screenshot shot, LetterboxTransform t, Vector2 canvas)
    {
        var p = t.CanvasToWindow(canvas);
        return shot.At((int)MathF.Round(p.X), (int)MathF.Round(p.Y));
    }

    private static Color Rgb(Lexmoor.Platform.Graphics.Color c) =>
        new((byte)MathF.Round(c.R * 255f), (byte)MathF.Round(c.G * 255f), (byte)MathF.Round(c.B * 255f), (byte)255);

    public void Dispose() => _folder.Dispose();
}
