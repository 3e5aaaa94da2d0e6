namespace Lexmoor.Model;

/// <summary>The special property of one tile.</summary>
public enum LXCubeFeature
{
    None = 0,

    /// <summary>The tile carries a coin, paid when the tile is revealed.</summary>
    Coin = 1,
}
