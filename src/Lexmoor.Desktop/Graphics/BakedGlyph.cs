using System.Runtime.InteropServices;

namespace Lexmoor.Desktop.Graphics;

/// <summary>One glyph of a baked face as an art file stores it: what the rasteriser said of it and where it sits
/// in the atlas. Forty bytes, little-endian, in the file's glyph table.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal readonly record struct BakedGlyph(
    int Codepoint, int OffsetX, int OffsetY, int AdvanceX, int ImageWidth, int ImageHeight,
    float X, float Y, float Width, float Height)
{
    public const int Size = 40;
}
