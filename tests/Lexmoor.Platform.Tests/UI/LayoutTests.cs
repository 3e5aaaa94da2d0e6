/*
 * Checks where the vertical, horizontal and grid layouts put their children, how size fitters wrap
 * them, and when a layout runs again. Tests build a container with Container and AddChildren, set
 * the layout, usually step the host once, and compare the result with hand-computed centres.
 * Positions turns the active children into one string, so that a whole arrangement fits in a data
 * row. Coordinates are relative to the container's centre, with Y upwards.
 */
using System.Globalization;
using System.Numerics;
using Lexmoor.Platform.Fonts;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.UI;

[Collection("Engine")]
public sealed class LayoutTests
{
    // A 300 × 500 container centred on its pivot. Vertical: padding left 10, right 20, top 30, bottom 40, spacing 10,
    // children 100 × 50, 200 × 60, an inactive one and 80 × 40; horizontal: the same with each child's sides swapped
    // (50 × 100, 60 × 200, inactive, 40 × 80). Grid: cells 100 × 100 apart by 10, five 80 × 80 children.
    [Theory]
    [InlineData("vertical", Alignment.TopLeft, "-90,195 -40,130 -100,70")]
    [InlineData("vertical", Alignment.MiddleCenter, "-5,65 -5,0 -5,-60")]
    [InlineData("vertical", Alignment.BottomRight, "80,-65 30,-130 90,-190")]
    [InlineData("horizontal", Alignment.TopLeft, "-115,170 -50,120 10,180")]
    [InlineData("horizontal", Alignment.MiddleCenter, "-65,5 0,5 60,5")]
    [InlineData("horizontal", Alignment.BottomRight, "-15,-160 50,-110 110,-170")]
    [InlineData("horizontal", Alignment.TopCenter, "-65,170 0,120 60,180")]
    [InlineData("grid 2", Alignment.TopLeft, "-100,200 10,200 -100,90 10,90 -100,-20")]
    [InlineData("grid 0", Alignment.TopLeft, "-100,200 10,200 -100,90 10,90 -100,-20")]
    [InlineData("grid 2", Alignment.MiddleCenter, "-55,110 55,110 -55,0 55,0 -55,-110")]
    public void Layouts_place_children(string layout, Alignment alignment, string expected)
    {
        using var scene = new UiScene();
        var container = Container(scene);
        LayoutGroup group;
        if (layout == "vertical")
        {
            var vertical = container.AddComponent<VerticalLayout>();
            // Top left, traced: the inner area starts at x = -150 + 10 = -140 and y = 250 - 30 =
            // 220, so the 100 × 50 child is centred at -90,195. The next top is 220 - 50 - 10 =
            // 160, which puts the 200 × 60 child at -40,130.
            vertical.Padding = new Padding(10, 20, 30, 40);
            vertical.Spacing = 10;
            AddChildren(scene, container, (100, 50), (200, 60), (50, 50), (80, 40));
            // The inactive child takes neither room nor a gap: the third visible child starts at
            // 160 - 60 - 10 = 90 and is centred at 70.
            container.GetChild(2).SetActive(false);
            group = vertical;
        }
        else if (layout == "horizontal")
        {
            var horizontal = container.AddComponent<HorizontalLayout>();
            // Top centre, traced: the visible widths and two gaps make 170, centred on the inner
            // area's middle at -5. The row starts at -90 and its first child is centred at -65.
            horizontal.Padding = new Padding(10, 20, 30, 40);
            horizontal.Spacing = 10;
            AddChildren(scene, container, (50, 100), (60, 200), (50, 50), (40, 80));
            container.GetChild(2).SetActive(false);
            group = horizontal;
        }
        else
        {
            var grid = container.AddComponent<GridLayout>();
            grid.CellSize = new Vector2(100, 100);
            grid.Spacing = new Vector2(10, 10);
            // The number after "grid " is the column count. With 0 the grid works it out from the
            // width: two cells need 210 of the 300, three would need 320, so the result matches
            // two columns.
            grid.Columns = int.Parse(layout[5..], CultureInfo.InvariantCulture);
            // Five children in two columns make three rows. The last row keeps its single child in
            // the left column, even when the block as a whole is centred.
            AddChildren(scene, container, (80, 80), (80, 80), (80, 80), (80, 80), (80, 80));
            group = grid;
        }
        group.ChildAlignment = alignment;
        scene.Host.Step();

        Assert.Equal(expected, Positions(container));
    }

