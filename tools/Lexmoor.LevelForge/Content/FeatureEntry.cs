namespace Lexmoor.LevelForge.Content;

/// <summary>A tile with a feature other than None; <see cref="Cell"/> is [column, board row].</summary>
internal sealed class FeatureEntry
{
    /// <summary>The only feature a tile can carry besides None.</summary>
    public const string Coin = "Coin";

    public int[] Cell { get; set; } = [];
    public string Feature { get; set; } = "";
}
