using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Wheel;

/// <summary>
/// One segment of the selection line: a line renderer whose points all lie on the plane of depth <see cref="_z"/>,
/// whatever depth the caller's points have, so the segment sits on the canvas with the circles it joins.
/// </summary>
public sealed class LXLine : Component
{
    private readonly float _z = LXLetterCircle.LinePlaneDepth;
    private LineRenderer? _lineRenderer;

    /// <summary>The renderer drawing this segment; null before creation or when the object has none.</summary>
    public LineRenderer? Renderer => _lineRenderer;

    /// <summary>Moves point <paramref name="idx"/> to <paramref name="v"/>; nothing when the segment has no such point.</summary>
    public void SetAtIndex(int idx, Vector3 v)
    {
        if (_lineRenderer is null || idx < 0 || idx >= _lineRenderer.PositionCount)
            return;
        _lineRenderer.SetPosition(idx, OnPlane(v));
    }

    /// <summary>Makes the segment the single point <paramref name="f"/>.</summary>
    public void DrawLine(Vector3 f)
    {
        Span<Vector3> points = [OnPlane(f)];
        UpdateVectors(points);
    }

    /// <summary>Makes the segment the two points <paramref name="f"/> and <paramref name="t"/>.</summary>
    public void DrawLine(Vector3 f, Vector3 t)
    {
        Span<Vector3> points = [OnPlane(f), OnPlane(t)];
        UpdateVectors(points);
    }

    /// <summary>Replaces every point of the segment.</summary>
    public void UpdateVectors(Vector3[] points)
    {
        ArgumentNullException.ThrowIfNull(points);
        UpdateVectors(points.AsSpan());
    }

    /// <inheritdoc cref="UpdateVectors(Vector3[])"/>
    public void UpdateVectors(ReadOnlySpan<Vector3> points)
    {
        if (_lineRenderer is null)
            return;
        _lineRenderer.PositionCount = points.Length;
        _lineRenderer.SetPositions(points);
    }

    /// <summary>Removes every point.</summary>
    public void ResetLine()
    {
        if (_lineRenderer is not null)
            _lineRenderer.PositionCount = 0;
    }

    /// <summary>Draws the segment in the constant colour <paramref name="c"/>, fully opaque whatever its alpha.</summary>
    public void SetLineColor(Color c)
    {
        if (_lineRenderer is not null)
            _lineRenderer.Gradient = ColorGradient.Constant(c with { A = 1f });
    }

    protected override void OnCreate() => _lineRenderer = GetComponent<LineRenderer>();

    private Vector3 OnPlane(Vector3 v) => new(v.X, v.Y, _z);
}
