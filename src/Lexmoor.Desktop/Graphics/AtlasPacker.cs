namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// Places regions in an atlas of a fixed size along a skyline: each region goes as low as it fits, then as far
/// left. The placement depends only on the sizes asked for and their order, so an atlas read back from a baked file
/// finds its regions by asking again, without painting.
/// </summary>
internal sealed class AtlasPacker
{
    /// <summary>Gap between regions, wide enough that the mip levels we use do not bleed between neighbours.</summary>
    public const int Padding = 24;

    // For every column of texels, the first free row: regions go where this skyline is lowest.
    private readonly int[] _skyline;

    public AtlasPacker(int width, int height)
    {
        Width = width;
        Height = height;
        _skyline = new int[width];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Reserves a free region; fails loudly when the atlas is too small.</summary>
    public AtlasRegion Reserve(int width, int height)
    {
        var outerWidth = width + Padding * 2;
        var outerHeight = height + Padding * 2;
        int bestX = -1, bestY = int.MaxValue;
        // Only the columns where the skyline steps can start a lowest placement.
        for (var x = 0; x + outerWidth <= Width; x++)
        {
            if (x > 0 && _skyline[x] == _skyline[x - 1])
                continue;
            var y = 0;
            for (var k = x; k < x + outerWidth; k++)
                y = Math.Max(y, _skyline[k]);
            if (y < bestY)
                (bestX, bestY) = (x, y);
        }

        if (bestX < 0 || bestY + outerHeight > Height)
            throw new InvalidOperationException($"The start-up art does not fit its {Width}x{Height} atlas.");
        _skyline.AsSpan(bestX, outerWidth).Fill(bestY + outerHeight);
        return new AtlasRegion(bestX + Padding, bestY + Padding, width, height, Width, Height);
    }
}
