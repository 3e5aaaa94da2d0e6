using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// One texture of the game's art baked ahead of time (the published build carries them in <c>assets/art</c>): every
/// mip level as it is uploaded and, for a face, its glyph table. Painting the art and rendering the faces is most of
/// what start-up would otherwise compute; read from here, the pixels go from the file's pages straight to the driver.
/// <para>
/// Layout, little-endian: the 8-byte signature, the key of what the bake was made from, a checksum of everything
/// after the header, width, height, pixel format and glyph count (4 bytes each), then the glyph table
/// (<see cref="BakedGlyph.Size"/> bytes a glyph) and the pixels. A file is used only when all of it checks out:
/// its kind of file, its exact size, its key and its checksum; anything else is refused with the reason, and the
/// caller paints the art itself.
/// </para>
/// </summary>
internal sealed unsafe class ArtFile : IDisposable
{
    public const string Extension = ".art";
    public const int HeaderBytes = 40;
    private const int MaxSide = 8192;
    private const int MaxGlyphs = 4096;

    private static ReadOnlySpan<byte> Signature => "LXART1\r\n"u8;

    private MemoryMappedFile? _mapping;
    private MemoryMappedViewAccessor? _view;
    private byte* _start;
    private readonly long _length;

    private ArtFile(MemoryMappedFile mapping, MemoryMappedViewAccessor view, byte* start, long length, int width, int height, PixelFormat format, int glyphCount)
    {
        _mapping = mapping;
        _view = view;
        _start = start;
        _length = length;
        Width = width;
        Height = height;
        Format = format;
        GlyphCount = glyphCount;
    }

    public int Width { get; }

    public int Height { get; }

    public PixelFormat Format { get; }

    public int GlyphCount { get; }

    public ReadOnlySpan<BakedGlyph> Glyphs =>
        _start == null ? [] : MemoryMarshal.Cast<byte, BakedGlyph>(new ReadOnlySpan<byte>(_start + HeaderBytes, GlyphCount * BakedGlyph.Size));

    public ReadOnlySpan<byte> Pixels =>
        _start == null ? [] : new ReadOnlySpan<byte>(_start + HeaderBytes + GlyphCount * BakedGlyph.Size, (int)(_length - HeaderBytes - GlyphCount * BakedGlyph.Size));

    /// <summary>Writes a bake; the file appears whole or not at all.</summary>
    public static void Write(string path, ulong key, int width, int height, PixelFormat format, ReadOnlySpan<BakedGlyph> glyphs, ReadOnlySpan<byte> pixels)
    {
        if (pixels.Length != MipChain.TotalBytes(width, height, MipPixels.Channels(format)))
            throw new ArgumentException("The pixels do not hold every level of the texture.", nameof(pixels));
        var table = MemoryMarshal.AsBytes(glyphs);
        var header = new byte[HeaderBytes];
        Signature.CopyTo(header);
        BinaryPrimitives.WriteUInt64LittleEndian(header.AsSpan(8), key);
        BinaryPrimitives.WriteUInt64LittleEndian(header.AsSpan(16), BodyChecksum(table, pixels));
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(24), width);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(28), height);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(32), (int)format);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(36), glyphs.Length);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(header);
            stream.Write(table);
            stream.Write(pixels);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// Opens and checks the art file at <paramref name="path"/>, made from the inputs <paramref name="key"/> stands
    /// for. Returns null when there is none (<paramref name="problem"/> null too) or when it is refused
    /// (<paramref name="problem"/> says why). Never throws for what lies at the path.
    /// </summary>
    public static ArtFile? Open(string path, ulong key, out string? problem)
    {
        problem = null;
        if (!BitConverter.IsLittleEndian)
            return null; // the file is little-endian; a big-endian machine paints its art
        try
        {
            if (Directory.Exists(path))
            {
                problem = "it is a folder, not a file";
                return null;
            }
            var entry = new FileInfo(path);
            if (!entry.Exists)
                return null;
            var target = entry.LinkTarget is null ? entry : entry.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
            // Pipes and devices report no length, and are never opened.
            if (target is not { Exists: true } || target.Length < HeaderBytes)
            {
                problem = "it is not a regular file, or too short to be an art file";
                return null;
            }

            using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            var length = RandomAccess.GetLength(handle);
            Span<byte> header = stackalloc byte[HeaderBytes];
            if (length < HeaderBytes || RandomAccess.Read(handle, header, 0) != HeaderBytes)
            {
                problem = "it is too short to be an art file";
                return null;
            }
            if (!header[..8].SequenceEqual(Signature))
            {
                problem = "it is not an art file of this game";
                return null;
            }
            if (BinaryPrimitives.ReadUInt64LittleEndian(header[8..]) != key)
            {
                problem = "it was baked from other fonts or another version of the game";
                return null;
            }

            var checksum = BinaryPrimitives.ReadUInt64LittleEndian(header[16..]);
            int width = BinaryPrimitives.ReadInt32LittleEndian(header[24..]), height = BinaryPrimitives.ReadInt32LittleEndian(header[28..]);
            var format = (PixelFormat)BinaryPrimitives.ReadInt32LittleEndian(header[32..]);
            var glyphCount = BinaryPrimitives.ReadInt32LittleEndian(header[36..]);
            if (width is < 1 or > MaxSide || height is < 1 or > MaxSide || glyphCount is < 0 or > MaxGlyphs
                || format is not (PixelFormat.UncompressedR8G8B8A8 or PixelFormat.UncompressedGrayAlpha))
            {
                problem = "its header is damaged";
                return null;
            }
            var expected = HeaderBytes + (long)glyphCount * BakedGlyph.Size + MipChain.TotalBytes(width, height, MipPixels.Channels(format));
            if (length != expected)
            {
                problem = $"it holds {length} bytes where its header calls for {expected}";
                return null;
            }

            var file = Map(handle, length, width, height, format, glyphCount);
            if (BodyChecksum(MemoryMarshal.AsBytes(file.Glyphs), file.Pixels) != checksum)
            {
                file.Dispose();
                problem = "it is damaged (its checksum does not match)";
                return null;
            }
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = e.Message;
            return null;
        }
    }

    private static ArtFile Map(Microsoft.Win32.SafeHandles.SafeFileHandle handle, long length, int width, int height, PixelFormat format, int glyphCount)
    {
        using var stream = new FileStream(handle, FileAccess.Read);
        var mapping = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: true);
        var view = mapping.CreateViewAccessor(0, length, MemoryMappedFileAccess.Read);
        byte* start = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        start += view.PointerOffset;
        return new ArtFile(mapping, view, start, length, width, height, format, glyphCount);
    }

    private static ulong BodyChecksum(ReadOnlySpan<byte> table, ReadOnlySpan<byte> pixels) =>
        ArtChecksum.Of(pixels, ArtChecksum.Of(table));

    /// <summary>Unmaps the file: its pages stop counting towards the game's memory.</summary>
    public void Dispose()
    {
        if (_view is null)
            return;
        _start = null;
        _view.SafeMemoryMappedViewHandle.ReleasePointer();
        _view.Dispose();
        _mapping!.Dispose();
        _view = null;
        _mapping = null;
    }
}
