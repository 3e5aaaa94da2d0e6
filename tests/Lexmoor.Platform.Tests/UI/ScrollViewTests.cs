using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.UI;

[Collection("Engine")]
public sealed class ScrollViewTests
{
    [Fact]
    public void Dragging_a_list_scrolls_it_cancels_the_click_and_glides_to_the_end()
    {
        using var scene = new UiScene();
        var viewport = scene.Box("Viewport", new Vector2(540, 960), new Vector2(400, 400));
        viewport.GetComponent<Image>()!.Color = Color.Clear;
        var scroll = viewport.AddComponent<ScrollView>();
        var content = viewport.AddChild("Content");
        var rect = content.AddComponent<UIRect>();
        rect.Pivot = new Vector2(0.5f, 1f);
        content.AddComponent<VerticalLayout>();
        content.AddComponent<SizeFitter>().FitWidth = false;
        scroll.Content = content;
        var clicks = 0;
        for (var i = 0; i < 10; i++)
            scene.Child(content, "Row" + i, Vector2.Zero, new Vector2(400, 100)).AddComponent<Button>().OnClick.Subscribe(() => clicks++);
        scene.Host.Step();
        Assert.Equal(600f, scroll.MaxOffset);

        var firstRow = new Vector2(540, 960 + 150);
        scene.Host.Tap(firstRow);
        Assert.Equal(1, clicks);

        scene.Host.Press(firstRow);
        scene.Host.DragTo(firstRow + new Vector2(0, 120), steps: 3);
        Assert.Equal(120f, scroll.Offset, 3);
        Assert.Equal("Row1", scene.Engine.Pointer.Raycaster.Raycast(firstRow)?.Name);
        scene.Host.Release();
        var atRelease = scroll.Offset;
        scene.Host.Step();
        Assert.True(scroll.Offset > atRelease);
        scene.Host.Run(3f);

        Assert.Equal(1, clicks);
        Assert.Equal(600f, scroll.Offset);
        Assert.Equal(0f, scroll.Velocity);
    }
}
