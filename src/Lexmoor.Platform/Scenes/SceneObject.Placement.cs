using System.Numerics;

namespace Lexmoor.Platform.Scenes;

public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _localEulerAngles;

    /// <summary>Position relative to the parent's origin (its pivot), in the parent's units.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => _localPosition = value;
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => _localScale = value;
    }

    /// <summary>Rotation in degrees about x, y and z, applied z first, then x, then y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEulerAngles;
        set => _localEulerAngles = value;
    }

    /// <summary>Local position, scale and rotation as one matrix (row vectors: v × M).</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var m = Matrix4x4.CreateScale(_localScale);
            if (_localEulerAngles != Vector3.Zero)
            {
                const float toRadians = MathF.PI / 180f;
                m *= Matrix4x4.CreateFromYawPitchRoll(_localEulerAngles.Y * toRadians, _localEulerAngles.X * toRadians,
                    _localEulerAngles.Z * toRadians);
            }
            m.Translation = _localPosition;
            return m;
        }
    }

    /// <summary>The placement in the world: local matrices multiplied up the parent chain.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            var m = LocalMatrix;
            for (var p = Parent; p is not null; p = p.Parent)
                m *= p.LocalMatrix;
            return m;
        }
    }

    /// <summary>The world position; setting it moves the local position so the object lands there.</summary>
    public Vector3 Position
    {
        get => Parent is null ? _localPosition : Vector3.Transform(_localPosition, Parent.WorldMatrix);
        set
        {
            if (Parent is null)
            {
                _localPosition = value;
                return;
            }
            _localPosition = Matrix4x4.Invert(Parent.WorldMatrix, out var inverse) ? Vector3.Transform(value, inverse) : value;
        }
    }

    /// <summary>The scale in the world along each axis, ignoring rotation (the product of the local scales).</summary>
    public Vector3 LossyScale
    {
        get
        {
            var s = _localScale;
            for (var p = Parent; p is not null; p = p.Parent)
                s *= p._localScale;
            return s;
        }
    }
}
