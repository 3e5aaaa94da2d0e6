using System.Numerics;
using Lexmoor.Platform.Graphics;

namespace Lexmoor.Platform.Transforms;

internal sealed partial class TweenState
{
    // Every value travels as a Vector4, so no tween boxes or needs a generic type.
    internal static Vector4 Pack(float x) => new(x, 0f, 0f, 0f);

    internal static Vector4 Pack(Vector3 v) => new(v, 0f);

    internal static Vector4 Pack(Color c) => new(c.R, c.G, c.B, c.A);

    private static Color ToColor(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>A "to" tween starts from whatever its target shows when the tween starts.</summary>
    private void ReadStartValue()
    {
        _from = Kind switch
        {
            TweenKind.MoveLocal => Pack(_object!.LocalPosition),
            TweenKind.MoveLocalX => Pack(_object!.LocalPosition.X),
            TweenKind.MoveLocalY => Pack(_object!.LocalPosition.Y),
            TweenKind.MoveWorld => Pack(_object!.Position),
            TweenKind.Scale => Pack(_object!.LocalScale),
            TweenKind.Rotate => Pack(_object!.LocalEulerAngles),
            TweenKind.Alpha => Pack(_alphaTarget!.Alpha),
            TweenKind.Color => Pack(_colorTarget!.Color),
            _ => _from,
        };
    }

    /// <summary>Writes the value at eased progress <paramref name="eased"/>; at exactly 1 the end value itself.</summary>
    private void Apply(float eased)
    {
        var value = eased == 1f ? _to : _from + (_to - _from) * eased;
        switch (Kind)
        {
            case TweenKind.MoveLocal:
                _object!.LocalPosition = value.AsVector3();
                break;
            case TweenKind.MoveLocalX:
                // Read the other axes now, so a tween of y running beside this one keeps its own writes.
                _object!.LocalPosition = _object.LocalPosition with { X = value.X };
                break;
            case TweenKind.MoveLocalY:
                _object!.LocalPosition = _object.LocalPosition with { Y = value.X };
                break;
            case TweenKind.MoveWorld:
                _object!.Position = value.AsVector3();
                break;
            case TweenKind.Scale:
                _object!.LocalScale = value.AsVector3();
                break;
            case TweenKind.Rotate:
                _object!.LocalEulerAngles = value.AsVector3();
                break;
            case TweenKind.Alpha:
                _alphaTarget!.Alpha = value.X;
                break;
            case TweenKind.Color:
                _colorTarget!.Color = ToColor(value);
                break;
            case TweenKind.FloatValue:
                Run(_onFloat, value.X);
                break;
            case TweenKind.VectorValue:
                Run(_onVector, value.AsVector3());
                break;
            case TweenKind.ColorValue:
                Run(_onColor, ToColor(value));
                break;
        }
    }

    // A failing callback is logged and the pass goes on, as with the components' callbacks.
    private void Run(Action? callback, string moment)
    {
        if (callback is null)
            return;
        try
        {
            callback();
        }
        catch (Exception e) when (!_runner.RethrowCallbackExceptions)
        {
            _runner.ReportFailure(e, moment);
        }
    }

    private void Run<T>(Action<T>? callback, T value)
    {
        if (callback is null)
            return;
        try
        {
            callback(value);
        }
        catch (Exception e) when (!_runner.RethrowCallbackExceptions)
        {
            _runner.ReportFailure(e, "value update");
        }
    }
}
