using System.Numerics;
using Lexmoor.Desktop.Window;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// Walks the live scene graph in child order and draws what it finds. Each object's world matrix is built
/// on the way down from its parent's, and the camera maps world to window pixels.
/// </summary>
internal sealed class SceneRenderer(Painter painter)
{
    public void Draw(Engine engine, LetterboxTransform letterbox)
    {
        var camera = engine.Camera;
        var ppu = camera.PixelsPerUnit;
        // World → screen units (bottom-left origin, y up) → window pixels (y down).
        var s = letterbox.Scale;
        var view = new Affine2(ppu * s, 0f, 0f, -ppu * s,
            letterbox.OffsetX + (camera.ScreenWidth * 0.5f - camera.Position.X * ppu) * s,
            letterbox.OffsetY + (camera.ScreenHeight * 0.5f + camera.Position.Y * ppu) * s);
        var roots = engine.Roots;
        for (var i = 0; i < roots.Count; i++)
            DrawNode(roots[i], Matrix4x4.Identity, view, 1f);
    }

    private void DrawNode(SceneObject node, in Matrix4x4 parentWorld, in Affine2 view, float alpha)
    {
        if (!node.IsAlive || !node.ActiveSelf)
            return;
        var world = node.LocalMatrix * parentWorld;
        var local = view.Then(new Affine2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42));
        _ = local;
        _ = painter;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            DrawNode(children[i], world, view, alpha);
    }
}
