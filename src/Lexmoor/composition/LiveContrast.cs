using Lexmoor.Comfort;
using Lexmoor.Crossword;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Wheel;

namespace Lexmoor.Composition;

/// <summary>
/// Recolours a live screen when the player switches high contrast, so the screen under the comfort page changes at
/// once and nothing of the level is rebuilt. Whatever took one of the theme's colours (or a button edge made from
/// one) takes its counterpart in the other palette, keeping its own opacity; tiles, circles and the wheel's disc are
/// recoloured by the rules they were built by. Switching back puts every colour that was changed back as it was.
/// </summary>
public sealed class LiveContrast : Component
{
    /// <summary>The theme the screen was built from.</summary>
    public LXChapterTheme? theme;

    /// <summary>The wheel's disc, outlined in high contrast; null on screens without a wheel.</summary>
    public Image? disc;

    private readonly Action _onChanged;
    private readonly List<Graphic> _graphics = [];
    private readonly List<TileLook> _tiles = [];
    private readonly List<LetterCircleLook> _circles = [];
    private readonly Dictionary<Graphic, (Color Before, Color After)> _changed = [];
    private ComfortPage? _page;
    private bool _high;

    public LiveContrast() => _onChanged = OnChanged;

    protected override void OnStart()
    {
        if (theme is not null)
            _high = ContrastThemes.IsHighContrast(theme);
        _page = ComfortPage.Instance;
        _page?.Changed.Subscribe(_onChanged);
    }

    protected override void OnDestroy() => _page?.Changed.Unsubscribe(_onChanged);

    private void OnChanged()
    {
        if (theme is not null && ContrastThemes.IsHighContrast(theme) != _high)
            Recolour();
    }

    /// <summary>Brings every colour on the screen to the palette the theme wears now.</summary>
    public void Recolour()
    {
        if (theme is null)
            return;
        var high = ContrastThemes.IsHighContrast(theme);
        var from = high ? ContrastThemes.Plain(theme) : ContrastThemes.Strong(theme);
        var to = high ? ContrastThemes.Strong(theme) : ContrastThemes.Plain(theme);
        _high = high;

        _graphics.Clear();
        SceneObject.GetComponentsInChildren(_graphics, includeInactive: true);
        foreach (var graphic in _graphics)
        {
            if (BuiltByRule(graphic.SceneObject))
                continue;
            if (!high && _changed.TryGetValue(graphic, out var kept))
            {
                // Exactly as it was, unless the screen has given it another colour since.
                if (graphic.Color == kept.After)
                    graphic.Color = kept.Before;
                continue;
            }
            if (Counterpart(graphic.Color, from, to) is not { } colour)
                continue;
            if (high)
                _changed[graphic] = (graphic.Color, colour);
            graphic.Color = colour;
        }
        if (!high)
            _changed.Clear();

        if (Counterpart(Engine.Camera.BackgroundColor, from, to) is { } sky)
            Engine.Camera.BackgroundColor = sky;

        _tiles.Clear();
        SceneObject.GetComponentsInChildren(_tiles, includeInactive: true);
        foreach (var tile in _tiles)
            CrosswordTileTemplate.Recolour(tile, theme);
        _circles.Clear();
        SceneObject.GetComponentsInChildren(_circles, includeInactive: true);
        foreach (var circle in _circles)
            LetterCircleTemplate.Recolour(circle, theme);
        if (disc is not null)
            disc.Outline = PlayScreenComfort.DiscOutline(theme);
        _graphics.Clear();
    }

    // Tiles and circles follow their templates' rules, not a colour-for-colour swap.
    private static bool BuiltByRule(SceneObject? o)
    {
        for (; o is not null; o = o.Parent)
        {
            if (o.GetComponent<TileLook>() is not null || o.GetComponent<LetterCircleLook>() is not null)
                return true;
        }
        return false;
    }

    // The colour in `to` standing where `colour` stands in `from` (as itself or as a button's edge), with its opacity.
    private static Color? Counterpart(Color colour, ThemePalette from, ThemePalette to)
    {
        for (var i = 0; i < ThemePalette.Count; i++)
        {
            if (SameHue(colour, from[i]))
                return to[i] with { A = colour.A };
            if (SameHue(colour, GamePlayTheme.Edge(from[i])))
                return GamePlayTheme.Edge(to[i]) with { A = colour.A };
            if (SameHue(colour, MenuScene.Darker(from[i])))
                return MenuScene.Darker(to[i]) with { A = colour.A };
        }
        return null;
    }

    private static bool SameHue(Color a, Color b) => a.R == b.R && a.G == b.G && a.B == b.B;
}
