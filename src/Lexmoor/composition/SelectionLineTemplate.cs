using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Wheel;

namespace Lexmoor.Composition;

/// <summary>
/// Builds one segment of the selection line: a thick line with round caps and joins, drawn in the shared material's
/// colour (white while spelling, red after a wrong word) times the colour of the circle it starts at, inside a thin
/// edge that keeps it readable on a pale wheel.
/// </summary>
public static class SelectionLineTemplate
{
    public const string SegmentName = "Line Segment";

    /// <summary>The line's width in canvas units.</summary>
    public const float Width = 22f;

    /// <summary>The width of the edge on each side of the line, in canvas units.</summary>
    public const float EdgeWidth = 3f;

    /// <summary>A segment template drawing with <paramref name="material"/> (null: the segment's own colour alone);
    /// <paramref name="edgeColor"/> gives the edge's colour when a segment is made (null or a null result: no edge).</summary>
    public static Template Create(LineMaterial? material, Func<Color?>? edgeColor = null) => new(SegmentName, (engine, parent) =>
    {
        var root = engine.CreateObject(SegmentName, parent);
        var line = root.AddComponent<LineRenderer>();
        line.Width = Width;
        line.Material = material;
        if (edgeColor?.Invoke() is { } edge)
        {
            line.OutlineColor = edge;
            line.OutlineWidth = EdgeWidth;
        }
        root.AddComponent<LXLine>();
        return root;
    });
}
