/*
 * Checks that a layout is rebuilt once for a change that affects it and otherwise left alone.
 * Fixture builds nested layouts, lets them settle and zeroes the pass counter of the inner
 * CountingLayout. Tests then make one change, step the host, and compare the counter and the
 * resulting sizes. Sizes reach the outer list through the fitters: title first, then section, then
 * list.
 */
using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.UI;

[Collection("Engine")]
public sealed class LayoutInvalidationTests
{
    // A list (vertical layout with a fitter) of two sections; the first section is a counting stack with a fitter
    // holding a title label with a fitter and three 100 × 50 boxes (the second one starts inactive).
    private sealed class Fixture : IDisposable
    {
        public Fixture()
        {
            Scene = new UiScene();
            List = Scene.Canvas.AddChild("List");
            ListLayout = List.AddComponent<VerticalLayout>();
            List.AddComponent<SizeFitter>();
            Section = List.AddChild("Section");
            Counting = Section.AddComponent<CountingLayout>();
            Section.AddComponent<SizeFitter>();
            Title = Section.AddChild("Title").AddComponent<TextLabel>();
            Title.Text = "Chapter";
            Title.SceneObject.AddComponent<SizeFitter>();
            for (var i = 0; i < 3; i++)
                Scene.Child(Section, "Box" + i, Vector2.Zero, new Vector2(100, 50));
            // Child 0 is the title, so this is Box1. It starts inactive so that one of the cases
            // can switch it on.
            Section.GetChild(2).SetActive(false);
            Scene.Child(List, "Other", Vector2.Zero, new Vector2(100, 100));
            // Building the tree marks layouts as changed. These frames use up that work, so the
            // counter reset below starts from a settled state.
            Scene.Host.Step();
            Scene.Host.Step();
            Counting.Passes = 0;
        }

        public UiScene Scene { get; }
        public SceneObject List { get; }
        public VerticalLayout ListLayout { get; }
        public SceneObject Section { get; }
        public CountingLayout Counting { get; }
        public TextLabel Title { get; }

        public Vector2 SectionSize => Section.GetComponent<UIRect>()!.Size;

        public void Dispose() => Scene.Dispose();
    }

    [Theory]
    [InlineData("child added")]
    [InlineData("child destroyed")]
    [InlineData("child deactivated")]
    [InlineData("child activated")]
    [InlineData("child resized")]
    [InlineData("child moved to the end")]
    [InlineData("child re-parented away")]
    [InlineData("title text changed")]
    [InlineData("title font size changed")]
    [InlineData("padding changed")]
    [InlineData("alignment changed")]
    [InlineData("list spacing changed")]
    public void A_change_lays_out_once_and_then_nothing_more(string change)
    {
        using var f = new Fixture();
        var before = f.SectionSize;
        var titleWidth = f.Title.Rect.Size.X;
        // The first box after the title.
        var box0 = f.Section.GetChild(1);

        switch (change)
        {
            case "child added":
                f.Scene.Child(f.Section, "Box3", Vector2.Zero, new Vector2(100, 50));
                break;
            case "child destroyed":
                box0.Destroy();
                break;
            case "child deactivated":
                box0.SetActive(false);
                break;
            case "child activated":
                f.Section.GetChild(2).SetActive(true);
                break;
            case "child resized":
                box0.GetComponent<UIRect>()!.Size = new Vector2(400, 50);
                break;
            case "child moved to the end":
                box0.SetAsLastSibling();
                break;
            case "child re-parented away":
                box0.SetParent(f.Scene.Canvas);
                break;
            case "title text changed":
                f.Title.Text = "Chapter twelve";
                break;
            case "title font size changed":
                f.Title.FontSize = 80;
                break;
            case "padding changed":
                f.Counting.Padding = Padding.All(5);
                break;
            case "alignment changed":
                f.Counting.ChildAlignment = Alignment.TopLeft;
                break;
            case "list spacing changed":
                f.ListLayout.Spacing = 30;
                break;
        }
        f.Scene.Host.Step();
        // Taken after a single frame, so it shows that the change was handled at once; the run
        // that follows must leave it as it is.
        var passes = f.Counting.Passes;
        f.Scene.Host.Run(0.5f);

        // The list's own setting moves the sections but changes nothing inside them.
        Assert.Equal(change == "list spacing changed" ? 0 : 1, passes);
        Assert.Equal(passes, f.Counting.Passes);
        // An alignment change has no entry here, so for it the pass count is the whole check.
        switch (change)
        {
            case "child added" or "child activated":
                // One more active box adds its height of 50; the width stays that of the widest
                // child.
                Assert.Equal(before + new Vector2(0, 50), f.SectionSize);
                break;
            case "child destroyed" or "child deactivated" or "child re-parented away":
                Assert.Equal(before - new Vector2(0, 50), f.SectionSize);
                break;
            case "child resized":
                // At 400 the box becomes the widest child and sets the section's width, while the
                // heights are as before.
                Assert.Equal(new Vector2(400, before.Y), f.SectionSize);
                break;
            case "child moved to the end":
                // A sum of heights and a maximum of widths do not depend on the order of the
                // children.
                Assert.Equal(before, f.SectionSize);
                Assert.True(box0.LocalPosition.Y < f.Section.GetChild(1).LocalPosition.Y, "the box moved to the end is placed last");
                break;
            case "title text changed" or "title font size changed":
                Assert.True(f.Title.Rect.Size.X > titleWidth, "the title's fitter measured the new text");
                Assert.True(f.SectionSize.X > before.X, "the section grew with its title");
                break;
            case "padding changed":
                // 5 on each of the four sides makes 10 more on each axis.
                Assert.Equal(before + new Vector2(10, 10), f.SectionSize);
                break;
            case "list spacing changed":
                // The list's height is the section, the 100 high other box and one gap, so what
                // remains after subtracting both is the spacing.
                Assert.Equal(30f, f.List.GetComponent<UIRect>()!.Size.Y - before.Y - 100f);
                break;
        }
    }

    [Fact]
    public void Frames_without_layout_changes_measure_nothing()
    {
        using var f = new Fixture();
        var box = f.Section.GetChild(1);
        // Moves, fades and colours leave sizes alone, so they must not mark the layout as changed.
        // If they did, a rebuild would also pull the box back from 300.
        box.TweenMoveLocal(new Vector3(300, 0, 0), 0.2f);
        box.GetComponent<Image>()!.TweenAlpha(0f, 0.2f);
        f.Title.Color = Color.Black;

        f.Scene.Host.Run(1f);

        Assert.Equal(0, f.Counting.Passes);
        Assert.Equal(300f, box.LocalPosition.X);
    }

    [Fact]
    public void A_nested_layout_resized_by_its_own_rebuild_is_placed_anew_by_the_layout_around_it()
    {
        using var f = new Fixture();
        var other = f.List.GetChild(1);
        var otherY = other.LocalPosition.Y;
        f.Scene.Child(f.Section, "Box3", Vector2.Zero, new Vector2(100, 50));

        // Rebuilding by hand resizes the section immediately, but the list around it reacts only
        // in the next frame, hence the unchanged position checked first.
        f.Counting.Rebuild();
        Assert.Equal(otherY, other.LocalPosition.Y);
        f.Scene.Host.Step();

        // The section grows by 50. The list grows as much around its centred pivot, so its top
        // rises by 25 and the box below the section ends 50 - 25 = 25 lower.
        Assert.Equal(otherY - 25f, other.LocalPosition.Y);
    }
}
