using System.Globalization;
using System.Numerics;

namespace Lexmoor.Model;

/// <summary>
/// A grid coordinate with value semantics. Screen cells count rows from the bottom (row 0 is the bottom row);
/// board coordinates and the cells of a word count rows from the top. For a grid of R rows, board row y is
/// screen row R − 1 − y, and the same formula converts back.
/// </summary>
public readonly struct LXCell : IEquatable<LXCell>
{
    /// <summary>The column; 0 is the leftmost, columns grow to the right.</summary>
    public readonly int column;

    /// <summary>The row, in whichever convention the caller works in.</summary>
    public readonly int row;

    public LXCell(int column, int row)
    {
        this.column = column;
        this.row = row;
    }

    public static LXCell Zero() => new(0, 0);

    public static LXCell One() => new(1, 1);

    /// <summary>(0, 1): one row up in screen cells.</summary>
    public static LXCell Up() => new(0, 1);

    public static LXCell Down() => new(0, -1);

    public static LXCell Right() => new(1, 0);

    public static LXCell Left() => new(-1, 0);

    public LXCell NextColumn() => new(column + 1, row);

    public LXCell NextRow() => new(column, row + 1);

    public LXCell PreviousColumn() => new(column - 1, row);

    public LXCell PreviousRow() => new(column, row - 1);

    public static LXCell operator +(LXCell a, LXCell b) => new(a.column + b.column, a.row + b.row);

    public static LXCell operator -(LXCell a, LXCell b) => new(a.column - b.column, a.row - b.row);

    /// <summary>(v.x × column, v.y × row, 0): the third component is 0, not v.z.</summary>
    public static Vector3 operator *(Vector3 v, LXCell c) => new(v.X * c.column, v.Y * c.row, 0f);

    public static Vector2 operator *(Vector2 v, LXCell c) => new(v.X * c.column, v.Y * c.row);

    public static bool operator ==(LXCell a, LXCell b) => a.column == b.column && a.row == b.row;

    public static bool operator !=(LXCell a, LXCell b) => !(a == b);

    public bool Equals(LXCell other) => this == other;

    public override bool Equals(object? obj) => obj is LXCell other && this == other;

    /// <summary>0 for every cell, as the game has always hashed cells.</summary>
    public override int GetHashCode() => 0;

    /// <summary>"column, row" in decimal, for example "3, -1".</summary>
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{column}, {row}");
}
