namespace Lexmoor.Desktop.Graphics;

/// <summary>The characters the game's text is made of; every face must have them all after loading.</summary>
internal static class GlyphSet
{
    /// <summary>Printable ASCII plus the few typographic marks the screens use.</summary>
    public static int[] Codepoints()
    {
        var extra = new[] { 0x2026 /* … */, 0x2019 /* ’ */, 0x00D7 /* × */, 0x00E9 /* é */ };
        var codepoints = new int[95 + extra.Length];
        for (var c = 32; c <= 126; c++)
            codepoints[c - 32] = c;
        extra.CopyTo(codepoints, 95);
        return codepoints;
    }
}
