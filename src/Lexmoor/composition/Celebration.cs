using System.Numerics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;

namespace Lexmoor.Composition;

/// <summary>A burst of stars from the middle of a panel each time it opens: they fly out, spin and fade.</summary>
public sealed class Celebration : Component
{
    public const float BurstSeconds = 1.1f;

    /// <summary>The stars, built at the burst's centre.</summary>
    public SceneObject[] stars = [];

    /// <summary>How far the stars fly, in canvas units.</summary>
    public float reach = 330f;

    protected override void OnEnable()
    {
        for (var i = 0; i < stars.Length; i++)
        {
            var star = stars[i];
            var angle = (i + 0.5f) * MathF.Tau / stars.Length;
            var distance = reach * (i % 2 == 0 ? 1f : 0.72f);
            star.CancelTweens();
            star.LocalPosition = Vector3.Zero;
            star.LocalScale = Vector3.Zero;
            star.LocalEulerAngles = Vector3.Zero;
            var delay = 0.05f * (i % 3);
            star.TweenMoveLocal(new Vector3(MathF.Cos(angle) * distance, MathF.Sin(angle) * distance, 0f), BurstSeconds)
                .SetDelay(delay).SetEase(Ease.OutCubic);
            star.TweenScale(1f, BurstSeconds * 0.35f).SetDelay(delay).SetEase(Ease.OutBack);
            star.TweenValue(0f, 200f, BurstSeconds, value => star.LocalEulerAngles = new Vector3(0f, 0f, value)).SetDelay(delay);
            if (star.GetComponent<Graphic>() is { } graphic)
            {
                graphic.Alpha = 1f;
                graphic.TweenAlpha(0f, BurstSeconds * 0.4f).SetDelay(delay + BurstSeconds * 0.6f);
            }
        }
    }
}
