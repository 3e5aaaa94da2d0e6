using System.Globalization;
using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Content;
using Lexmoor.Desktop.Graphics;
using Lexmoor.Model;
using Lexmoor.Scene;
using Lexmoor.Window.Tests.Screens;
using Raylib_cs;

namespace Lexmoor.Window.Tests.Wheel;

/// <summary>
/// A real drag across the wheel of a four-letter level: xdotool holds the mouse button down on the top circle, drags
/// onto the right one and on towards the bottom one, and the game is asked to quit while the button is still held,
/// so its last frame is the wheel in the middle of spelling. The frames are fixed-step; the circles' places come from
/// the play screen's view, and each move is sent once the game has printed that it read the one before.
/// </summary>
[Collection(HeadlessScene.Collection)]
public class WheelDragWindowTests : IDisposable
{
    // Level 1-5 has four letters: circles at the top, right, bottom and left of the wheel.
    private const int Chapter = 1;
    private const int LevelInChapter = 5;
    private const int Width = 540;
    private const int Height = 960;

    private static readonly LXChapterTheme _theme = EmbeddedContent.LoadChapters()[0].chapterTheme;
    private static readonly Color _white = new(255, 255, 255, 255);

    private readonly TempFolder _folder = new();

    // The circles clockwise from the top, where the play screen lays them out, in canvas units from its centre.
    private static readonly Vector2[] _circles = Circles();

    private static Vector2 CircleAt(int index) => _circles[index];

    private static Vector2[] Circles()
    {
        using var scene = new HeadlessScene(SceneNames.GamePlay, (Chapter, LevelInChapter), (LXPreferenceKeys.HowToPlay, 1));
        var centres = scene.Play.Board.Letters.Select(c => HeadlessScene.Centred(c.SceneObject)).ToArray();
        Assert.Equal(4, centres.Length);
        var middle = centres.Aggregate(Vector2.Zero, (sum, c) => sum + c) / centres.Length;
        // Clockwise from the top: the angle from straight up, turning right.
        return [.. centres.OrderBy(c => (MathF.Atan2(c.X - middle.X, c.Y - middle.Y) + 2f * MathF.PI + 0.01f) % (2f * MathF.PI))];
    }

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

        var accent = Screenshot.Rgb(_theme.accentColor);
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
        using var game = GameProcess.StartReporting(display.Name, "--fixed-step", "--frames", "100000", "--level",
            $"{Chapter}-{LevelInChapter}",
            "--size", $"{Width}x{Height}", "--screenshot", shot, "--data-dir", data);
        GameProcess.WaitFor(game, "first_frame_ms=");
        // The wheel takes input once the level has animated in; the game says when.
        GameProcess.WaitFor(game, "play_input_on=");
        var transform = new LetterboxTransform(Width, Height);
        Xdotool(xdotool, display.Name, [.. Move(path[0]), "mousedown", "1"]);
        GameProcess.WaitFor(game, "pointer_down=");
        // One move at a time: the next goes once a frame has read this one, so every point of the path is seen.
        foreach (var point in path.Skip(1))
        {
            Xdotool(xdotool, display.Name, Move(point));
            WaitForPointerAt(game, transform.WindowToPointer(new Vector2((int)point.X, (int)point.Y)));
        }
        GameProcess.Quit(game);
        return Screenshot.Load(shot);
    }

    private static void Xdotool(string xdotool, string display, string[] actions)
    {
        string[] args = ["search", "--sync", "--name", "Lexmoor", .. actions];
        var (done, said) = ChildProcess.Run(xdotool, args, new Dictionary<string, string> { ["DISPLAY"] = display }, 30);
        Assert.True(done == 0, $"xdotool {string.Join(' ', args)} failed: {said}");
    }

    // The game prints where it read the pointer, in whole canvas units from the bottom-left corner.
    private static void WaitForPointerAt(ChildProcess game, Vector2 expected)
    {
        while (true)
        {
            var line = GameProcess.WaitFor(game, "pointer_at=");
            var xy = line["pointer_at=".Length..].Split(',');
            var read = new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
            if (Vector2.Distance(read, expected) <= 3f)
                return;
        }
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

    public void Dispose() => _folder.Dispose();
}
