using System.Numerics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Tests.UI;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.Input;

[Collection("Engine")]
public sealed class ClippedHitTests
{
    private static Vector2 Centre => new(540, 960);

    // A full-screen "Background" behind a 400 × 400 viewport at the centre, whose content is a vertical layout of ten
    // 400 × 100 rows (Row0 .. Row9) scrolled by 150: Row1 shows its lower half at the top edge, Row5 its upper half
    // at the bottom edge.
    private sealed class List : IDisposable
    {
        public List(float contentScale = 1f)
        {
            Scene = new UiScene();
            Scene.Box("Background", Centre, new Vector2(1080, 1920));
            var viewport = Scene.Box("Viewport", Centre, new Vector2(400, 400));
            viewport.GetComponent<Image>()!.RaycastTarget = false;
            Scroll = viewport.AddComponent<ScrollView>();
            Content = viewport.AddChild("Content");
            Content.LocalScale = new Vector3(contentScale, contentScale, 1f);
            var rect = Content.AddComponent<UIRect>();
            rect.Pivot = new Vector2(0.5f, 1f);
            Content.AddComponent<VerticalLayout>();
            Content.AddComponent<SizeFitter>().FitWidth = false;
            Scroll.Content = Content;
            for (var i = 0; i < 10; i++)
            {
                var row = Content.AddChild("Row" + i);
                row.AddComponent<CountingGraphic>().Rect.Size = new Vector2(400, 100);
                Rows.Add(row.GetComponent<CountingGraphic>()!);
            }
            Scene.Host.Step();
            Scroll.Offset = 150f;
        }

        public UiScene Scene { get; }
        public ScrollView Scroll { get; }
        public SceneObject Content { get; }
        public List<CountingGraphic> Rows { get; } = [];

        public string? HitAt(Vector2 screen) => Scene.Engine.Pointer.Raycaster.Raycast(screen)?.Name;

        public void Dispose() => Scene.Dispose();
    }

    [Theory]
    [InlineData(190f, "Row1")]   // 10 units below the viewport's top edge: the visible half of Row1
    [InlineData(0f, "Row3")]
    [InlineData(-190f, "Row5")]  // just above the bottom edge: the visible half of Row5
    [InlineData(230f, "Background")]  // above the viewport, where the hidden half of Row1 and Row0 lie
    [InlineData(-230f, "Background")] // below it, over the hidden half of Row5 and Row6
    public void Only_what_the_viewport_shows_takes_hits(float dy, string expected)
    {
        using var list = new List();

        Assert.Equal(expected, list.HitAt(Centre + new Vector2(0, dy)));
    }

    [Fact]
    public void Rows_scrolled_wholly_out_of_view_are_not_even_tested()
    {
        using var list = new List();

        // Rows are tested from the last one up: Row5 .. Row2 miss, Row1 takes the hit.
        Assert.Equal("Row1", list.HitAt(Centre + new Vector2(0, 190)));

        for (var i = 0; i < 10; i++)
        {
            var visible = i is >= 1 and <= 5;
            Assert.True(visible == list.Rows[i].Tests > 0, $"Row{i} tested {list.Rows[i].Tests} times");
        }
    }

    [Theory]
    [InlineData(0.5f, 190f, "Row3")]        // half size: rows of 50 from 150 above the centre down to 150 below it
    [InlineData(0.5f, -140f, "Row9")]
    [InlineData(0.5f, -190f, "Background")] // below the end of the list
    [InlineData(-1f, 190f, "Row5")]         // flipped: the list runs upwards, Row1 at the bottom edge
    [InlineData(-1f, -190f, "Row1")]
    public void Scaled_content_keeps_its_visible_rows(float scale, float dy, string expected)
    {
        using var list = new List(scale);
        list.Content.LocalPosition = list.Content.LocalPosition with { Y = scale < 0 ? -350f : list.Content.LocalPosition.Y };

        Assert.Equal(expected, list.HitAt(Centre + new Vector2(0, dy)));
    }

    [Fact]
    public void A_scroll_view_inside_another_only_takes_hits_where_both_show_it()
    {
        using var list = new List();
        // An inner 300 × 300 viewport centred on Row5 (which shows from 150 to 200 below the outer centre), so it
        // reaches 150 below the outer viewport's bottom edge; its own list of six 300 × 50 rows starts at its top.
        var row = list.Content.GetChild(5);
        var inner = list.Scene.Child(row, "Inner", Vector2.Zero, new Vector2(300, 300));
        inner.GetComponent<Image>()!.RaycastTarget = false;
        var innerScroll = inner.AddComponent<ScrollView>();
        var innerContent = inner.AddChild("InnerContent");
        innerContent.AddComponent<UIRect>().Pivot = new Vector2(0.5f, 1f);
        innerContent.AddComponent<VerticalLayout>();
        innerContent.AddComponent<SizeFitter>().FitWidth = false;
        innerScroll.Content = innerContent;
        var innerRows = new List<CountingGraphic>();
        for (var i = 0; i < 6; i++)
        {
            var r = innerContent.AddChild("Inner" + i);
            r.AddComponent<CountingGraphic>().Rect.Size = new Vector2(300, 50);
            innerRows.Add(r.GetComponent<CountingGraphic>()!);
        }
        list.Scene.Host.Step();

        Assert.Equal("Inner0", list.HitAt(Centre + new Vector2(0, -75)));
        Assert.Equal("Inner2", list.HitAt(Centre + new Vector2(0, -175)));
        Assert.Equal("Background", list.HitAt(Centre + new Vector2(0, -260)));
        // Inner4 and Inner5 lie inside the inner viewport but below the outer one: the intersection skips them.
        Assert.True(innerRows[3].Tests > 0);
        Assert.Equal(0, innerRows[4].Tests + innerRows[5].Tests);
    }
}
