using System.Numerics;
using Lexmoor.Comfort;
using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;

namespace Lexmoor.Wheel;

public sealed partial class LXLetterBoard
{
    /// <summary>How far, in world units, a circle bows out of its straight path halfway through a shuffle.</summary>
    public const float ShuffleArcHeight = 2f;

    private readonly List<Tween> _shuffleTweens = [];
    private readonly List<LXLetterCircle> _shuffled = [];
    private Action? _shuffleEnded;
    private bool _shuffle;

    /// <summary>True while a shuffle's circles are still moving.</summary>
    public bool IsShuffling => _shuffle;

    /// <summary>
    /// Moves every circle to another circle's place over <paramref name="duration"/> seconds, along an arc. Every place
    /// is read before anything moves, so the circles exchange places as one permutation; the order of
    /// <see cref="Letters"/> stays. Ignored while a shuffle runs and on a wheel of fewer than two circles.
    /// </summary>
    public void Shuffle(float duration)
    {
        if (_shuffle || _letters is null || _letters.Count < 2)
            return;
        _shuffled.Clear();
        _shuffled.AddRange(_letters);
        LXUtilities.Shuffle(_shuffled);
        _shuffleTweens.Clear();
        for (var i = 0; i < _letters.Count; i++)
        {
            if (ReferenceEquals(_shuffled[i], _letters[i]))
                continue;
            var tween = ReducedMotion.IsOn(Engine)
                ? FadeTo(_letters[i].SceneObject, _shuffled[i].SceneObject.Position, duration)
                : MoveTo(_letters[i].SceneObject, _shuffled[i].SceneObject.Position, ShuffleArcHeight, duration);
            _shuffleTweens.Add(tween.SetEase(Ease.InOutSine));
        }
        _shuffled.Clear();
        if (_shuffleTweens.Count == 0)
            return;
        _shuffle = true;
        _shuffleTweens[^1].OnComplete(_shuffleEnded ??= () => _shuffle = false);
    }

    /// <summary>
    /// One circle's shuffle without movement, for reduced motion: it fades out where it stands and in at
    /// <paramref name="to"/>, over the same <paramref name="time"/> as an arc.
    /// </summary>
    internal static Tween FadeTo(SceneObject obj, Vector3 to, float time)
    {
        var from = obj.Position;
        var fader = obj.GetComponent<GroupFader>() ?? obj.AddComponent<GroupFader>();
        return obj.TweenValue(0f, 1f, time, t =>
        {
            obj.Position = t < 0.5f ? from : to;
            fader.Alpha = MathF.Abs(1f - 2f * Math.Clamp(t, 0f, 1f));
        });
    }

    /// <summary>
    /// One arc of a shuffle: moves <paramref name="obj"/> from where it stands to <paramref name="to"/> (world
    /// positions) over <paramref name="time"/> seconds, bowing out by up to <paramref name="height"/> halfway. A circle
    /// moving down bows further down and one moving up further up; on a level path, moving left bows down and moving
    /// right bows up. The caller sets the easing and completion of the returned tween.
    /// </summary>
    internal static Tween MoveTo(SceneObject obj, Vector3 to, float height, float time)
    {
        var from = obj.Position;
        var dy = from.Y - to.Y;
        var d = Math.Abs((double)dy) > 1e-7 ? dy : from.X - to.X;
        var direction = d > 0f ? new Vector3(0f, -1f, 0f) : new Vector3(0f, 1f, 0f);
        return obj.TweenValue(0f, 1f, time, t =>
        {
            var bump = Math.Clamp(MathF.Sin(t * MathF.PI) * height, 0f, height);
            obj.Position = Vector3.Lerp(from, to, Math.Clamp(t, 0f, 1f)) + direction * bump;
        });
    }
}
