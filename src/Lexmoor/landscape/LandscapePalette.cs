using Lexmoor.Model;
using Lexmoor.Platform.Graphics;

namespace Lexmoor.Landscape;

/// <summary>
/// The colours a landscape is painted with, all from its chapter's theme: the sky from the background's two
/// colours, the land from the land colour, and layers between them that grow lighter and bluer with distance.
/// </summary>
internal sealed class LandscapePalette
{
    // What distance does to a colour: it takes on the sky at the horizon, cooled a little.
    private static readonly Color _airBlue = new(0.62f, 0.72f, 0.90f);

    public LandscapePalette(LXChapterTheme theme)
    {
        SkyTop = theme.backgroundColor;
        Horizon = theme.backgroundColor2;
        Land = theme.landColor;
        Accent = theme.accentColor;
        Disc = theme.letterBoardColor;
        Tile = theme.tileColor;
        IsNight = Luminance(SkyTop) < 0.06f;
        Haze = Color.LerpUnclamped(Horizon, _airBlue, IsNight ? 0.12f : 0.22f);
    }

    public Color SkyTop { get; }

    public Color Horizon { get; }

    public Color Land { get; }

    public Color Accent { get; }

    public Color Disc { get; }

    public Color Tile { get; }

    public Color Haze { get; }

    /// <summary>A dark sky: stars show, clouds thin out.</summary>
    public bool IsNight { get; }

    /// <summary>The land at <paramref name="distance"/>, 0 the nearest layer, 1 the farthest.</summary>
    public Color Far(float distance) => Color.LerpUnclamped(Land, Haze, 0.08f + 0.72f * Math.Clamp(distance, 0f, 1f));

    /// <summary>The same, a touch darker, for the foot of a layer.</summary>
    public Color FarFoot(float distance) => Color.LerpUnclamped(Far(distance), Color.Black, 0.07f * (1f - distance));

    /// <summary>Light in the sky: white warmed or cooled by the horizon.</summary>
    public Color Light(float amount) => Color.LerpUnclamped(Horizon, Color.White, amount);

    public static Color Mix(Color a, Color b, float t) => Color.LerpUnclamped(a, b, t);

    public static float Luminance(Color c) => 0.2126f * c.R * c.R + 0.7152f * c.G * c.G + 0.0722f * c.B * c.B;
}
