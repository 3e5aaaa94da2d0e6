namespace Lexmoor.LevelForge.Content;

/// <summary>The grid's number of columns and rows.</summary>
internal sealed class GridSize
{
    public int Column { get; set; }
    public int Row { get; set; }
}
