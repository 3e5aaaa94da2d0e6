using Raylib_cs;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// A texture's pixels with every mip level, one after the other as the driver takes them: painted on the CPU (an
/// array) or mapped from a baked art file. Uploaded once, on the thread that owns the graphics context, and let go
/// right after: the driver keeps its own copy.
/// </summary>
internal sealed unsafe class MipPixels : IDisposable
{
    private byte[]? _array;
    private ArtFile? _file;

    private MipPixels(int width, int height, PixelFormat format)
    {
        Width = width;
        Height = height;
        Format = format;
    }

    public int Width { get; }

    public int Height { get; }

    public PixelFormat Format { get; }

    public static int Channels(PixelFormat format) => format switch
    {
        PixelFormat.UncompressedR8G8B8A8 => 4,
        PixelFormat.UncompressedGrayAlpha => 2,
        _ => throw new ArgumentOutOfRangeException(nameof(format), format, "Only RGBA and gray + alpha art is made."),
    };

    /// <summary>Takes over a chain painted on the CPU (<see cref="MipChain"/>'s layout).</summary>
    public static MipPixels FromArray(byte[] chain, int width, int height, PixelFormat format)
    {
        if (chain.Length != MipChain.TotalBytes(width, height, Channels(format)))
            throw new ArgumentException("The chain does not hold every level of the texture.", nameof(chain));
        return new MipPixels(width, height, format) { _array = chain };
    }

    /// <summary>Takes over a checked art file; its mapping is closed with these pixels.</summary>
    public static MipPixels FromFile(ArtFile file) =>
        new(file.Width, file.Height, file.Format) { _file = file };

    /// <summary>The whole chain, level 0 first; empty once uploaded or disposed.</summary>
    public ReadOnlySpan<byte> Chain =>
        _array is { } array ? array : _file is { } file ? file.Pixels : [];

    /// <summary>Makes the texture and lets go of the pixels; throws when the driver refused it.</summary>
    public Texture2D Upload()
    {
        Texture2D texture;
        fixed (byte* data = Chain)
        {
            if (data == null)
                throw new InvalidOperationException("These pixels were uploaded or let go already.");
            var image = new Image { Data = data, Width = Width, Height = Height, Mipmaps = MipChain.LevelCount(Width, Height), Format = Format };
            texture = Raylib.LoadTextureFromImage(image);
        }

        Dispose();
        if (!Raylib.IsTextureValid(texture))
            throw new InvalidOperationException($"A {Width}x{Height} texture of the game's art could not be created.");
        return texture;
    }

    public void Dispose()
    {
        _array = null;
        _file?.Dispose();
        _file = null;
    }
}
