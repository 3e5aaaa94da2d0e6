using Raylib_cs;

namespace Lexmoor.Desktop.SpriteSheet;

/// <summary>The few colours of the sprite sheet: a deep teal page, white cards, an orange button, gold.</summary>
internal static class SheetPalette
{
    public static readonly Color Background = new(58, 154, 166, 255);
    public static readonly Color Page = new(22, 104, 128, 255);
    public static readonly Color Card = new(255, 255, 255, 255);
    public static readonly Color Ink = new(30, 58, 80, 255);
    public static readonly Color Accent = new(255, 138, 61, 255);
    public static readonly Color AccentEdge = new(214, 98, 30, 255);
    public static readonly Color Gold = new(245, 184, 46, 255);
}