    [Fact]
    public void A_fitter_switched_off_keeps_the_size_and_fits_at_once_when_switched_on()
    {
        using var scene = new UiScene();
        var container = Container(scene);
        var vertical = container.AddComponent<VerticalLayout>();
        vertical.Padding = new Padding(10, 20, 30, 40);
        vertical.Spacing = 10;
        vertical.ChildAlignment = Alignment.TopLeft;
        var fitter = container.AddComponent<SizeFitter>();
        fitter.Enabled = false;
        // Read after switching the fitter off, so it is the size that the next frame must not
        // touch.
        var sizeWhenSwitchedOff = fitter.Rect.Size;
        AddChildren(scene, container, (100, 50), (200, 60), (80, 40));
        scene.Host.Step();
        Assert.Equal(sizeWhenSwitchedOff, fitter.Rect.Size);

        fitter.Enabled = true;

        // No frame is stepped in between: switching the fitter on does the work itself. Width is
        // 10 + 200 + 20 and height is 30 + 50 + 10 + 60 + 10 + 40 + 40.
        Assert.Equal(new Vector2(230, 240), fitter.Rect.Size);
        Assert.Equal("-55,65 -5,0 -65,-60", Positions(container));
    }

    [Fact]
    public void A_pill_grows_with_its_label_in_the_same_frame()
    {
        using var scene = new UiScene();
        var pill = scene.Box("Pill", new Vector2(540, 960), new Vector2(10, 10));
        pill.AddComponent<VerticalLayout>().Padding = Padding.All(20);
        pill.AddComponent<SizeFitter>();
        var text = pill.AddChild("Text");
        var label = text.AddComponent<TextLabel>();
        label.FontSize = 100;
        text.AddComponent<SizeFitter>();
        var face = FontMetrics.For(label.Font);
        label.Text = "ab";
        scene.Host.Step();
        // Advances are per unit of font size, hence the factor 100. The padding adds 20 on each
        // side, so the label itself is 120 high.
        AssertNear(new Vector2((face.Advance('a') + face.Advance('b')) * 100f + 40f, 160f), pill.GetComponent<UIRect>()!.Size);

        label.Text = "abcd";
        // One frame must be enough for both fitters, which works only if the label is fitted
        // before the pill around it measures it.
        scene.Host.Step();

        AssertNear(new Vector2((face.Advance('a') + face.Advance('b') + face.Advance('c') + face.Advance('d')) * 100f + 40f, 160f),
            pill.GetComponent<UIRect>()!.Size);
    }

    [Fact]
    public void A_layout_does_not_undo_a_move_of_a_child_until_something_changes()
    {
        using var scene = new UiScene();
        var container = Container(scene);
        container.AddComponent<VerticalLayout>();
        AddChildren(scene, container, (100, 50), (100, 50));
        scene.Host.Step();
        var moved = container.GetChild(0);
        moved.LocalPosition += new Vector3(0, 500, 0);
        scene.Host.Step();
        // The layout put the child's centre at 250 - 25 = 225, and the move by 500 survives the
        // frame.
        Assert.Equal(725f, moved.LocalPosition.Y);

        // A new child marks the layout as changed, and the rebuild places the moved child again
        // along with the rest.
        AddChildren(scene, container, (100, 50));
        scene.Host.Step();

        Assert.Equal(225f, moved.LocalPosition.Y);
    }

    private static SceneObject Container(UiScene scene)
    {
        var container = scene.Canvas.AddChild("Container");
        container.AddComponent<UIRect>().Size = new Vector2(300, 500);
        return container;
    }

    private static void AddChildren(UiScene scene, SceneObject parent, params (float W, float H)[] sizes)
    {
        foreach (var (w, h) in sizes)
            scene.Child(parent, "Child", Vector2.Zero, new Vector2(w, h));
    }

    /// <summary>
    /// Inactive children are left out because layouts do not place them. Rounding to two decimals
    /// and the invariant culture keep the text comparable with the data rows.
    /// </summary>
    private static string Positions(SceneObject container)
    {
        var parts = new List<string>();
        foreach (var child in container.Children)
        {
            if (child.ActiveSelf)
                parts.Add(string.Create(CultureInfo.InvariantCulture, $"{child.LocalPosition.X:0.##},{child.LocalPosition.Y:0.##}"));
        }
        return string.Join(' ', parts);
    }

    /// <summary>
    /// Compares to three decimals, because summed glyph advances are not exact in floating point.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }
}
