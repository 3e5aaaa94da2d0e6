using System.Numerics;
using System.Runtime.InteropServices;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.UI;

/// <summary>
/// A polyline through <see cref="Points"/> given in world space, <see cref="Width"/> canvas units wide, with round
/// caps and joins. Its drawn colour at a point is the <see cref="Material"/>'s colour times the
/// <see cref="Gradient"/>'s colour there, each channel clamped to 0..1 (<see cref="ColorAt"/>). The renderer draws it
/// with the camera that places the canvas, where the object sits in the draw order, and the object's own placement
/// does not move the points. <see cref="Version"/> grows with every change of points, width or gradient.
/// </summary>
public sealed class LineRenderer : Component
{
    private readonly List<Vector3> _points = [];
    private float _width = 22f;
    private ColorGradient _gradient = ColorGradient.Constant(Color.White);
    private float _outlineWidth;
    private Color _outlineColor = Color.Black;

    /// <summary>The number of points; growing adds points at the origin, shrinking drops the last ones.</summary>
    public int PositionCount
    {
        get => _points.Count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value == _points.Count)
                return;
            if (value < _points.Count)
                _points.RemoveRange(value, _points.Count - value);
            while (_points.Count < value)
                _points.Add(Vector3.Zero);
            Version++;
        }
    }

    /// <summary>The points in world space.</summary>
    public ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(_points);

    /// <summary>The line's width in canvas units.</summary>
    public float Width
    {
        get => _width;
        set
        {
            if (_width == value)
                return;
            _width = MathF.Max(0f, value);
            Version++;
        }
    }

    /// <summary>The width, in canvas units, of an edge drawn around the line on each side (under it, in
    /// <see cref="OutlineColor"/>, not tinted by the material); 0 draws none. It keeps a pale line readable on a pale
    /// ground.</summary>
    public float OutlineWidth
    {
        get => _outlineWidth;
        set
        {
            value = MathF.Max(0f, value);
            if (_outlineWidth == value)
                return;
            _outlineWidth = value;
            Version++;
        }
    }

    /// <summary>The colour of the edge around the line.</summary>
    public Color OutlineColor
    {
        get => _outlineColor;
        set
        {
            if (_outlineColor == value)
                return;
            _outlineColor = value;
            Version++;
        }
    }

    public ColorGradient Gradient
    {
        get => _gradient;
        set
        {
            if (_gradient == value)
                return;
            _gradient = value;
            Version++;
        }
    }

    /// <summary>The shared material, or null to draw in the gradient's colours alone.</summary>
    public LineMaterial? Material { get; set; }

    public int Version { get; private set; } = 1;

    /// <summary>Sets point <paramref name="index"/>; throws when it is not below <see cref="PositionCount"/>.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, _points.Count);
        if (_points[index] == position)
            return;
        _points[index] = position;
        Version++;
    }

    public Vector3 GetPosition(int index) => _points[index];

    /// <summary>Replaces every point: the count becomes the span's length.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        _points.Clear();
        foreach (var p in positions)
            _points.Add(p);
        Version++;
    }

    /// <summary>The drawn colour at <paramref name="t"/> along the line (0 first point, 1 last).</summary>
    public Color ColorAt(float t)
    {
        var c = _gradient.Evaluate(t);
        if (Material is { } material)
            c *= material.Color;
        return new Color(Math.Clamp(c.R, 0f, 1f), Math.Clamp(c.G, 0f, 1f), Math.Clamp(c.B, 0f, 1f), Math.Clamp(c.A, 0f, 1f));
    }
}
