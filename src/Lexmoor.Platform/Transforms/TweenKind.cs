namespace Lexmoor.Platform.Transforms;

/// <summary>What a tween writes each update.</summary>
internal enum TweenKind
{
    MoveLocal,

    /// <summary>Only the local x; the other axes stay free for other tweens.</summary>
    MoveLocalX,

    /// <summary>Only the local y; the other axes stay free for other tweens.</summary>
    MoveLocalY,
    MoveWorld,
    Scale,
    Rotate,
    Alpha,
    Color,
    FloatValue,
    VectorValue,
    ColorValue,

    /// <summary>Only waits: a delayed call, an interval or a callback in a sequence.</summary>
    Wait,
    Sequence,
}
