using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.Transforms;

/// <summary>Starts tweens from the objects they animate, through the object's engine: <c>obj.TweenMoveLocal(to, 0.5f)
/// .SetEase(Ease.InOutSine)</c>. Every tween here reads its start value when it starts.</summary>
public static class TweenExtensions
{
    /// <inheritdoc cref="TweenRunner.MoveLocal"/>
    public static Tween TweenMoveLocal(this SceneObject target, Vector3 to, float duration) =>
        target.Engine.Tweens.MoveLocal(target, to, duration);

    /// <inheritdoc cref="TweenRunner.MoveLocalX"/>
    public static Tween TweenMoveLocalX(this SceneObject target, float to, float duration) =>
        target.Engine.Tweens.MoveLocalX(target, to, duration);

    /// <inheritdoc cref="TweenRunner.MoveLocalY"/>
    public static Tween TweenMoveLocalY(this SceneObject target, float to, float duration) =>
        target.Engine.Tweens.MoveLocalY(target, to, duration);

    /// <inheritdoc cref="TweenRunner.Move"/>
    public static Tween TweenMove(this SceneObject target, Vector3 to, float duration) =>
        target.Engine.Tweens.Move(target, to, duration);

    /// <inheritdoc cref="TweenRunner.Scale"/>
    public static Tween TweenScale(this SceneObject target, Vector3 to, float duration) =>
        target.Engine.Tweens.Scale(target, to, duration);

    /// <summary>Tweens the local scale to (<paramref name="to"/>, <paramref name="to"/>, <paramref name="to"/>).</summary>
    public static Tween TweenScale(this SceneObject target, float to, float duration) =>
        target.Engine.Tweens.Scale(target, new Vector3(to), duration);

    /// <inheritdoc cref="TweenRunner.Rotate"/>
    public static Tween TweenRotation(this SceneObject target, Vector3 eulerTo, float duration) =>
        target.Engine.Tweens.Rotate(target, eulerTo, duration);

    /// <summary>Tweens the alpha of the object's first component that has one (an image, a group fader).</summary>
    /// <exception cref="InvalidOperationException">No component of the object has an alpha.</exception>
    public static Tween TweenAlpha(this SceneObject target, float to, float duration)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is IAlphaTarget alpha && component.IsAlive)
                return target.Engine.Tweens.Fade(component, alpha, to, duration);
        }
        throw new InvalidOperationException($"'{target.Name}' has no component with an alpha to tween.");
    }

    /// <inheritdoc cref="TweenRunner.Fade"/>
    public static Tween TweenAlpha<T>(this T target, float to, float duration) where T : Component, IAlphaTarget =>
        target.Engine.Tweens.Fade(target, to, duration);

    /// <inheritdoc cref="TweenRunner.Tint"/>
    public static Tween TweenColor<T>(this T target, Color to, float duration) where T : Component, IColorTarget =>
        target.Engine.Tweens.Tint(target, to, duration);

    /// <inheritdoc cref="TweenRunner.Value(SceneObject, float, float, float, Action{float})"/>
    public static Tween TweenValue(this SceneObject owner, float from, float to, float duration, Action<float> onValue) =>
        owner.Engine.Tweens.Value(owner, from, to, duration, onValue);

    /// <inheritdoc cref="TweenRunner.Value(Component, float, float, float, Action{float})"/>
    public static Tween TweenValue(this Component owner, float from, float to, float duration, Action<float> onValue) =>
        owner.Engine.Tweens.Value(owner, from, to, duration, onValue);

    /// <inheritdoc cref="TweenRunner.Value(SceneObject, Vector3, Vector3, float, Action{Vector3})"/>
    public static Tween TweenValue(this SceneObject owner, Vector3 from, Vector3 to, float duration, Action<Vector3> onValue) =>
        owner.Engine.Tweens.Value(owner, from, to, duration, onValue);

    /// <inheritdoc cref="TweenRunner.Value(SceneObject, Color, Color, float, Action{Color})"/>
    public static Tween TweenValue(this SceneObject owner, Color from, Color to, float duration, Action<Color> onValue) =>
        owner.Engine.Tweens.Value(owner, from, to, duration, onValue);

    /// <inheritdoc cref="TweenRunner.Sequence"/>
    public static TweenSequence TweenSequence(this SceneObject owner) => owner.Engine.Tweens.Sequence(owner);

    /// <inheritdoc cref="TweenRunner.DelayedCall"/>
    public static Tween DelayedCall(this Component owner, float seconds, Action callback) =>
        owner.Engine.Tweens.DelayedCall(owner, seconds, callback);

    /// <inheritdoc cref="TweenRunner.Cancel"/>
    public static void CancelTweens(this SceneObject target) => target.Engine.Tweens.Cancel(target);
}
