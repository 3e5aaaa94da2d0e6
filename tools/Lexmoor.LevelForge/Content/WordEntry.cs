namespace Lexmoor.LevelForge.Content;

/// <summary>A word of a level, upper case as the wheel shows it, with its cells in letter order.</summary>
internal sealed class WordEntry
{
    public string Word { get; set; } = "";

    /// <summary>[column, board row] pairs, one per letter; board row 0 is the top row.</summary>
    public int[][] Coordinates { get; set; } = [];
}
