/*
 * Checks which graphic a raycast at one screen point reports when boxes overlap. The theory builds
 * a fixed tree of Back, Holder and Front, lets the row's action change it, then casts once and
 * compares the name of the hit. Small helpers make the larger changes, and a separate test covers
 * clipping by a scroll view.
 */
using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Tests.UI;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.Input;

[Collection("Engine")]
public sealed class RaycastTests
{
    public static TheoryData<string, Action<UiScene>, string?> Cases => new()
    {
        { "the later sibling is on top", _ => { }, "Front" },
        { "an inactive object takes no hits", s => Find(s, "Front").SetActive(false), "Back" },
        { "below an inactive parent nothing is hit", s => Find(s, "Holder").SetActive(false), "Back" },
        { "not a raycast target", s => Find(s, "Front").GetComponent<Image>()!.RaycastTarget = false, "Back" },
        { "a disabled graphic", s => Find(s, "Front").GetComponent<Image>()!.Enabled = false, "Back" },
        { "a destroyed object counts as none", s => Find(s, "Front").Destroy(), "Back" },
        { "a clear image still takes hits", s => Find(s, "Front").GetComponent<Image>()!.Color = Color.Clear, "Front" },
        { "a child is hit before its parent", s => s.Child(Find(s, "Front"), "Kid", new Vector2(40, 40), new Vector2(10, 10)), "Kid" },
        { "a fader that does not block input", s => Find(s, "Holder").AddComponent<GroupFader>().BlocksInput = false, "Back" },
        { "a fader that blocks but is not interactable", s => Find(s, "Holder").AddComponent<GroupFader>().Interactable = false, "Front" },
        { "a higher canvas wins though made later", s => Overlay(s, 1), "Overlay" },
        { "a lower canvas loses though made later", s => Overlay(s, -1), "Front" },
        { "a circle misses in its corner", s => Circle(s, new Vector2(48, 48)), "Back" },
        { "a circle hits inside", s => Circle(s, new Vector2(30, 30)), "Front" },
        { "a rotated square misses past its edge", s => Find(s, "Front").LocalEulerAngles = new Vector3(0, 0, 45), "Back" },
        { "a bar rotated with its parent is hit along its length", Diagonal, "Front" },
        { "scale grows the hit area", s => Scale(s, 45f, 2f), "Front" },
        { "scale shrinks the hit area", s => Scale(s, 100f, 0.5f), "Back" },
    };

    // Back is 400 × 400 at the centre; Front, inside Holder, is 100 × 100 at the centre and tested near its corner.
    [Theory]
    [MemberData(nameof(Cases))]
    public void Topmost_live_target_wins(string name, Action<UiScene> arrange, string? expected)
    {
        // The name only labels the row in test results; the discard counts as a use of the
        // parameter.
        _ = name;
        using var scene = new UiScene();
        var centre = new Vector2(540, 960);
        scene.Box("Back", centre, new Vector2(400, 400));
        var holder = scene.Canvas.AddChild("Holder");
        scene.Child(holder, "Front", Vector2.Zero, new Vector2(100, 100));
        // The change must run after the tree is built, because the rows look up Front and Holder
        // by name.
        arrange(scene);

        // The point lies 40 from the centre on both axes, inside Front's half side of 50 and well
        // inside Back's 200, so a miss on Front falls through to Back.
        var hit = scene.Engine.Pointer.Raycaster.Raycast(centre + new Vector2(40, 40));

        Assert.Equal(expected, hit?.Name);
    }

    [Fact]
    public void A_scroll_view_clips_hits_to_its_rectangle()
    {
        using var scene = new UiScene();
        var view = scene.Box("View", new Vector2(540, 960), new Vector2(200, 200));
        view.AddComponent<ScrollView>();
        scene.Child(view, "Row", new Vector2(0, 80), new Vector2(200, 100));

        Assert.Equal("Row", scene.Engine.Pointer.Raycaster.Raycast(new Vector2(540, 1050))?.Name);
        // View spans y 860 to 1060 and Row 990 to 1090, so 1050 lies in both, while 1080 lies in
        // Row but outside the clip.
        Assert.Null(scene.Engine.Pointer.Raycaster.Raycast(new Vector2(540, 1080)));
    }

    private static Lexmoor.Platform.Scenes.SceneObject Find(UiScene scene, string name) => scene.Engine.FindObject(name)!;

    private static void Overlay(UiScene scene, int sortOrder)
    {
        var root = scene.Engine.CreateObject("OverlayCanvas");
        root.AddComponent<Canvas>().SortOrder = sortOrder;
        scene.Child(root, "Overlay", Vector2.Zero, new Vector2(300, 300));
    }

    /// <summary>
    /// Moves Front so that the test point sits at the given offset from its centre. The radius is
    /// 50: (48, 48) is about 67.9 away and misses, (30, 30) is about 42.4 away and hits.
    /// </summary>
    private static void Circle(UiScene scene, Vector2 offset)
    {
        Find(scene, "Front").GetComponent<Image>()!.Shape = ImageShape.Circle;
        Find(scene, "Front").LocalPosition = new Vector3(40 - offset.X, 40 - offset.Y, 0);
    }

    /// <summary>
    /// Turning Holder by -45 degrees points Front's long side at the test point, about 56.6 away
    /// and within the half length of 75. Unrotated, the half width of 10 would miss x = 40.
    /// </summary>
    private static void Diagonal(UiScene scene)
    {
        Find(scene, "Holder").LocalEulerAngles = new Vector3(0, 0, -45);
        Find(scene, "Front").GetComponent<Image>()!.Rect.Size = new Vector2(20, 150);
    }

    /// <summary>
    /// The half side after scaling decides: 45 × 2 gives 45, which reaches 40, and 100 × 0.5 gives
    /// 25, which does not.
    /// </summary>
    private static void Scale(UiScene scene, float side, float scale)
    {
        var front = Find(scene, "Front");
        front.GetComponent<Image>()!.Rect.Size = new Vector2(side, side);
        front.LocalScale = new Vector3(scale, scale, 1);
    }
}
