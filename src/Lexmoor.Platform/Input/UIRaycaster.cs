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
/// rotation count.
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
            var hit = HitNode(root, parentWorld, ray);
            if (hit is not null)
                return hit;
        }
        return null;
    }

    private static SceneObject? HitNode(SceneObject node, Matrix4x4 parentWorld, Ray ray)
    {
        if (!node.IsAlive || !node.ActiveSelf)
            return null;
        if (GroupFader.On(node) is { BlocksInput: false })
            return null;
        var world = node.LocalMatrix * parentWorld;
        var onPlane = TryLocalPoint(world, ray, out var local);
        var clip = node.GetComponent<ScrollView>();
        if (clip is { Enabled: true, ClipsChildren: true } && (!onPlane || !clip.Rect.Contains(local)))
            return null;
        var children = node.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = HitNode(children[i], world, ray);
            if (hit is not null)
                return hit;
        }
        if (!onPlane)
            return null;
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { RaycastTarget: true } graphic && graphic.IsActiveAndEnabled && graphic.HitTest(local))
                return node;
        }
        return null;
    }

    /// <summary>The point of <paramref name="target"/>'s own plane (local z = 0) under a screen point, in the
    /// object's local units; false when the object is seen edge on.</summary>
    public static bool ScreenToLocal(SceneObject target, Vector2 screen, out Vector2 local) =>
        TryLocalPoint(target.WorldMatrix, target.Engine.Camera.ScreenPointToRay(screen), out local);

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
