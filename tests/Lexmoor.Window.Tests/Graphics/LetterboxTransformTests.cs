/*
 * Checks how the 1080 by 1920 canvas is scaled and centred in a window, and how points convert
 * between three spaces. Canvas points have their origin at the centre with y up, window points at
 * the top left with y down, and pointer points at the canvas's bottom left with y up.
 */
using System.Numerics;
using Lexmoor.Desktop.Graphics;

namespace Lexmoor.Window.Tests.Graphics;

public class LetterboxTransformTests
{
    /// <summary>
    /// The smaller of width / 1080 and height / 1920 wins, and the bars split the rest. For
    /// 1920x1080 that is 1080 / 1920 = 0.5625; the canvas is 607.5 wide, leaving (1920 - 607.5) / 2
    /// = 656.25 on each side.
    /// </summary>
    [Theory]
    // window size, expected scale, bar width, bar height
    [InlineData(540, 960, 0.5f, 0f, 0f)]
    [InlineData(1080, 1920, 1f, 0f, 0f)]
    [InlineData(1920, 1080, 0.5625f, 656.25f, 0f)]
    [InlineData(540, 1200, 0.5f, 0f, 120f)]
    [InlineData(800, 600, 0.3125f, 231.25f, 0f)]
    public void The_canvas_is_fitted_whole_and_centred(int width, int height, float scale, float barX, float barY)
    {
        var t = new LetterboxTransform(width, height);

        Assert.Equal(scale, t.Scale, 4);
        Assert.Equal(barX, t.OffsetX, 2);
        Assert.Equal(barY, t.OffsetY, 2);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(540, 1200)]
    [InlineData(333, 777)]
    public void Canvas_corners_land_on_the_window_and_back(int width, int height)
    {
        var t = new LetterboxTransform(width, height);

        // The centred canvas's top-left corner is the window point the bars frame; its bottom-left is pointer (0, 0).
        var topLeft = t.CanvasToWindow(new Vector2(-540f, 960f));
        var bottomLeft = t.CanvasToWindow(new Vector2(-540f, -960f));
        Assert.Equal(new Vector2(t.OffsetX, t.OffsetY), topLeft);
        AssertNear(Vector2.Zero, t.WindowToPointer(bottomLeft));
        AssertNear(new Vector2(1080f, 1920f), t.WindowToPointer(t.CanvasToWindow(new Vector2(540f, 960f))));
        // The window's middle is the canvas's middle whatever the bars.
        AssertNear(new Vector2(540f, 960f), t.WindowToPointer(new Vector2(width / 2f, height / 2f)));
    }

    [Theory]
    [InlineData(10f, 500f, false)]   // on the left bar of a wide window
    [InlineData(960f, 540f, true)]   // the middle
    [InlineData(1300f, 100f, false)] // on the right bar
    public void Points_on_the_bars_are_off_the_canvas(float x, float y, bool onCanvas)
    {
        // Here the canvas covers x from 656.25 to 1263.75, so 1300 lies just past its right edge.
        var t = new LetterboxTransform(1920, 1080);

        Assert.Equal(onCanvas, LetterboxTransform.IsOnCanvas(t.WindowToPointer(new Vector2(x, y))));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }
}
