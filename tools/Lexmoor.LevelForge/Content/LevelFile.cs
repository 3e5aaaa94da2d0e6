namespace Lexmoor.LevelForge.Content;

/// <summary>
/// One level: the grid's size, the gap between tiles, the board as rows of letters from the top ('.' is a
/// slot without a tile), the tiles with a feature and the words with their cells in board coordinates.
/// </summary>
internal sealed class LevelFile
{
    public GridSize GridSize { get; set; } = new();
    public float[] Spacing { get; set; } = [];
    public string[] Board { get; set; } = [];
    public List<FeatureEntry> Features { get; set; } = [];
    public List<WordEntry> Words { get; set; } = [];
}
