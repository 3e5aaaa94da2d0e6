namespace Lexmoor.Platform.Transforms;

/// <summary>What a tween writes each update.</summary>
internal enum TweenKind
{
    MoveLocal,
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
