using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// CPU pixels that the start-up art is painted into before it becomes one texture. Shapes are painted
/// from signed distances in texels, so every edge is antialiased analytically and no MSAA is needed.
/// </summary>
internal sealed class PixelCanvas
{
    // The first mip level is the canvas itself; the smaller levels follow it in the same buffer.
    private readonly byte[] _chain;

    public PixelCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        // Transparent white, so that mipmaps of white shapes do not fringe dark at their edges.
        _chain = new byte[MipChain.TotalBytes(width, height, 4)];
        Pixels.Fill(new Color(255, 255, 255, 0));
    }

    public int Width { get; }

    private Span<Color> Pixels => MemoryMarshal.Cast<byte, Color>(_chain.AsSpan(0, Width * Height * 4));

    public int Height { get; }

    /// <summary>Paints a region from a signed distance (texels, negative inside) with a colour per texel.</summary>
    public void PaintDistance(AtlasRegion region, Func<float, float, float> distance, Func<float, float, Color> colour)
    {
        // Rows are independent; painting them in parallel keeps start-up short.
        Parallel.For(0, region.Height, y =>
        {
            var pixels = Pixels;
            for (var x = 0; x < region.Width; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                var coverage = Math.Clamp(0.5f - distance(px, py), 0f, 1f);
                var c = colour(px, py);
                var index = (region.Y + y) * Width + region.X + x;
                pixels[index] = new Color(c.R, c.G, c.B, (byte)(c.A * coverage + 0.5f));
            }
        });
    }

    /// <summary>Sets a region from coverage values in 0..1 (row-major, the region's size), in white.</summary>
    public void PaintCoverage(AtlasRegion region, float[] coverage)
    {
        for (var y = 0; y < region.Height; y++)
        {
            for (var x = 0; x < region.Width; x++)
            {
                var a = Math.Clamp(coverage[y * region.Width + x], 0f, 1f);
                Pixels[(region.Y + y) * Width + region.X + x] = new Color((byte)255, (byte)255, (byte)255, (byte)(a * 255f + 0.5f));
            }
        }
    }

    /// <summary>The pixels with their mipmap levels, computed here so the upload needs no GPU-side generation.</summary>
    public byte[] BuildMipChain()
    {
        MipChain.FillLevels(_chain, Width, Height, 4);
        return _chain;
    }
}
