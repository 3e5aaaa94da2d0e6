using Lexmoor.Model;
using Lexmoor.Platform.Graphics;

namespace Lexmoor.Comfort;

/// <summary>The six colours of a chapter theme that the high-contrast palette changes, kept apart from the theme.</summary>
public sealed record ThemePalette(Color Background, Color Background2, Color Accent, Color Tile, Color Ink, Color Label)
{
    public static ThemePalette Of(LXChapterTheme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        return new(theme.backgroundColor, theme.backgroundColor2, theme.accentColor, theme.tileColor, theme.inkColor, theme.labelColor);
    }

    public void Restore(LXChapterTheme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        theme.backgroundColor = Background;
        theme.backgroundColor2 = Background2;
        theme.accentColor = Accent;
        theme.tileColor = Tile;
        theme.inkColor = Ink;
        theme.labelColor = Label;
    }

    /// <summary>The colour at <paramref name="index"/> (0..<see cref="Count"/>), labels and ink first: where two
    /// colours are alike, what is drawn over the sky is the likelier to have taken it.</summary>
    public Color this[int index] => index switch
    {
        0 => Label,
        1 => Ink,
        2 => Accent,
        3 => Tile,
        4 => Background,
        _ => Background2,
    };

    public const int Count = 6;
}
