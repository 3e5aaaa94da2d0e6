namespace Lexmoor.Model;

/// <summary>
/// The cells of a level as an array of columns, each column an array of slots in board coordinates (top row first).
/// A slot may hold no cube data at all, which the crossword treats like a cell without a tile.
/// </summary>
public sealed class LXLevelBoardData
{
    /// <summary>One element per column: column x of the board is element x.</summary>
    public L2D[] a0;

    /// <summary>Makes <paramref name="x"/> columns of <paramref name="y"/> empty slots each.</summary>
    public LXLevelBoardData(int x, int y)
    {
        a0 = new L2D[x];
        for (var i = 0; i < x; i++)
            a0[i] = new L2D(y);
    }

    /// <summary>Slot <paramref name="y"/> (board row, 0 = top) of column <paramref name="x"/>; both must lie inside.</summary>
    public LXCubeData? this[int x, int y]
    {
        get => a0[x].a1[y];
        set => a0[x].a1[y] = value;
    }

    /// <summary>One column of the board.</summary>
    public struct L2D
    {
        /// <summary>One slot per row, top row first; a slot may be null.</summary>
        public LXCubeData?[] a1;

        public L2D(int rows) => a1 = new LXCubeData?[rows];
    }
}
