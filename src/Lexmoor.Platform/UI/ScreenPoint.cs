using System.Numerics;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.UI;

/// <summary>Where an object is on the screen, in the units pointer events use (canvas units from the bottom-left,
/// y up). Everything that points at an object (the headless host, a self-playing driver, the benchmarks) asks
/// here, so every press lands by the same rule.</summary>
public static class ScreenPoint
{
    /// <summary>The centre of <paramref name="target"/>'s rectangle, or its position when it has none. Positions are
    /// those of the last layout: let a frame pass after building before reading them.</summary>
    /// <exception cref="InvalidOperationException">The object was destroyed.</exception>
    public static Vector2 Of(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!target.IsAlive)
            throw new InvalidOperationException($"'{target.Name}' was destroyed; there is nothing to point at.");
        var centre = Vector3.Zero;
        if (target.GetComponent<UIRect>() is { } rect)
        {
            var (min, size) = rect.LocalBounds;
            centre = new Vector3(min + size / 2f, 0f);
        }
        var screen = target.Engine.Camera.WorldToScreenPoint(Vector3.Transform(centre, target.WorldMatrix));
        return new Vector2(screen.X, screen.Y);
    }
}
