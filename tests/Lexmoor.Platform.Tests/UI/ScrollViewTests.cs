using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.UI;

[Collection("Engine")]
public sealed class ScrollViewTests
{
    [Fact]
    public void Dragging_a_list_scrolls_it_cancels_the_click_and_glides_to_the_end()
    {
        using var scene = new UiScene();
        var (scroll, clicks) = List(scene);
        Assert.Equal(600f, scroll.MaxOffset);

        var firstRow = new Vector2(540, 960 + 150);
        scene.Host.Tap(firstRow);
        Assert.Equal(1, clicks());

        scene.Host.Press(firstRow);
        scene.Host.DragTo(firstRow + new Vector2(0, 120), steps: 3);
        Assert.Equal(120f, scroll.Offset, 3);
        Assert.Equal("Row1", scene.Engine.Pointer.Raycaster.Raycast(firstRow)?.Name);
        scene.Host.Release();
        var atRelease = scroll.Offset;
        scene.Host.Step();
        Assert.True(scroll.Offset > atRelease);
        scene.Host.Run(3f);

        Assert.Equal(1, clicks());
        Assert.Equal(600f, scroll.Offset);
        Assert.Equal(0f, scroll.Velocity);
    }

    // A 400 × 400 viewport at the centre of the screen over a list of ten 400 × 100 buttons: 600 to scroll. Notches
    // are turned one per frame over the list; "paused" turns them at time scale 0.
    [Theory]
    [InlineData(true, "-1", 160f)]
    [InlineData(true, "-1 -1 -1", 480f)]
    [InlineData(true, "-10", 600f)]        // clamped at the bottom
    [InlineData(true, "-2 1", 0f)]         // a notch back turns the glide around: up past the top, clamped there
    [InlineData(true, "-3 3 3", 0f)]
    [InlineData(false, "-1", 160f)]
    [InlineData(false, "-5 1", 440f)]
    [InlineData(false, "2", 0f)]           // clamped at the top
    [InlineData(true, "paused -2", 320f)]  // the glide runs on unscaled time, as after a drag
    public void The_wheel_over_a_list_scrolls_it_within_its_limits(bool inertia, string notches, float expected)
    {
        using var scene = new UiScene();
        var (scroll, clicks) = List(scene);
        scroll.Inertia = inertia;
        var overList = new Vector2(540, 960 + 150);
        foreach (var turn in notches.Split(' '))
        {
            if (turn == "paused")
            {
                scene.Engine.Time.TimeScale = 0f;
                continue;
            }
            scene.Host.Scroll(overList, float.Parse(turn, System.Globalization.CultureInfo.InvariantCulture));
            scene.Host.Step();
            if (!inertia)
                continue;
            Assert.True(scroll.Velocity != 0f || scroll.Offset is 0f or 600f, "a notch starts a glide");
        }
        scene.Host.Run(5f);

        // The glide lands within 2 % of a whole number of notches.
        Assert.Equal(expected, scroll.Offset, expected * 0.02f + 0.01f);
        Assert.Equal(0f, scroll.Velocity);
        Assert.Equal(0, clicks());
    }

    [Theory]
    [InlineData(540f, 1500f, -3f)]           // over a button outside the list
    [InlineData(540f, 1800f, -3f)]           // over nothing at all
    [InlineData(540f, 1110f, float.NaN)]     // over the list, with a broken report
    [InlineData(540f, 1110f, float.PositiveInfinity)]
    public void A_wheel_turn_that_no_scroll_view_takes_changes_nothing(float x, float y, float notches)
    {
        using var scene = new UiScene();
        var (scroll, clicks) = List(scene);
        var outside = 0;
        scene.Box("Outside", new Vector2(540, 1500), new Vector2(300, 100)).AddComponent<Button>().OnClick.Subscribe(() => outside++);

        scene.Host.Scroll(new Vector2(x, y), notches);
        scene.Host.Run(1f);

        Assert.Equal(0f, scroll.Offset);
        Assert.Equal(0f, scroll.Velocity);
        Assert.Equal(0, clicks() + outside);
        Assert.Empty(scene.Host.Log.Entries);
    }

    [Theory]
    [InlineData(3, 300f)]
    [InlineData(0, 0f)]
    [InlineData(9, 600f)]   // as near as the bottom limit allows
    [InlineData(-1, 250f)]  // an object outside the list: the offset stays
    public void Scrolling_to_a_row_brings_its_top_to_the_top_of_the_view(int row, float expected)
    {
        using var scene = new UiScene();
        var (scroll, _) = List(scene);
        scroll.Offset = 250f;
        var target = row < 0 ? scene.Box("Elsewhere", new Vector2(540, 200), new Vector2(100, 100)) : scroll.Content!.GetChild(row);

        scroll.ScrollTo(target);
        scene.Host.Step();

        Assert.Equal(expected, scroll.Offset, 3);
        Assert.Equal(0f, scroll.Velocity);
    }

    [Fact]
    public void A_list_built_this_frame_scrolls_to_a_section_of_it_at_once()
    {
        using var scene = new UiScene();
        var viewport = scene.Box("Viewport", new Vector2(540, 960), new Vector2(400, 400));
        var scroll = viewport.AddComponent<ScrollView>();
        var content = viewport.AddChild("Content");
        content.AddComponent<UIRect>().Pivot = new Vector2(0.5f, 1f);
        content.AddComponent<VerticalLayout>().Spacing = 20f;
        content.AddComponent<SizeFitter>().FitWidth = false;
        scroll.Content = content;
        // Sections of a 60-high title and 100 × 100 levels in a grid of five; section i has i + 3 levels.
        var sections = new List<SceneObject>();
        for (var i = 0; i < 4; i++)
        {
            var section = content.AddChild("Section" + i);
            section.AddComponent<VerticalLayout>();
            section.AddComponent<SizeFitter>();
            scene.Child(section, "Title", Vector2.Zero, new Vector2(300, 60));
            var levels = section.AddChild("Levels");
            levels.AddComponent<GridLayout>().Columns = 5;
            levels.AddComponent<SizeFitter>();
            for (var l = 0; l < i + 3; l++)
                scene.Child(levels, "Level", Vector2.Zero, new Vector2(100, 100));
            sections.Add(section);
        }

        scroll.ScrollTo(sections[2]);

        // Sections 0 and 1 are 160 high each (one row of levels), section 2 starts 2 × (160 + 20) down.
        Assert.Equal(360f, scroll.Offset, 3);
        Assert.Equal("Title", scene.Engine.Pointer.Raycaster.Raycast(new Vector2(540, 960 + 190))?.Name);
        Assert.Same(sections[2], scene.Engine.Pointer.Raycaster.Raycast(new Vector2(540, 960 + 190))?.Parent);
    }

    private static (ScrollView Scroll, Func<int> Clicks) List(UiScene scene)
    {
        var viewport = scene.Box("Viewport", new Vector2(540, 960), new Vector2(400, 400));
        viewport.GetComponent<Image>()!.Color = Color.Clear;
        var scroll = viewport.AddComponent<ScrollView>();
        var content = viewport.AddChild("Content");
        content.AddComponent<UIRect>().Pivot = new Vector2(0.5f, 1f);
        content.AddComponent<VerticalLayout>();
        content.AddComponent<SizeFitter>().FitWidth = false;
        scroll.Content = content;
        var clicks = 0;
        for (var i = 0; i < 10; i++)
            scene.Child(content, "Row" + i, Vector2.Zero, new Vector2(400, 100)).AddComponent<Button>().OnClick.Subscribe(() => clicks++);
        scene.Host.Step();
        return (scroll, () => clicks);
    }
}
