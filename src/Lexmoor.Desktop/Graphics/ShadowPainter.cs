namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// Soft shadows: a rounded square blurred with a Gaussian. The cell is laid out so that its centre lines
/// split it into a nine-slice whose corners hold the whole blurred corner; stretching the slices then
/// draws the shadow of any rounded rectangle whose blur-to-radius ratio matches the preset.
/// </summary>
internal static class ShadowPainter
{
    /// <summary>Cell side for a corner radius and a blur in texels: radius plus six sigmas on each side.</summary>
    public static int CellSize(float radius, float sigma) => (int)MathF.Ceiling(2f * (radius + 6f * sigma));

    public static void Paint(PixelCanvas canvas, AtlasRegion region, float radius, float sigma)
    {
        int size = region.Width;
        var shape = new float[size * size];
        var half = size * 0.5f - 3f * sigma;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var d = Distance.RoundedBox(x + 0.5f, y + 0.5f, size * 0.5f, size * 0.5f, half, half, radius);
                shape[y * size + x] = Math.Clamp(0.5f - d, 0f, 1f);
            }
        }

        var blurred = Blur(shape, size, sigma);
        canvas.PaintCoverage(region, blurred);
    }

    private static float[] Blur(float[] source, int size, float sigma)
    {
        var radius = (int)MathF.Ceiling(sigma * 3f);
        var kernel = new float[radius * 2 + 1];
        var sum = 0f;
        for (var i = -radius; i <= radius; i++)
        {
            kernel[i + radius] = MathF.Exp(-(i * i) / (2f * sigma * sigma));
            sum += kernel[i + radius];
        }

        for (var i = 0; i < kernel.Length; i++)
            kernel[i] /= sum;

        var temp = new float[source.Length];
        var result = new float[source.Length];
        Convolve(source, temp, size, kernel, radius, horizontal: true);
        Convolve(temp, result, size, kernel, radius, horizontal: false);
        return result;
    }

    private static void Convolve(float[] from, float[] to, int size, float[] kernel, int radius, bool horizontal)
    {
        Parallel.For(0, size, y =>
        {
            for (var x = 0; x < size; x++)
            {
                var acc = 0f;
                for (var k = -radius; k <= radius; k++)
                {
                    int sx = horizontal ? x + k : x, sy = horizontal ? y : y + k;
                    if (sx >= 0 && sx < size && sy >= 0 && sy < size)
                        acc += from[sy * size + sx] * kernel[k + radius];
                }

                to[y * size + x] = acc;
            }
        });
    }
}
