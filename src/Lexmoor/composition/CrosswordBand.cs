using System.Numerics;
using Lexmoor.Model;

namespace Lexmoor.Composition;

/// <summary>The band of the play screen that holds the crossword, and the rectangle a grid gets in it.</summary>
public static class CrosswordBand
{
    /// <summary>The widest the crossword may be.</summary>
    public const float MaxWidth = 960f;

    /// <summary>The tallest the crossword may be.</summary>
    public const float MaxHeight = 840f;

    /// <summary>The largest cell, so that small grids do not turn into a few huge tiles.</summary>
    public const float MaxCell = 200f;

    /// <summary>The band's centre on the canvas (origin at the centre, y up): 610 units below the top edge.</summary>
    public static readonly Vector3 Centre = new(0f, 960f - 610f, 0f);

    /// <summary>The crossword's rectangle for <paramref name="grid"/>: square cells that fill it exactly.</summary>
    public static Vector2 SizeFor(LXCell grid)
    {
        var columns = Math.Max(1, grid.column);
        var rows = Math.Max(1, grid.row);
        var cell = MathF.Min(MaxCell, MathF.Min(MaxWidth / columns, MaxHeight / rows));
        return new Vector2(cell * columns, cell * rows);
    }
}
