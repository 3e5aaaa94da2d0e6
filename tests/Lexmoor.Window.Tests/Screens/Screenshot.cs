using Raylib_cs;

namespace Lexmoor.Window.Tests.Screens;

/// <summary>A PNG the game wrote, read back with raylib's image loader (no window needed).</summary>
internal sealed class Screenshot
{
    /// <summary>
    /// Row by row from the top: in a picture 540 wide, the pixel at x 10, y 2 has index 2 * 540 +
    /// 10 = 1090.
    /// </summary>
    private readonly Color[] _pixels;

    private Screenshot(int width, int height, Color[] pixels)
    {
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public static Screenshot Load(string path)
    {
        Assert.True(File.Exists(path), $"The game wrote no screenshot at {path}.");
        var image = Raylib.LoadImage(path);
        try
        {
            // raylib reports a failed load as an empty image rather than an exception, so the size
            // check turns it into a test failure.
            Assert.True(image.Width > 0 && image.Height > 0, $"{path} is not a readable PNG.");
            var pixels = new Color[image.Width * image.Height];
            for (var y = 0; y < image.Height; y++)
            {
                for (var x = 0; x < image.Width; x++)
                    pixels[y * image.Width + x] = Raylib.GetImageColor(image, x, y);
            }

            return new Screenshot(image.Width, image.Height, pixels);
        }
        finally
        {
            // The image's pixels are native memory that the garbage collector does not free, so
            // this runs even when the assertion above throws.
            Raylib.UnloadImage(image);
        }
    }

    public Color At(int x, int y) => _pixels[y * Width + x];

    /// <summary>How many pixels of a rectangle are within <paramref name="tolerance"/> of a colour on every channel.</summary>
    public int Count(int x0, int y0, int x1, int y1, Color colour, int tolerance)
    {
        // The right and lower bounds are exclusive, and the rectangle is clipped to the picture,
        // so one wholly outside it counts 0.
        var count = 0;
        for (var y = Math.Max(0, y0); y < Math.Min(Height, y1); y++)
        {
            for (var x = Math.Max(0, x0); x < Math.Min(Width, x1); x++)
            {
                if (Near(At(x, y), colour, tolerance))
                    count++;
            }
        }

        return count;
    }

    /// <summary>A game colour as the screenshot holds it (opaque).</summary>
    public static Color Rgb(Lexmoor.Platform.Graphics.Color c) =>
        new((byte)MathF.Round(c.R * 255f), (byte)MathF.Round(c.G * 255f), (byte)MathF.Round(c.B * 255f), (byte)255);

    /// <summary>The colour <paramref name="t"/> of the way from <paramref name="from"/> to <paramref name="to"/>, as a
    /// vertical gradient shows it.</summary>
    public static Color Mix(Lexmoor.Platform.Graphics.Color from, Lexmoor.Platform.Graphics.Color to, float t) =>
        Rgb(new Lexmoor.Platform.Graphics.Color(from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t,
            from.B + (to.B - from.B) * t, 1f));

    /// <summary>How far apart two colours are, channel by channel (the largest difference).</summary>
    public static int Distance(Color a, Color b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));

    /// <summary>
    /// The tolerance is inclusive and alpha is ignored: with 12, a channel of 243 matches 255 and
    /// 242 does not.
    /// </summary>
    public static bool Near(Color a, Color b, int tolerance) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;
}
