/*
 * Tests FontFileCheck.Problem, which returns null for a sound font and otherwise a text saying
 * what is wrong. The shipped faces must give null, each entry of Damages must give a text
 * containing its reason, and a thousand random one-byte changes must be noticed wherever they fall
 * inside a table. The helpers find their way by the font's table directory: a big-endian 16-bit
 * table count at byte 4, then 16-byte records from byte 12 with the tag at 0, the offset at 8 and
 * the length at 12.
 */
using System.Buffers.Binary;
using Lexmoor.Platform.Fonts;

namespace Lexmoor.Platform.Tests.Fonts;

/// <summary>A damaged font is refused before any rasteriser reads it; the shipped faces pass.</summary>
public sealed class FontFileCheckTests
{
    [Theory]
    [InlineData("Fredoka_600SemiBold.ttf")]
    [InlineData("Nunito_800ExtraBold.ttf")]
    [InlineData("Nunito_600SemiBold.ttf")]
    public void Every_shipped_face_is_whole(string file) => Assert.Null(FontFileCheck.Problem(Bytes(file)));

    // The test's copies of the faces in assets/fonts.
    private static byte[] Bytes(string file) => File.ReadAllBytes(TestFonts.PathOf(file));

    /// <summary>
    /// Each entry is a label for the failure message, a damage and a part of the expected reason.
    /// Flip and the With helpers change the array they are given, which works because Bytes reads
    /// the file anew for every case.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, string> Damages() => new()
    {
        { "empty", _ => [], "too short" },
        { "cut to 30 %", f => f[..(f.Length * 3 / 10)], "runs past the end" },
        { "cut to 90 %", f => f[..(f.Length * 9 / 10)], "runs past the end" },
        { "random bytes", f => RandomBytes(f.Length, 1), "not a TrueType font" },
        { "random bytes after the directory", f => [.. f[..400], .. RandomBytes(f.Length - 400, 2)], "checksum" },
        { "one byte inside the outlines", f => Flip(f, Table(f, "glyf") + 1000), "'glyf' table does not match" },
        { "one byte of the glyph index", f => Flip(f, Table(f, "loca") + 6), "'loca' table does not match" },
        { "a table pointing past the end", f => WithDirectoryField(f, 0, 8, uint.MaxValue - 16), "runs past the end" },
        { "no tables", f => WithUInt16(f, 4, 0), "cut short" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_font_is_refused_with_a_reason(string what, Func<byte[], byte[]> damage, string reason)
    {
        var damaged = damage(Bytes("Nunito_600SemiBold.ttf"));

        var problem = FontFileCheck.Problem(damaged);

        Assert.True(problem?.Contains(reason, StringComparison.Ordinal) == true, $"{what}: {problem ?? "accepted"}");
    }

    [Fact]
    public void A_thousand_random_damages_are_all_refused_or_harmless_to_read()
    {
        var good = Bytes("Fredoka_600SemiBold.ttf");
        var random = new Random(26);
        for (var run = 0; run < 1000; run++)
        {
            var bytes = (byte[])good.Clone();
            var at = random.Next(bytes.Length);
            // Next(1, 256) gives 1 to 255, never 0, so the XOR always changes the byte. The fixed
            // seed repeats the same damages on each run.
            bytes[at] ^= (byte)random.Next(1, 256);

            var problem = FontFileCheck.Problem(bytes);

            // Only bytes no table holds (padding between tables, the directory) may change unseen; the directory's
            // offsets and lengths are checked by where they point.
            Assert.True(problem is not null || !InsideTable(good, at), $"byte {at} changed unseen");
        }
    }

    /// <summary>
    /// Is given the undamaged font, since the change may have hit the directory itself. The end is
    /// exclusive: offset 300 and length 50 cover bytes 300 to 349.
    /// </summary>
    private static bool InsideTable(byte[] font, int at)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (var i = 0; i < count; i++)
        {
            var offset = BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(12 + i * 16 + 8));
            var length = BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(12 + i * 16 + 12));
            if (at >= offset && at < offset + length)
                return true;
        }
        return false;
    }

    private static int Table(byte[] font, string tag)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (var i = 0; i < count; i++)
        {
            if (System.Text.Encoding.ASCII.GetString(font, 12 + i * 16, 4) == tag)
                return (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(12 + i * 16 + 8));
        }
        throw new InvalidOperationException($"no '{tag}' table");
    }

    private static byte[] Flip(byte[] font, int at)
    {
        font[at] ^= 0x5A;
        return font;
    }

    /// <summary>
    /// With entry 0 and field 8 this writes at byte 20, the first table's offset. The value used,
    /// uint.MaxValue - 16, is 4294967279, so adding a length of 17 or more overflows 32 bits.
    /// </summary>
    private static byte[] WithDirectoryField(byte[] font, int entry, int field, uint value)
    {
        BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(12 + entry * 16 + field), value);
        return font;
    }

    private static byte[] WithUInt16(byte[] font, int at, ushort value)
    {
        BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(at), value);
        return font;
    }

    private static byte[] RandomBytes(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }
}
