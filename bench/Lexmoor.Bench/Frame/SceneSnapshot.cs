/*
 * Turns the live scene into a flat list that can be drawn again without visiting the scene tree.
 * Capture computes the view, collects the canvases and walks down from them, multiplying alphas
 * and composing matrices, and stores an item per enabled graphic or line. Draw then replays the
 * list in order, choosing a drawer by component type. Capture has to run first, since Draw uses
 * both the items and the view it left behind.
 */
using System.Numerics;
using Lexmoor.Desktop.Graphics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenery;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Bench.Frame;

/// <summary>
/// What the scene renderer would draw for one frame, flattened once into a list: every image, label and line with its
/// transform, alpha and button state, in draw order. Drawing the list is the floor of a frame — the same primitives
/// through the same painter, with no scene walk, no faders, no tweens, input or layout.
/// </summary>
internal sealed class SceneSnapshot
{
    private readonly List<Item> _items = [];
    private readonly List<Canvas> _canvases = [];
    private Affine2 _view;

    public int Count => _items.Count;

    public void Capture(Platform.Core.Engine engine, LetterboxTransform letterbox)
    {
        _items.Clear();
        // Set before the walk, which composes it into each item's transform; Draw needs it again
        // for lines.
        _view = View(engine, letterbox);
        CanvasOrder.Collect(engine, _canvases);
        // The walk starts at the canvas, so the transforms of its ancestors enter through the
        // parent's world matrix, or identity at the root.
        foreach (var canvas in _canvases)
            Walk(canvas.SceneObject, canvas.SceneObject.Parent?.WorldMatrix ?? Matrix4x4.Identity, 1f);
    }

    public void Draw(Painter painter, ImageDrawer images, LineDrawer lines, LabelLayouts labels, SceneryDrawer scenery)
    {
        foreach (var item in _items)
        {
            switch (item.Graphic)
            {
                case Image image:
                    images.Draw(image, item.Transform, item.Alpha, item.Tint, item.Pressed);
                    break;
                case SceneryImage view:
                    scenery.Draw(view, item.Transform, item.Alpha);
                    break;
                case TextLabel label:
                    var (min, size) = label.Rect.LocalBounds;
                    // Text, size, alignment and colour are read from the live label at draw time;
                    // only the transform, tint and alpha come from the capture.
                    painter.Text(labels.For(label, size.X), label.FontSize, min.X, min.Y, min.X + size.X, min.Y + size.Y,
                        label.Alignment, item.Transform, ColorConversion.ToRaylib(label.Color * item.Tint, item.Alpha));
                    break;
                case LineRenderer line:
                    // Lines take the view alone, not the item's transform, so the transform stored
                    // for them goes unused.
                    lines.Draw(line, _view, item.Alpha);
                    break;
            }
        }
    }

    /// <summary>
    /// Depth first, parent before children, so children are drawn over their parent. A dead or
    /// inactive node drops its whole subtree.
    /// </summary>
    private void Walk(SceneObject node, in Matrix4x4 parentWorld, float alpha)
    {
        if (!node.IsAlive || !node.ActiveSelf)
            return;
        var components = node.Components;
        foreach (var c in components)
        {
            // Alpha is passed by value, so a fader affects this node and its descendants but not
            // its siblings. Nested faders multiply: 0.5 inside 0.5 gives 0.25.
            if (c is GroupFader { Enabled: true } fader)
                alpha *= fader.Alpha;
        }
        // Checked after the node's faders are combined, so a nearly invisible node is skipped with
        // its children.
        if (alpha <= 0.002f)
            return;
        var world = node.LocalMatrix * parentWorld;
        var local = _view.Then(SceneRenderer.Flatten(world));
        foreach (var c in components)
        {
            if (!c.Enabled)
                continue;
            if (c is Graphic graphic)
            {
                var (tint, pressed) = State(components, graphic);
                _items.Add(new Item(c, local, alpha, tint, pressed));
            }
            else if (c is LineRenderer)
            {
                _items.Add(new Item(c, local, alpha, Color.White, false));
            }
        }
        foreach (var child in node.Children)
            Walk(child, world, alpha);
    }

    /// <summary>
    /// Searches only the graphic's own node; the first enabled selectable that targets the graphic
    /// decides, otherwise the tint is white and unpressed.
    /// </summary>
    private static (Color Tint, bool Pressed) State(IReadOnlyList<Component> components, Graphic graphic)
    {
        foreach (var c in components)
        {
            if (c is Selectable { Enabled: true } selectable && ReferenceEquals(selectable.TargetGraphic, graphic))
                return (selectable.CurrentTint, selectable.IsPressed);
        }
        return (Color.White, false);
    }

    private static Affine2 View(Platform.Core.Engine engine, LetterboxTransform letterbox)
    {
        var camera = engine.Camera;
        var ppu = camera.PixelsPerUnit;
        var s = letterbox.Scale;
        // World y points up and screen y down, hence the negative scale. The camera position lands
        // on the middle of the letterboxed screen: with ppu 100, scale 0.5, width 540, offset 10
        // and camera x 1, world x 1 gives 50 + 10 + (270 - 100) * 0.5 = 145, which is 10 + 270 *
        // 0.5.
        return new Affine2(ppu * s, 0f, 0f, -ppu * s,
            letterbox.OffsetX + (camera.ScreenWidth * 0.5f - camera.Position.X * ppu) * s,
            letterbox.OffsetY + (camera.ScreenHeight * 0.5f + camera.Position.Y * ppu) * s);
    }

    /// <summary>
    /// Holds a reference to the live component, next to values fixed at capture.
    /// </summary>
    private readonly record struct Item(Component Graphic, Affine2 Transform, float Alpha, Color Tint, bool Pressed);
}
