namespace Lexmoor.Platform.Fonts;

/// <summary>The characters the game's text is made of: every face has them all; anything else shows as '?'.</summary>
public static class GlyphSet
{
    /// <summary>Stands in for a character outside the set.</summary>
    public const int Fallback = '?';

    private static readonly int[] _extra = [0x2026 /* … */, 0x2019 /* ’ */, 0x00D7 /* × */, 0x00E9 /* é */];

    /// <summary>Printable ASCII plus the few typographic marks the screens use.</summary>
    public static int[] Codepoints()
    {
        var codepoints = new int[95 + _extra.Length];
        for (var c = 32; c <= 126; c++)
            codepoints[c - 32] = c;
        _extra.CopyTo(codepoints, 95);
        return codepoints;
    }

    public static bool Contains(int codepoint) =>
        (codepoint >= 32 && codepoint <= 126) || Array.IndexOf(_extra, codepoint) >= 0;
}
