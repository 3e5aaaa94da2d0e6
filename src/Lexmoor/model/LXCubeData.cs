namespace Lexmoor.Model;

/// <summary>The content of one board cell: its letter (empty for a cell without a tile) and its feature.</summary>
public sealed class LXCubeData
{
    public string letter;

    public LXCubeFeature feature;

    public LXCubeData()
        : this(string.Empty, LXCubeFeature.None)
    {
    }

    public LXCubeData(string letter, LXCubeFeature feature)
    {
        this.letter = letter;
        this.feature = feature;
    }
}
