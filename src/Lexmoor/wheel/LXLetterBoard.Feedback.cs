using System.Numerics;
using Lexmoor.Platform.Transforms;

namespace Lexmoor.Wheel;

/// <summary>The wheel's answer to a word that is not in the level: it shakes its head, side to side and back to rest.</summary>
public sealed partial class LXLetterBoard
{
    /// <summary>Each of the shake's moves.</summary>
    public const float WrongShakeStep = 0.05f;

    // Side to side, each swing smaller, ending at rest.
    private static readonly float[] _wrongOffsets = [22f, -22f, 14f, -14f, 6f, 0f];

    private TweenSequence _wrongShake;
    private Vector3 _wrongRest;

    /// <summary>True while the wheel shakes for a wrong word.</summary>
    public bool IsShakingWrong => _wrongShake.IsActive;

    /// <summary>Shakes the wheel (its circles and the line with it) for a word that is not in the level. A new shake
    /// starts from the place the wheel rests at, so it always ends there.</summary>
    public void ShakeWrong()
    {
        if (!_wrongShake.IsActive)
            _wrongRest = SceneObject.LocalPosition;
        _wrongShake.Cancel();
        var sequence = SceneObject.TweenSequence();
        foreach (var offset in _wrongOffsets)
            sequence.Append(SceneObject.TweenMoveLocalX(_wrongRest.X + offset, WrongShakeStep).SetEase(Ease.InOutSine));
        _wrongShake = sequence;
    }
}
