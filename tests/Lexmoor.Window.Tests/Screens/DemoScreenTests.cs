using System.Numerics;
using Lexmoor.Desktop.Demo;
using Lexmoor.Desktop.Graphics;
using Raylib_cs;

namespace Lexmoor.Window.Tests.Screens;

/// <summary>
/// The real window under a private Xvfb: the game runs a fixed number of fixed-step frames and writes its
/// last frame; the checks read pixels that must hold whatever the art's details.
/// </summary>
public class DemoScreenTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lexmoor-window-").FullName;

    [SkippableFact]
    public void The_default_window_shows_tiles_letters_and_the_coin()
    {
        var shot = Capture(frames: 30);

        Assert.Equal((540, 960), (shot.Width, shot.Height));
        var t = new LetterboxTransform(540, 960);

        // A found tile: mostly tile colour, with dark ink where its letter is drawn.
        var (x0, y0, x1, y1) = CellBox(t, column: 0, row: 1);
        var area = (x1 - x0) * (y1 - y0);
        Assert.InRange(shot.Count(x0, y0, x1, y1, DemoPalette.Tile, 6), area / 3, area);
        Assert.InRange(shot.Count(x0, y0, x1, y1, DemoPalette.Ink, 40), area / 30, area / 2);

        // The hinted tile's letter is in the accent colour; an empty tile has no ink at all.
        (x0, y0, x1, y1) = CellBox(t, column: 3, row: 1);
        Assert.True(shot.Count(x0, y0, x1, y1, DemoPalette.Accent, 40) > area / 30, "the hinted letter is missing");
        (x0, y0, x1, y1) = CellBox(t, column: 5, row: 2);
        Assert.Equal(0, shot.Count(x0, y0, x1, y1, DemoPalette.Ink, 40));

        // The coin tile carries gold.
        (x0, y0, x1, y1) = CellBox(t, column: 2, row: 4);
        Assert.True(shot.Count(x0, y0, x1, y1, DemoPalette.Gold, 40) > 20, "the coin of the coin tile is missing");
    }

    [SkippableFact]
    public void The_word_preview_and_the_wheel_letters_are_drawn()
    {
        var shot = Capture(frames: 30);
        var t = new LetterboxTransform(540, 960);

        // The preview pill: accent, with white letters on it.
        var c = t.CanvasToWindow(DemoLayout.PreviewCentre);
        var (x0, y0, x1, y1) = ((int)c.X - 60, (int)c.Y - 18, (int)c.X + 60, (int)c.Y + 18);
        Assert.True(shot.Count(x0, y0, x1, y1, DemoPalette.Accent, 30) > 500, "the preview pill is missing");
        Assert.True(shot.Count(x0, y0, x1, y1, Color.White, 30) > 150, "the preview's letters are missing");

        // An unselected letter circle (S): white with ink; a selected one (P): accent with white.
        var s = t.CanvasToWindow(DemoLayout.LetterCentre(6));
        var box = ((int)s.X - 25, (int)s.Y - 25, (int)s.X + 25, (int)s.Y + 25);
        Assert.True(shot.Count(box.Item1, box.Item2, box.Item3, box.Item4, DemoPalette.Ink, 40) > 60, "the wheel's S is missing");
        var p = t.CanvasToWindow(DemoLayout.LetterCentre(0));
        box = ((int)p.X - 25, (int)p.Y - 25, (int)p.X + 25, (int)p.Y + 25);
        Assert.True(shot.Count(box.Item1, box.Item2, box.Item3, box.Item4, DemoPalette.Accent, 40) > 400, "the selected circle is not highlighted");
    }

    [SkippableTheory]
    [InlineData(900, 700)]  // wider than the canvas: bars left and right
    [InlineData(400, 1000)] // taller: bars above and below
    public void Letterbox_bars_continue_the_background_never_black(int width, int height)
    {
        var shot = Capture(frames: 20, size: (width, height));
        var t = new LetterboxTransform(width, height);

        Assert.Equal((width, height), (shot.Width, shot.Height));
        if (t.OffsetX >= 2f)
        {
            // Beside the canvas each row keeps the background gradient's colour of that row.
            foreach (var row in new[] { height / 4, height / 2 + 40 })
            {
                var expected = GradientAt(t, row);
                AssertNear(expected, shot.At(2, row));
                AssertNear(expected, shot.At(width - 3, row));
            }
        }
        else
        {
            AssertNear(DemoPalette.BackgroundTop, shot.At(width / 2, 2));
            AssertNear(DemoPalette.BackgroundBottom, shot.At(width / 2, height - 3));
        }
    }

    [SkippableFact]
    public void The_panel_comes_over_a_scrim_that_darkens_the_screen()
    {
        var before = Capture(frames: 30);
        var during = Capture(frames: 240); // four seconds in, the pause card is up

        var t = new LetterboxTransform(540, 960);
        var card = t.CanvasToWindow(new Vector2(-300f, 300f)); // inside the card, off its text
        Assert.True(Screenshot.Near(during.At((int)card.X, (int)card.Y), Color.White, 8), "the panel card is not drawn");
        var outside = t.CanvasToWindow(new Vector2(-520f, -900f)); // background below the card
        var a = before.At((int)outside.X, (int)outside.Y);
        var b = during.At((int)outside.X, (int)outside.Y);
        Assert.True(b.R + b.G + b.B < (a.R + a.G + a.B) * 0.8, $"the scrim did not darken the screen ({a} then {b})");
    }

    private Screenshot Capture(int frames, (int Width, int Height)? size = null)
    {
        using var display = PrivateDisplay.Start();
        var path = Path.Combine(_folder, $"shot-{frames}-{Guid.NewGuid():N}.png");
        var args = new List<string> { "--fixed-step", "--frames", frames.ToString(), "--screenshot", path, "--data-dir", _folder };
        if (size is { } s)
            args.AddRange(["--size", $"{s.Width}x{s.Height}"]);
        var run = GameProcess.Run(display.Name, [.. args]);
        Assert.True(run.ExitCode == 0, $"the game exited with {run.ExitCode}: {run.Errors}");
        return Screenshot.Load(path);
    }

    private static (int X0, int Y0, int X1, int Y1) CellBox(LetterboxTransform t, int column, int row)
    {
        var centre = DemoLayout.CellCentre(column, row);
        var half = DemoLayout.CellSize * 0.5f - DemoLayout.TileInset - 4f;
        var a = t.CanvasToWindow(centre + new Vector2(-half, half));
        var b = t.CanvasToWindow(centre + new Vector2(half, -half));
        return ((int)a.X, (int)a.Y, (int)b.X, (int)b.Y);
    }

    private static Color GradientAt(LetterboxTransform t, int row)
    {
        var canvasY = (row - t.OffsetY) / t.Scale; // from the canvas's top edge
        var f = Math.Clamp(canvasY / 1920f, 0f, 1f);
        Color top = DemoPalette.BackgroundTop, bottom = DemoPalette.BackgroundBottom;
        return new Color(
            (int)(top.R + (bottom.R - top.R) * f), (int)(top.G + (bottom.G - top.G) * f),
            (int)(top.B + (bottom.B - top.B) * f), 255);
    }

    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Screenshot.Near(expected, actual, 4), $"expected about {expected}, got {actual}");

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
