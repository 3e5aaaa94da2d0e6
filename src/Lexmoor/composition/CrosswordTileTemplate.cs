using System.Numerics;
using Lexmoor.Comfort;
using Lexmoor.Content;
using Lexmoor.Crossword;
using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;
using Lexmoor.Resources;

namespace Lexmoor.Composition;

/// <summary>
/// Builds a chapter's crossword tile from its theme's colours: a rounded tile with a soft shadow, shown as a faint slot
/// until revealed; the letter that drops in, in the theme's ink; the hint letter in its accent (deepened where it would not read); a coin in the corner.
/// The colours are taken from the theme when the template is made, so nothing needs to be built to read them.
/// </summary>
public static class CrosswordTileTemplate
{
    public const string TileName = "Crossword Tile";
    public const string LetterName = "Crossword Letter";

    /// <summary>The name of the tile's coin child.</summary>
    public const string CoinName = "Coin";

    /// <summary>The least contrast between a tile's letter and its face.</summary>
    public const double MinLetterContrast = 4.5;

    /// <summary>Gives <paramref name="theme"/> its tile template unless it has one.</summary>
    public static void Apply(LXChapterTheme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        theme.crosswordLetter ??= Create(theme);
    }

    /// <summary>Gives every chapter's theme its tile template unless it has one.</summary>
    public static void Apply(IEnumerable<LXChapterData> chapters) => ChapterThemes.ForEach(chapters, Apply);

    /// <summary>A tile template in the colours of <paramref name="theme"/>.</summary>
    public static Template Create(LXChapterTheme theme)
    {
        var (tileColor, slot, accent, edge, ink) = Colours(theme);
        var letter = Letter(ink);
        return new Template(TileName, (engine, parent) => Tile(engine, parent, tileColor, slot, accent, edge, letter));
    }

    /// <summary>Gives a live tile the colours its template would take from <paramref name="theme"/> now: its face, its
    /// hint letter, the letters already dropped in and the ones still to drop.</summary>
    public static void Recolour(TileLook look, LXChapterTheme theme)
    {
        ArgumentNullException.ThrowIfNull(look);
        ArgumentNullException.ThrowIfNull(theme);
        var (tileColor, slot, accent, edge, ink) = Colours(theme);
        look.Recolour(tileColor, slot, edge);
        if (look.letter is not null)
            look.letter.Color = accent;
        if (look.GetComponent<LXCube>() is { } cube)
            cube.letterTemplate = Letter(ink);
        foreach (var child in look.SceneObject.Children)
        {
            if (child.GetComponent<LXCubeLetter>() is { text: { } dropped })
                dropped.Color = ink;
        }
    }

    private static (Color Tile, Color Slot, Color Accent, Color Edge, Color Ink) Colours(LXChapterTheme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        var tileColor = theme.tileColor;
        var ink = theme.inkColor;
        var accent = HintInk(theme);
        // In high contrast the empty slots are outlined in the labels' colour, which stands out from the sky.
        var edge = ContrastThemes.IsHighContrast(theme) ? theme.labelColor with { A = 1f } : ink with { A = 0.16f };
        // The empty slot must show on the sky behind the grid, pale themes included.
        var slot = ReadableColors.SlotFill(tileColor, TileLook.EmptyOpacity, ink, theme.backgroundColor, theme.backgroundColor2);
        return (tileColor, slot, accent, edge, ink);
    }

    /// <summary>
    /// The colour of a hinted letter: the theme's accent, deepened towards its ink just as far as the letter needs to
    /// read on the tile (a contrast of at least <see cref="MinLetterContrast"/>).
    /// </summary>
    public static Color HintInk(LXChapterTheme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        var tile = theme.tileColor;
        var needed = ContrastThemes.IsHighContrast(theme) ? ContrastThemes.MinContrast : MinLetterContrast;
        for (var step = 0; step <= 20; step++)
        {
            var colour = Color.LerpUnclamped(theme.accentColor, theme.inkColor, step / 20f) with { A = 1f };
            if (ChapterFileParser.ContrastRatio(colour, tile) >= needed)
                return colour;
        }
        return theme.inkColor;
    }

    private static SceneObject Tile(Engine engine, SceneObject? parent, Color tileColor, Color slot, Color accent, Color edge,
        Template letter)
    {
        var root = engine.CreateObject(TileName, parent);
        root.AddComponent<UIRect>();
        // The board's entrance and exit fade the whole tile; tiles never take the pointer.
        root.AddComponent<GroupFader>().BlocksInput = false;

        var faceObject = root.AddChild("Face");
        faceObject.AddComponent<UIRect>().StretchToParent = true;
        var face = faceObject.AddComponent<Image>();
        face.Shape = ImageShape.RoundedRectangle;
        face.RaycastTarget = false;
        face.Color = tileColor;

        var textObject = root.AddChild("Text");
        textObject.AddComponent<UIRect>().StretchToParent = true;
        var text = textObject.AddComponent<TextLabel>();
        text.Font = GameFonts.Display;
        text.RichText = false;
        text.Color = accent;

        var coinObject = root.AddChild(CoinName);
        coinObject.AddComponent<UIRect>().Size = new Vector2(30f);
        var coin = coinObject.AddComponent<Image>();
        coin.Sprite = engine.Sprites.Get(GameSprites.Coin);
        coin.RaycastTarget = false;
        // Only coin tiles show it.
        coin.Enabled = false;

        var look = root.AddComponent<TileLook>();
        look.face = face;
        look.letter = text;
        look.coin = coinObject;
        look.tileColor = tileColor;
        look.emptyColor = slot;
        look.edgeColor = edge;

        var cube = root.AddComponent<LXCube>();
        cube.cubeText = text;
        cube.letterTemplate = letter;
        cube.coin = coinObject;
        return root;
    }

    private static Template Letter(Color ink) => new(LetterName, (engine, parent) =>
    {
        var root = engine.CreateObject(LetterName, parent);
        root.AddComponent<UIRect>().StretchToParent = true;
        var fader = root.AddComponent<GroupFader>();
        fader.Alpha = 0f;
        fader.BlocksInput = false;
        var label = root.AddComponent<TextLabel>();
        label.Font = GameFonts.Display;
        label.RichText = false;
        label.Color = ink;
        root.AddComponent<LXCubeLetter>().text = label;
        return root;
    });
}
