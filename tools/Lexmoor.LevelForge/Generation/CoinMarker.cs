using Lexmoor.LevelForge.Content;

namespace Lexmoor.LevelForge.Generation;

/// <summary>Marks coin tiles: about one tile in eight, never more than a fifth of the tiles.</summary>
internal static class CoinMarker
{
    /// <summary>How many coins a level of <paramref name="tiles"/> tiles carries.</summary>
    public static int CountFor(int tiles) =>
        Math.Min(tiles / 5, (int)Math.Round(tiles / 8.0, MidpointRounding.AwayFromZero));

    /// <summary>Coin features on randomly chosen tiles, in reading order (top row first, left to right).</summary>
    public static List<FeatureEntry> Mark(IReadOnlyList<(int Column, int Row)> tiles, SeededRandom random)
    {
        var shuffled = tiles.ToList();
        random.Shuffle(shuffled);
        return shuffled.Take(CountFor(tiles.Count))
            .OrderBy(t => t.Row).ThenBy(t => t.Column)
            .Select(t => new FeatureEntry { Cell = [t.Column, t.Row], Feature = FeatureEntry.Coin })
            .ToList();
    }
}
