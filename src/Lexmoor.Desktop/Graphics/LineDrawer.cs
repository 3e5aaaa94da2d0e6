using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.UI;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// Draws a <see cref="LineRenderer"/>'s world-space polyline with the camera's view, the same map that places
/// the canvas, so the line lies exactly on the circles it joins.
/// </summary>
internal sealed class LineDrawer(Painter painter)
{
    private Vector2[] _points = new Vector2[16];
    private Raylib_cs.Color[] _colours = new Raylib_cs.Color[16];

    public void Draw(LineRenderer line, in Affine2 view, float alpha)
    {
        var points = line.Points;
        if (points.Length == 0 || line.Width <= 0f)
            return;
        if (points.Length > _points.Length)
        {
            _points = new Vector2[Math.Max(points.Length, _points.Length * 2)];
            _colours = new Raylib_cs.Color[_points.Length];
        }

        var count = points.Length;
        for (var i = 0; i < count; i++)
            _points[i] = new Vector2(points[i].X, points[i].Y);
        if (line.OutlineWidth > 0f)
        {
            // The edge is one wider line in a single colour under the line itself.
            _colours.AsSpan(0, count).Fill(ColorConversion.ToRaylib(line.OutlineColor, alpha));
            painter.Polyline(_points.AsSpan(0, count), _colours.AsSpan(0, count),
                (line.Width + 2f * line.OutlineWidth) / Canvas.UnitsPerWorldUnit, view);
        }

        var last = Math.Max(1, count - 1);
        for (var i = 0; i < count; i++)
            _colours[i] = ColorConversion.ToRaylib(line.ColorAt((float)i / last), alpha);

        painter.Polyline(_points.AsSpan(0, count), _colours.AsSpan(0, count), line.Width / Canvas.UnitsPerWorldUnit, view);
    }
}
