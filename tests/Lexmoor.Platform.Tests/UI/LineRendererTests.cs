/*
 * Checks that a line's colour is its gradient times its material's colour, and that its points
 * follow PositionCount. Lines built by the Line helper can share one LineMaterial, so a change to
 * the material must reach them without a call on the lines.
 */
using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.UI;

[Collection("Engine")]
public sealed class LineRendererTests
{
    [Fact]
    public void A_material_colour_change_shows_on_every_line_using_it_clamped_per_channel()
    {
        using var scene = new UiScene();
        var material = new LineMaterial("line");
        var white = Line(scene, material, Color.White);
        var blue = Line(scene, material, new Color(0.2f, 0.4f, 1f));

        // Each product is cut to 1: blue's red channel is 0.2 * 255 = 51, which becomes 1.
        material.Color = new Color(255f, 255f, 255f, 255f);
        Assert.Equal(Color.White, white.ColorAt(0.5f));
        Assert.Equal(new Color(1f, 1f, 1f), blue.ColorAt(0f));

        material.Color = Color.Red;
        Assert.Equal(Color.Red, white.ColorAt(1f));
        // Worked from the gradient again, not from the clamped white: 0.2 * 1, 0.4 * 0 and 1 * 0.
        Assert.Equal(new Color(0.2f, 0f, 0f), blue.ColorAt(1f));
    }

    [Fact]
    public void Points_follow_the_count_and_an_index_past_it_throws()
    {
        using var scene = new UiScene();
        var line = scene.Canvas.AddChild("Line").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(1, 2, 90), new Vector3(3, 4, 90)]);
        var version = line.Version;
        // Writing the value a point already has must leave Version unchanged.
        line.SetPosition(1, new Vector3(3, 4, 90));
        Assert.Equal(version, line.Version);
        line.SetPosition(1, new Vector3(5, 6, 90));
        // Growing the count from 2 to 3 keeps the first two points and adds one at zero; index 3
        // is then the first past the end.
        line.PositionCount = 3;

        Assert.Equal([new Vector3(1, 2, 90), new Vector3(5, 6, 90), Vector3.Zero], line.Points.ToArray());
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(3, Vector3.One));
        line.PositionCount = 0;
        Assert.Equal(0, line.Points.Length);
    }

    private static LineRenderer Line(UiScene scene, LineMaterial material, Color color)
    {
        var line = scene.Canvas.AddChild("Line").AddComponent<LineRenderer>();
        line.Material = material;
        // A constant gradient gives the same colour at any position, so the tests may ask at 0,
        // 0.5 or 1.
        line.Gradient = ColorGradient.Constant(color);
        return line;
    }
}
