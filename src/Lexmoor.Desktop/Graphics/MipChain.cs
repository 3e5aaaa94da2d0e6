namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// A texture's mipmap levels computed on the CPU with a 2 × 2 box filter, every level after the other in one
/// buffer as raylib uploads them. The software GL renderer takes longer for this than the whole rest of
/// start-up; here it runs on the baking threads.
/// </summary>
internal static class MipChain
{
    public static int LevelCount(int width, int height)
    {
        var levels = 1;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            levels++;
        }

        return levels;
    }

    /// <summary>Bytes of a whole chain for an image of <paramref name="channels"/> bytes per pixel.</summary>
    public static int TotalBytes(int width, int height, int channels)
    {
        var total = 0;
        for (int w = width, h = height, i = 0; i < LevelCount(width, height); i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            total += w * h * channels;
        return total;
    }

    /// <summary>All levels of an image of <paramref name="channels"/> bytes per pixel, the full-size level first.</summary>
    public static byte[] Build(ReadOnlySpan<byte> level0, int width, int height, int channels)
    {
        var chain = new byte[TotalBytes(width, height, channels)];
        level0.CopyTo(chain);
        FillLevels(chain, width, height, channels);
        return chain;
    }

    /// <summary>Computes every level after the first in a chain whose first level is already in place.</summary>
    public static void FillLevels(byte[] chain, int width, int height, int channels)
    {
        int offset = 0, sw = width, sh = height;
        while (sw > 1 || sh > 1)
        {
            int dw = Math.Max(1, sw / 2), dh = Math.Max(1, sh / 2);
            var next = offset + sw * sh * channels;
            Downsample(chain, offset, sw, sh, next, dw, dh, channels);
            offset = next;
            sw = dw;
            sh = dh;
        }
    }

    private static void Downsample(byte[] chain, int from, int sw, int sh, int to, int dw, int dh, int channels) =>
        Parallel.For(0, dh, y =>
        {
            int y0 = Math.Min(y * 2, sh - 1), y1 = Math.Min(y * 2 + 1, sh - 1);
            for (var x = 0; x < dw; x++)
            {
                int x0 = Math.Min(x * 2, sw - 1), x1 = Math.Min(x * 2 + 1, sw - 1);
                for (var c = 0; c < channels; c++)
                {
                    var sum = chain[from + (y0 * sw + x0) * channels + c] + chain[from + (y0 * sw + x1) * channels + c]
                        + chain[from + (y1 * sw + x0) * channels + c] + chain[from + (y1 * sw + x1) * channels + c];
                    chain[to + (y * dw + x) * channels + c] = (byte)((sum + 2) >> 2);
                }
            }
        });
}
