using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Landscape;
using Lexmoor.LevelForge.Content;
using Lexmoor.Model;
using Lexmoor.Platform.Scenery;
using GameColor = Lexmoor.Platform.Graphics.Color;

namespace Lexmoor.LevelForge.Themes;

/// <summary>
/// A chapter's landscape as the game draws it, read at the places where the play screen and the menu put text and
/// the wheel: the colours there are what a label or the disc must stand out from. Motion is read at its start.
/// </summary>
internal sealed class DrawnLandscape
{
    private readonly IReadOnlyList<SceneryLayer> _layers;

    private DrawnLandscape(IReadOnlyList<SceneryLayer> layers) => _layers = layers;

    /// <summary>The landscape of a theme, or null when its colours or its landscape name are not sound (the theme
    /// check reports those).</summary>
    public static DrawnLandscape? Of(ChapterTheme theme)
    {
        if (!LandscapeLibrary.Exists(theme.Landscape))
            return null;
        var colors = new Dictionary<string, GameColor>(StringComparer.Ordinal);
        foreach (var (key, value) in theme.Colors())
        {
            if (!GameColor.TryParseHex(value, out var c))
                return null;
            colors[key] = c;
        }

        var game = new LXChapterTheme
        {
            backgroundColor = colors["backgroundColor"], backgroundColor2 = colors["backgroundColor2"],
            buttonColor = colors["buttonColor"], letterBoardColor = colors["letterBoardColor"],
            accentColor = colors["accentColor"], tileColor = colors["tileColor"], inkColor = colors["inkColor"],
            labelColor = colors["labelColor"], landColor = colors["landColor"], landscape = theme.Landscape,
        };
        return new DrawnLandscape(LandscapeLibrary.LayersOf(game));
    }

    /// <summary>The colour drawn at a canvas point (origin at the centre, y up).</summary>
    public Color At(Vector2 point)
    {
        var c = GameColor.Black;
        for (var i = 0; i < _layers.Count; i++)
            _layers[i].Blend(point, 0f, ref c);
        return new Color(Byte(c.R), Byte(c.G), Byte(c.B), 255);
    }

    /// <summary>
    /// The colour the eye sees behind a letter at a canvas point: the mean over a patch of <see cref="PatchSize"/>
    /// units, so that a star or a snowflake of a few units under a letter does not count as its background while a
    /// cloud or the moon does.
    /// </summary>
    public Color Around(Vector2 point)
    {
        double r = 0, g = 0, b = 0;
        const int steps = 4;
        for (var i = 0; i < steps; i++)
        {
            for (var j = 0; j < steps; j++)
            {
                var c = At(point + new Vector2(((i + 0.5f) / steps - 0.5f) * PatchSize, ((j + 0.5f) / steps - 0.5f) * PatchSize));
                (r, g, b) = (r + c.Red, g + c.Green, b + c.Blue);
            }
        }

        const double n = steps * steps;
        return new Color((byte)Math.Round(r / n), (byte)Math.Round(g / n), (byte)Math.Round(b / n), 255);
    }

    /// <summary>The side of the patch a colour is read over, in canvas units: about a third of a letter.</summary>
    public const float PatchSize = 24f;

    /// <summary>Colours on a grid over a box of the canvas.</summary>
    public IEnumerable<Color> Box(Vector2 centre, Vector2 size, int columns = 9, int rows = 4)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var at = centre + new Vector2((column / (columns - 1f) - 0.5f) * size.X, (row / (rows - 1f) - 0.5f) * size.Y);
                yield return Around(at);
            }
        }
    }

    /// <summary>The landscape under the level label of the play screen's top bar.</summary>
    public IEnumerable<Color> UnderLevelLabel() => Box(GamePlayLayout.LevelLabel, new Vector2(200f, 60f));

    /// <summary>The landscape under the menu's title.</summary>
    public IEnumerable<Color> UnderMenuTitle() => Box(MenuScene.TitleAt, new Vector2(700f, 150f));

    /// <summary>The landscape under the plates of the captions below the menu's round buttons.</summary>
    public IEnumerable<Color> UnderMenuCaptions()
    {
        foreach (var x in MenuScene.RoundButtonsX)
        {
            var at = new Vector2(x, MenuScene.BottomRowY + MenuScene.RoundButtonY) + MenuScene.CaptionOffset;
            foreach (var c in Box(at, MenuScene.CaptionPlateSize))
                yield return c;
        }
    }

    /// <summary>Pairs around the wheel's rim: the landscape just inside the disc and just outside it, at one angle.</summary>
    public IEnumerable<(Color Inside, Color Outside)> AcrossTheRim()
    {
        var r = LetterWheelBuilder.DiscDiameter / 2f;
        for (var i = 0; i < 24; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 24f);
            var direction = new Vector2(cos, sin);
            yield return (Around(GamePlayLayout.Wheel + direction * (r - 24f)), Around(GamePlayLayout.Wheel + direction * (r + 40f)));
        }
    }

    /// <summary>The landscape behind the letter circles, which sit on a ring inside the disc.</summary>
    public IEnumerable<Color> BehindTheCircles()
    {
        var r = LetterWheelBuilder.Radius;
        for (var i = 0; i < 24; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 24f);
            yield return Around(GamePlayLayout.Wheel + new Vector2(cos, sin) * r);
        }
    }

    private static byte Byte(float v) => (byte)Math.Round(Math.Clamp(v, 0f, 1f) * 255f, MidpointRounding.AwayFromZero);
}
