using System.Numerics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;

namespace Lexmoor.Screens;

/// <summary>The fly-in and grow tweens the menu and the level-completed screen give their buttons: each snaps the
/// object to its start value, then tweens it to the end.</summary>
public static class ButtonTweens
{
    /// <summary>From <paramref name="f"/> to <paramref name="t"/> in local position, overshooting at both ends.</summary>
    public static Tween Move(SceneObject obj, Vector3 f, Vector3 t, float d)
    {
        ArgumentNullException.ThrowIfNull(obj);
        obj.LocalPosition = f;
        return obj.TweenMoveLocal(t, d).SetEase(Ease.InOutBack);
    }

    /// <summary>From a uniform scale of <paramref name="f"/> to one of <paramref name="t"/>, easing in and out.</summary>
    public static Tween Scale(SceneObject obj, float f, float t, float d)
    {
        ArgumentNullException.ThrowIfNull(obj);
        obj.LocalScale = new Vector3(f);
        return obj.TweenScale(t, d).SetEase(Ease.InOutSine);
    }
}
