using Lexmoor.Model;

namespace Lexmoor.Testing;

/// <summary>Reads a level's coin tiles straight from its board, to check the coins a journey paid.</summary>
internal static class LevelCoins
{
    /// <summary>How many tiles of <paramref name="level"/> carry a coin.</summary>
    public static int Tiles(LXLevelData level)
    {
        ArgumentNullException.ThrowIfNull(level);
        var count = 0;
        for (var x = 0; x < level.gridSize.column; x++)
        {
            for (var y = 0; y < level.gridSize.row; y++)
            {
                if (level.board[x, y] is { feature: LXCubeFeature.Coin })
                    count++;
            }
        }
        return count;
    }
}
