using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Content;
using Lexmoor.Desktop.Graphics;
using Lexmoor.Model;
using Raylib_cs;

namespace Lexmoor.Window.Tests.Screens;

/// <summary>
/// The real window under a private Xvfb, showing the first level: the game runs a fixed number of fixed-step frames
/// and writes its last frame; the checks read pixels that must hold whatever the art's details.
/// </summary>
public class GamePlayScreenTests : IDisposable
{
    private static readonly LXChapterTheme _theme = EmbeddedContent.LoadChapters()[0].chapterTheme;
    private static readonly Color _white = new(255, 255, 255, 255);
    private static readonly Color _gold = new(245, 184, 46, 255);

    private readonly TempFolder _folder = new();

    [SkippableFact]
    public void The_first_start_shows_how_to_play_once_and_then_the_level()
    {
        var t = new LetterboxTransform(540, 960);
        var first = Capture(frames: 30);
        var card = t.CanvasToWindow(new Vector2(-400f, 150f)); // inside the card, clear of its text and badges
        Assert.True(Screenshot.Near(first.At((int)card.X, (int)card.Y), _white, 8), "the how-to-play card is not drawn");

        // The second start does not show the panel: after the entrance the wheel's top circle and the coin counter show.
        var second = Capture(frames: 100);
        Assert.False(Screenshot.Near(second.At((int)card.X, (int)card.Y), _white, 8), "the panel showed a second time");
        var circle = t.CanvasToWindow(GamePlayLayout.Wheel + new Vector2(0f, LetterWheelBuilder.Radius));
        var (cx, cy) = ((int)circle.X, (int)circle.Y);
        Assert.True(second.Count(cx - 25, cy - 25, cx + 25, cy + 25, _white, 10) > 300, "the wheel's top circle is missing");
        Assert.True(second.Count(cx - 20, cy - 20, cx + 20, cy + 20, Rgb(_theme.inkColor), 50) > 40, "the circle's letter is missing");
        var coins = t.CanvasToWindow(GamePlayLayout.CoinCounter);
        var (kx, ky) = ((int)coins.X, (int)coins.Y);
        Assert.True(second.Count(kx - 70, ky - 22, kx + 70, ky + 22, _gold, 50) > 30, "the coin icon of the counter is missing");
    }

    [SkippableTheory]
    [InlineData(900, 700)]  // wider than the canvas: bars left and right
    [InlineData(400, 1000)] // taller: bars above and below
    public void Letterbox_bars_continue_the_landscape_never_black(int width, int height)
    {
        Capture(frames: 2); // the how-to-play panel's scrim would darken the bars
        const int frames = 90;
        var shot = Capture(frames: frames, size: (width, height));
        var t = new LetterboxTransform(width, height);
        var time = frames / 60f;

        Assert.Equal((width, height), (shot.Width, shot.Height));
        var points = t.OffsetX >= 2f
            ? Enumerable.Range(1, 15).SelectMany(i => new[] { (2, height * i / 16), (width - 3, height * i / 16) })
            : Enumerable.Range(1, 15).SelectMany(i => new[] { (width * i / 16, 2), (width * i / 16, height - 3) });
        var checkedPoints = 0;
        foreach (var (x, y) in points)
        {
            var pixel = shot.At(x, y);
            Assert.False(pixel is { R: < 8, G: < 8, B: < 8 }, $"the bar is black at {x},{y}");
            // Only where the landscape is flat around the point: edges of hills and specks differ by a pixel.
            if (FlatLandscape(t, x, y, time) is not { } expected)
                continue;
            AssertNear(expected, pixel);
            checkedPoints++;
        }

        Assert.True(checkedPoints >= 6, $"only {checkedPoints} flat places in the bars to compare");
    }

    // The landscape's colour at a window pixel when it is the same a few pixels around it, else null.
    private static Color? FlatLandscape(LetterboxTransform t, int x, int y, float time)
    {
        Color? first = null;
        foreach (var (dx, dy) in new[] { (0, 0), (-3, 0), (3, 0), (0, -3), (0, 3) })
        {
            var p = t.WindowToPointer(new Vector2(x + dx + 0.5f, y + dy + 0.5f)) - new Vector2(540f, 960f);
            var c = Lexmoor.Platform.Graphics.Color.Black;
            foreach (var layer in Landscape.LandscapeLibrary.LayersOf(_theme))
                layer.Blend(p, time, ref c);
            var rgb = Rgb(c);
            if (first is { } f && !Screenshot.Near(f, rgb, 2))
                return null;
            first ??= rgb;
        }

        return first;
    }

    private Screenshot Capture(int frames, (int Width, int Height)? size = null)
    {
        using var display = PrivateDisplay.Start();
        var path = _folder.File($"shot-{frames}-{Guid.NewGuid():N}.png");
        var args = new List<string> { "--level", "1-1", "--fixed-step", "--frames", frames.ToString(), "--screenshot", path, "--data-dir", _folder.Path };
        if (size is { } s)
            args.AddRange(["--size", $"{s.Width}x{s.Height}"]);
        var run = GameProcess.Run(display.Name, [.. args]);
        Assert.True(run.ExitCode == 0, $"the game exited with {run.ExitCode}: {run.Errors}");
        return Screenshot.Load(path);
    }

    internal static Color Rgb(Platform.Graphics.Color c) =>
        new((int)MathF.Round(Math.Clamp(c.R, 0f, 1f) * 255f), (int)MathF.Round(Math.Clamp(c.G, 0f, 1f) * 255f),
            (int)MathF.Round(Math.Clamp(c.B, 0f, 1f) * 255f), 255);

    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Screenshot.Near(expected, actual, 4), $"expected about {expected}, got {actual}");

    public void Dispose() => _folder.Dispose();
}
