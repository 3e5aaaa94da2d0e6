using System.Runtime.CompilerServices;
using Lexmoor.Content;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;

namespace Lexmoor.Comfort;

/// <summary>
/// The high-contrast palette of every chapter: the same colours pushed apart until the letters on tiles and circles,
/// the white letters on the accent (selected circles, the word being spelled) and the labels on the sky reach at
/// least <see cref="MinContrast"/>. The themes are the run's own objects, loaded once; switching puts the palette in
/// place of the chapter's colours (or the kept colours back) and drops the templates made in the old colours, so the
/// next screen builds its tiles and circles anew; the screen already up recolours itself.
/// </summary>
public static class ContrastThemes
{
    /// <summary>The contrast the high-contrast palette reaches, as for enhanced contrast of text.</summary>
    public const double MinContrast = 7.0;

    private static readonly ConditionalWeakTable<LXChapterTheme, ThemePalette> _kept = [];

    /// <summary>True while <paramref name="theme"/> wears its high-contrast palette.</summary>
    public static bool IsHighContrast(LXChapterTheme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        return _kept.TryGetValue(theme, out _);
    }

    /// <summary>Puts the high-contrast palette on every chapter's theme (<paramref name="on"/>) or its own colours back;
    /// a theme already in the state asked for is left alone.</summary>
    public static void Apply(IEnumerable<LXChapterData> chapters, bool on)
    {
        ArgumentNullException.ThrowIfNull(chapters);
        foreach (var chapter in chapters)
        {
            if (chapter?.chapterTheme is not { } theme || IsHighContrast(theme) == on)
                continue;
            if (on)
            {
                _kept.AddOrUpdate(theme, ThemePalette.Of(theme));
                Strengthen(theme);
            }
            else if (_kept.TryGetValue(theme, out var kept))
            {
                kept.Restore(theme);
                _kept.Remove(theme);
            }
            theme.crosswordLetter = null;
            theme.letterBoardLetter = null;
        }
    }

    /// <summary>The theme's own colours, whichever palette it wears.</summary>
    public static ThemePalette Plain(LXChapterTheme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        return _kept.TryGetValue(theme, out var kept) ? kept : ThemePalette.Of(theme);
    }

    /// <summary>The theme's high-contrast colours, whichever palette it wears.</summary>
    public static ThemePalette Strong(LXChapterTheme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        if (IsHighContrast(theme))
            return ThemePalette.Of(theme);
        var plain = ThemePalette.Of(theme);
        Strengthen(theme);
        var strong = ThemePalette.Of(theme);
        plain.Restore(theme);
        return strong;
    }

    private static void Strengthen(LXChapterTheme theme)
    {
        // Letters: dark ink that reads on the white circles and on the tile, lightening the tile if the ink cannot.
        var ink = Towards(theme.inkColor, _black, c => Contrast(c, _white) >= MinContrast && Contrast(c, theme.tileColor) >= MinContrast);
        theme.inkColor = ink;
        theme.tileColor = Towards(theme.tileColor, _white, c => Contrast(ink, c) >= MinContrast);
        // White letters on the accent.
        theme.accentColor = UnderWhiteText(theme.accentColor);
        // Labels on the sky: further towards whichever end they are nearer, then the sky away from them if needed.
        var dark = Contrast(theme.labelColor, _black) < Contrast(theme.labelColor, _white);
        var end = dark ? _black : _white;
        var far = dark ? _white : _black;
        theme.labelColor = Towards(theme.labelColor, end, c => Readable(c, theme));
        theme.backgroundColor = Towards(theme.backgroundColor, far, c => Contrast(theme.labelColor, c) >= MinContrast);
        theme.backgroundColor2 = Towards(theme.backgroundColor2, far, c => Contrast(theme.labelColor, c) >= MinContrast);
    }

    /// <summary><paramref name="colour"/>, darkened as far as white letters on it need to reach <see cref="MinContrast"/>.</summary>
    public static Color UnderWhiteText(Color colour) => Towards(colour, _black, c => Contrast(_white, c) >= MinContrast);

    private static bool Readable(Color label, LXChapterTheme theme) =>
        Contrast(label, theme.backgroundColor) >= MinContrast && Contrast(label, theme.backgroundColor2) >= MinContrast;

    // The first colour on the way from `from` to `to`, in twentieths, that passes; `to` itself when none does.
    private static Color Towards(Color from, Color to, Func<Color, bool> passes)
    {
        for (var step = 0; step <= 20; step++)
        {
            var colour = Color.LerpUnclamped(from, to, step / 20f) with { A = from.A };
            if (passes(colour))
                return colour;
        }
        return to with { A = from.A };
    }

    internal static double Contrast(Color a, Color b) => ChapterFileParser.ContrastRatio(a, b);

    private static readonly Color _black = new(0f, 0f, 0f);
    private static readonly Color _white = new(1f, 1f, 1f);
}
