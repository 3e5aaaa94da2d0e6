using System.Numerics;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Input;

/// <summary>
/// Finds the topmost raycast target under a screen point: canvases from the highest sort order down, and in each
/// tree the reverse of the draw order (later children first, children before their parent). Inactive and destroyed
/// objects, subtrees under a group fader that does not block input, and what a scroll view clips away take no hits.
/// Each object's rectangle is tested in its own units, through the inverse of its world matrix, so scale and
/// rotation count. Inside a clipping scroll view, an object that a layout placed wholly outside the clip (a row of a
/// long list scrolled out of view) is skipped with everything below it without being looked at, as the renderer
/// skips drawing it; clips inside clips intersect.
/// </summary>
public sealed class UIRaycaster
{
    private readonly Engine _engine;
    private readonly List<Canvas> _canvases = [];

    public UIRaycaster(Engine engine) => _engine = engine;

    /// <summary>The topmost object with a graphic that takes hits at <paramref name="screen"/>, or null.</summary>
    public SceneObject? Raycast(Vector2 screen)
    {
        CanvasOrder.Collect(_engine, _canvases);
        var ray = _engine.Camera.ScreenPointToRay(screen);
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            var root = _canvases[i].SceneObject;
            var parentWorld = root.Parent?.WorldMatrix ?? Matrix4x4.Identity;
            var onPlane = TryLocalPoint(parentWorld, ray, out var local);
            var hit = HitNode(root, new Probe(ray, onPlane, local, AlongZ(parentWorld, ray), parentWorld, true, default, false),
                cullable: false);
            if (hit is not null)
                return hit;
        }
        return null;
    }

    /// <param name="cullable">True when a layout placed this object: it is skipped when it lies outside the clip.</param>
    private static SceneObject? HitNode(SceneObject node, in Probe parent, bool cullable)
    {
        if (!node.IsAlive || !node.ActiveSelf)
            return null;
        var components = node.ComponentList;
        var hasTarget = false;
        var laysOut = false;
        UIRect? rect = null;
        ScrollView? scroll = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case GroupFader { Enabled: true, IsAlive: true, BlocksInput: false }:
                    return null;
                case Graphic { RaycastTarget: true, Enabled: true }:
                    hasTarget = true;
                    break;
                case UIRect r when rect is null && r.IsAlive:
                    rect = r;
                    break;
                case LayoutGroup { Enabled: true }:
                    laysOut = true;
                    break;
                case ScrollView { Enabled: true, ClipsChildren: true } s when scroll is null:
                    scroll = s;
                    break;
            }
        }
        var here = parent.Into(node);
        if (cullable && here.Clipped && rect is not null && !here.Clip.Overlaps(Bounds(rect)))
            return null;
        if (scroll is not null)
        {
            if (!here.OnPlane || !scroll.Rect.Contains(here.Local))
                return null;
            if (here.Aligned)
                here = here with { Clip = here.Clipped ? here.Clip.Intersect(Bounds(scroll.Rect)) : Bounds(scroll.Rect), Clipped = true };
        }
        var children = node.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = HitNode(children[i], here, laysOut);
            if (hit is not null)
                return hit;
        }
        if (!hasTarget || !here.OnPlane)
            return null;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { RaycastTarget: true } graphic && graphic.IsActiveAndEnabled && graphic.HitTest(here.Local))
                return node;
        }
        return null;
    }

    private static ClipRect Bounds(UIRect rect)
    {
        var (min, size) = rect.LocalBounds;
        return new ClipRect(min, min + size);
    }

    /// <summary>The point of <paramref name="target"/>'s own plane (local z = 0) under a screen point, in the
    /// object's local units; false when the object is seen edge on.</summary>
    public static bool ScreenToLocal(SceneObject target, Vector2 screen, out Vector2 local) =>
        TryLocalPoint(target.WorldMatrix, target.Engine.Camera.ScreenPointToRay(screen), out local);

    /// <summary>True when the ray runs along the local z axis of <paramref name="world"/>, so that objects below without
    /// rotation can find their local point by undoing position and scale alone.</summary>
    private static bool AlongZ(Matrix4x4 world, Ray ray)
    {
        if (!Matrix4x4.Invert(world, out var inverse))
            return false;
        var d = Vector3.TransformNormal(ray.Direction, inverse);
        return MathF.Abs(d.X) < 1e-6f * MathF.Abs(d.Z) && MathF.Abs(d.Y) < 1e-6f * MathF.Abs(d.Z);
    }

    /// <summary>The pointer's point in one object's units, carried down the tree. While no object on the way is
    /// rotated the point follows from the parent's by undoing position and scale, which spares the matrices; below a
    /// rotated object it is found through the inverse world matrix. The clip of the scroll views above, when there is
    /// one, is carried the same way; below a rotation it is dropped (nothing is skipped there, which is safe).</summary>
    private readonly record struct Probe(Ray Ray, bool OnPlane, Vector2 Local, bool Aligned, Matrix4x4 World, bool HasWorld,
        ClipRect Clip, bool Clipped)
    {
        public Probe Into(SceneObject node)
        {
            var scale = node.LocalScale;
            if (Aligned && node.LocalEulerAngles == Vector3.Zero && scale.X != 0f && scale.Y != 0f && scale.Z != 0f)
            {
                var p = new Vector2(node.LocalPosition.X, node.LocalPosition.Y);
                var s = new Vector2(scale.X, scale.Y);
                return this with
                {
                    Local = (Local - p) / s,
                    HasWorld = false,
                    Clip = Clipped ? Clip.IntoChild(p, s) : default,
                };
            }
            var world = HasWorld ? node.LocalMatrix * World : node.WorldMatrix;
            return new Probe(Ray, TryLocalPoint(world, Ray, out var local), local, false, world, true, default, false);
        }
    }

    /// <summary>Where the ray meets the object's own plane (local z = 0), in local units.</summary>
    private static bool TryLocalPoint(Matrix4x4 world, Ray ray, out Vector2 local)
    {
        local = default;
        if (!Matrix4x4.Invert(world, out var inverse))
            return false;
        var origin = Vector3.Transform(ray.Origin, inverse);
        var direction = Vector3.TransformNormal(ray.Direction, inverse);
        if (MathF.Abs(direction.Z) < 1e-9f)
            return false;
        var t = -origin.Z / direction.Z;
        var p = origin + direction * t;
        local = new Vector2(p.X, p.Y);
        return true;
    }
}
