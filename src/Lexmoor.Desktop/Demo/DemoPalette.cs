using Raylib_cs;

namespace Lexmoor.Desktop.Demo;

/// <summary>The lagoon theme (aqua to deep teal) the demo screen is painted in.</summary>
internal static class DemoPalette
{
    public static readonly Color BackgroundTop = new(94, 205, 205, 255);
    public static readonly Color BackgroundBottom = new(22, 104, 128, 255);

    /// <summary>The camera's clear colour and so the letterbox bars: the middle of the gradient.</summary>
    public static readonly Color Background = new(58, 154, 166, 255);

    public static readonly Color Glow = new(255, 255, 255, 18);
    public static readonly Color Tile = new(255, 250, 240, 255);
    public static readonly Color Ink = new(30, 58, 80, 255);
    public static readonly Color InkSoft = new(84, 110, 128, 255);
    public static readonly Color Accent = new(255, 138, 61, 255);
    public static readonly Color AccentEdge = new(214, 98, 30, 255);
    public static readonly Color Wheel = new(16, 78, 98, 217);
    public static readonly Color ButtonFace = new(255, 255, 255, 56);
    public static readonly Color ButtonEdge = new(8, 56, 72, 90);
    public static readonly Color Shadow = new(0, 20, 30, 64);
    public static readonly Color Scrim = new(6, 22, 30, 115);
    public static readonly Color Card = new(255, 255, 255, 255);
    public static readonly Color Gold = new(245, 184, 46, 255);
    public static readonly Color PillDark = new(10, 60, 76, 150);
}
