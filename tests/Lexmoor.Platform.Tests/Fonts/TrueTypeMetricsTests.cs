/*
 * Tests how TrueTypeMetrics.Read turns font bytes into glyph numbers and advances. FontFileBuilder
 * assembles small synthetic fonts with a chosen character map, so the expected glyphs and advances
 * can be worked out from the calls that built the font. Damaged inputs must raise
 * InvalidDataException.
 */
using Lexmoor.Platform.Fonts;

namespace Lexmoor.Platform.Tests.Fonts;

public class TrueTypeMetricsTests
{
    // Glyphs 0..5 have their own advances; 6 and 7 share the last one, as the font format allows.
    private static FontFileBuilder Font() => new(glyphCount: 8, longAdvances: [500, 610, 620, 630, 640, 650]);

    [Fact]
    public void Format_4_maps_delta_and_listed_ranges_and_trailing_glyphs_share_the_last_advance()
    {
        var font = TrueTypeMetrics.Read(Font().Format4(
            ('A', 'C', 1, false),     // A B C -> 1 2 3 by a delta
            ('x', 'y', 6, true),      // x y -> 6 7 spelled out
            ('z', 'z', 9, false)).Build(), "test.ttf"); // past the last glyph: damaged, not mapped

        Assert.Equal([1, 2, 3, 6, 7], new[] { 'A', 'B', 'C', 'x', 'y' }.Select(c => font.GlyphOf(c) ?? -1));
        Assert.Null(font.GlyphOf('z'));
        Assert.Null(font.GlyphOf('D'));
        // Glyph 3 takes entry 3 of the advances, 630. Glyphs 6 and 7 lie past the last entry,
        // index 5, and take its 650.
        Assert.Equal([610, 630, 650, 650], new[] { 1, 3, 6, 7 }.Select(font.AdvanceOf));
        Assert.Equal((1000, 800, -200, 8), (font.UnitsPerEm, font.Ascender, font.Descender, font.GlyphCount));
    }

    [Fact]
    public void Format_12_maps_beyond_the_basic_plane()
    {
        // 0x1F600 does not fit in a 16-bit char, so code points are passed as int here; the second
        // range starts at glyph 4 and gives 4 and 5.
        var font = TrueTypeMetrics.Read(Font().Format12(('a', 'b', 2), (0x1F600, 0x1F601, 4)).Build(), "test.ttf");

        Assert.Equal([2, 3, 4, 5], new[] { 'a', 'b', 0x1F600, 0x1F601 }.Select(c => font.GlyphOf(c) ?? -1));
    }

    /// <summary>
    /// Font() without a format call has no cmap. The wOFF entry is 44 bytes long, so it is refused
    /// for its signature and not for its length, unlike the two-byte one.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged => new()
    {
        { "no 'hmtx' table", Font().Format4(('A', 'A', 1, false)).Without("hmtx").Build() },
        { "'cmap' table is cut short", Font().Format4(('A', 'A', 1, false)).Build(shortTag: "cmap") },
        { "no 'cmap' table", Font().Build() },
        { "not a TrueType font", [.. "wOFF"u8, .. new byte[40]] },
        { "'header' data is cut short", [0, 1] },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_is_refused_naming_what_is_wrong(string fault, byte[] file)
    {
        var error = Assert.Throws<InvalidDataException>(() => TrueTypeMetrics.Read(file, "bad.ttf"));

        Assert.Contains("bad.ttf", error.Message, StringComparison.Ordinal);
        Assert.Contains(fault, error.Message, StringComparison.Ordinal);
    }
}
