using System.Numerics;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenery;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// Walks the live scene graph and draws it: world objects outside any canvas first, then each canvas tree in
/// the toolkit's canvas order, depth first, an object before its children, its graphics and lines in
/// component order. Group fader alpha is carried down; rotation about z and flips come with the world
/// matrix. Consecutive elements share the atlas textures, so a frame is a handful of draw calls. A clipping
/// scroll view scissors its subtree to its rectangle (inside another one, to what both show), and an object that a
/// layout placed wholly outside the clip, with everything below it, is skipped unvisited: a long list costs what
/// it shows.
/// </summary>
internal sealed class SceneRenderer
{
    private readonly Painter _painter;
    private readonly ImageDrawer _images;
    private readonly LineDrawer _lines;
    private readonly SceneryDrawer _scenery;
    private readonly LabelLayouts _labels;
    private readonly List<Canvas> _canvases = [];
    private Affine2 _view;
    private ClipRect _clip;
    private bool _clipping;
    private int _culled;

    public SceneRenderer(Painter painter)
    {
        _painter = painter;
        _images = new ImageDrawer(painter, painter.Sprites);
        _lines = new LineDrawer(painter);
        _scenery = new SceneryDrawer(painter);
        _labels = new LabelLayouts(painter.Fonts);
        TextLabel.Measurer = _labels;
    }

    public void Draw(Engine engine, LetterboxTransform letterbox)
    {
        var camera = engine.Camera;
        var ppu = camera.PixelsPerUnit;
        var s = letterbox.Scale;
        // World → screen units (bottom-left origin, y up) → window pixels (y down).
        _view = new Affine2(ppu * s, 0f, 0f, -ppu * s,
            letterbox.OffsetX + (camera.ScreenWidth * 0.5f - camera.Position.X * ppu) * s,
            letterbox.OffsetY + (camera.ScreenHeight * 0.5f + camera.Position.Y * ppu) * s);

        var roots = engine.Roots;
        _clipping = false;
        for (var i = 0; i < roots.Count; i++)
            DrawNode(roots[i], Matrix4x4.Identity, 1f, skipCanvases: true, cullable: false);

        CanvasOrder.Collect(engine, _canvases);
        foreach (var canvas in _canvases)
        {
            var node = canvas.SceneObject;
            var parent = node.Parent;
            var parentWorld = parent?.WorldMatrix ?? Matrix4x4.Identity;
            var alpha = parent is null ? 1f : GroupFader.EffectiveAlpha(parent);
            DrawNode(node, parentWorld, alpha, skipCanvases: false, cullable: false);
        }
        CulledLastFrame = _culled;
        _culled = 0;
    }

    /// <summary>Objects skipped in the last frame because they lay outside their scroll view's clip.</summary>
    public int CulledLastFrame { get; private set; }

    /// <param name="cullable">True when a layout placed this object: it is skipped when it lies outside the clip.</param>
    private void DrawNode(SceneObject node, in Matrix4x4 parentWorld, float alpha, bool skipCanvases, bool cullable)
    {
        if (!node.IsAlive || !node.ActiveSelf)
            return;
        var components = node.Components;
        if (skipCanvases && node.GetComponent<Canvas>() is { Enabled: true })
            return;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is GroupFader { Enabled: true } fader)
                alpha *= fader.Alpha;
        }

        if (alpha <= 0.002f)
            return; // a faded-out subtree draws nothing
        var world = node.LocalMatrix * parentWorld;
        var local = _view.Then(Flatten(world));
        if (cullable && _clipping && node.GetComponent<UIRect>() is { } rect && !_clip.Overlaps(PixelBounds(rect, local)))
        {
            _culled++;
            return;
        }

        var outerClip = _clip;
        var wasClipping = _clipping;
        var clipped = false;
        var laysOut = false;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Enabled)
                continue;
            switch (component)
            {
                case Image image:
                    var (tint, pressed) = SelectableState(components, image);
                    _images.Draw(image, local, alpha, tint, pressed);
                    break;
                case SceneryImage scenery:
                    _scenery.Draw(scenery, local, alpha);
                    break;
                case TextLabel label:
                    DrawLabel(label, local, alpha, SelectableState(components, label).Tint);
                    break;
                case LineRenderer line:
                    _lines.Draw(line, _view, alpha);
                    break;
                case LayoutGroup:
                    laysOut = true;
                    break;
                case ScrollView { ClipsChildren: true } scroll when !clipped:
                    clipped = true;
                    var bounds = PixelBounds(scroll.Rect, local);
                    _clip = _clipping ? _clip.Intersect(bounds) : bounds;
                    _clipping = true;
                    if (_clip.IsEmpty)
                    {
                        _clip = outerClip; // the scroll view shows nothing of its subtree
                        _clipping = wasClipping;
                        return;
                    }
                    Scissor(_clip);
                    break;
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            DrawNode(children[i], world, alpha, skipCanvases, laysOut);
        if (clipped)
            EndClip(outerClip, wasClipping);
    }

    /// <summary>
    /// The part of a world matrix that reaches an orthographic camera looking along +z: the images of the local
    /// x and y axes and the origin, dropping depth. A rotation about x or y thus squashes the element and, at
    /// 180 degrees, mirrors it: the flip.
    /// </summary>
    public static Affine2 Flatten(in Matrix4x4 world) => new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);

    private void DrawLabel(TextLabel label, in Affine2 m, float alpha, Lexmoor.Platform.Graphics.Color tint)
    {
        var (min, size) = label.Rect.LocalBounds;
        var layout = _labels.For(label, size.X);
        _painter.Text(layout, label.DrawnFontSize, min.X, min.Y, min.X + size.X, min.Y + size.Y, label.Alignment, m,
            ColorConversion.ToRaylib(label.Color * tint, alpha));
    }

    /// <summary>The tint and pressed state a selectable on the same object gives the graphic it targets.</summary>
    private static (Lexmoor.Platform.Graphics.Color Tint, bool Pressed) SelectableState(IReadOnlyList<Component> components, Graphic graphic)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Selectable { Enabled: true } selectable && ReferenceEquals(selectable.TargetGraphic, graphic))
                return (selectable.CurrentTint, selectable.IsPressed);
        }

        return (Lexmoor.Platform.Graphics.Color.White, false);
    }

    /// <summary>The window-pixel box around a rectangle drawn with <paramref name="m"/>.</summary>
    internal static ClipRect PixelBounds(UIRect rect, in Affine2 m)
    {
        var (min, size) = rect.LocalBounds;
        var max = min + size;
        return ClipRect.Around(m.Apply(min.X, min.Y), m.Apply(max.X, min.Y), m.Apply(min.X, max.Y), m.Apply(max.X, max.Y));
    }

    private static void Scissor(ClipRect clip)
    {
        int x = (int)MathF.Floor(clip.Min.X), y = (int)MathF.Floor(clip.Min.Y);
        int w = (int)MathF.Ceiling(clip.Max.X) - x, h = (int)MathF.Ceiling(clip.Max.Y) - y;
        Raylib_cs.Raylib.BeginScissorMode(x, y, w, h);
    }

    /// <summary>Back to the clip outside a scroll view: the outer scroll view's, or none.</summary>
    private void EndClip(ClipRect outer, bool wasClipping)
    {
        _clip = outer;
        _clipping = wasClipping;
        if (wasClipping)
            Scissor(outer);
        else
            Raylib_cs.Raylib.EndScissorMode();
    }
}
