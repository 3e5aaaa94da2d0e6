/*
 * Builds the parts of the play field under a given root, each method adding its objects and
 * returning the component the caller goes on to use. The methods don't call one another, but they
 * share positions from GamePlayLayout and CrosswordBand and colours from the chapter's theme. They
 * only construct and wire: loading the level, setting the word and price texts and subscribing to
 * the buttons' clicks are left to the caller.
 */
using System.Numerics;
using Lexmoor.Audio;
using Lexmoor.Crossword;
using Lexmoor.Gameplay;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>The crossword, the word being spelled and the wheel's two buttons of the play screen.</summary>
internal static class GamePlayBoard
{
    /// <summary>The crossword in its band, its rectangle sized to the level's grid, and the compliment over it.</summary>
    public static LXCrossword BuildCrossword(SceneObject root, LXChapterTheme theme, LXLevelData level)
    {
        var board = root.AddChild("Crossword");
        board.LocalPosition = CrosswordBand.Centre;
        // The size comes from the level's grid, so the same level must be loaded into the
        // crossword later. A 5 by 5 grid gets cells of 168, limited by the height, and so a square
        // of 840.
        board.AddComponent<UIRect>().Size = CrosswordBand.SizeFor(level.gridSize);
        var crossword = board.AddComponent<LXCrossword>();
        // The compliment is a child of the root, added after the board, so it is drawn over the
        // tiles and its scale doesn't touch them.
        crossword.compliment = ComplimentLabel.Create(root, theme, new Vector3(GamePlayLayout.Preview, 0f));
        return crossword;
    }

    /// <summary>The word label on a pill that grows with the word and hides while it is empty.</summary>
    public static TextLabel BuildPreview(SceneObject root, LXChapterTheme theme)
    {
        var preview = Rect(root, "Word Preview", GamePlayLayout.Preview, new Vector2(900f, GamePlayLayout.PreviewHeight));
        // The pill is added before the word so that it is drawn behind it.
        var pillObject = Rect(preview, "Pill", Vector2.Zero, new Vector2(WordPreview.MinWidth, GamePlayLayout.PreviewHeight));
        var pill = Shape(pillObject, ImageShape.RoundedRectangle, theme.accentColor, GamePlayLayout.PreviewHeight / 2f);
        pill.Shadow = new ImageShadow(new Vector2(0f, -5f), 10f, GamePlayTheme.Shadow(theme));
        // No word is spelled yet, so the pill starts switched off.
        pill.Enabled = false;
        var word = Label(preview, GamePlayScene.WordName, "", GameFonts.Display, 72f, Color.White, Vector2.Zero,
            new Vector2(900f, GamePlayLayout.PreviewHeight));
        word.RichText = false;
        var follower = preview.AddComponent<WordPreview>();
        follower.word = word;
        follower.pill = pill;
        return word;
    }

    /// <summary>
    /// The shuffle button with its tap component; the caller subscribes the shuffling itself to the
    /// returned button.
    /// </summary>
    public static Button BuildShuffle(SceneObject root, LXChapterTheme theme)
    {
        var shuffle = Round(root, GamePlayScene.ShuffleName, "shuffle", GamePlayLayout.ShuffleButton, GamePlayLayout.RoundButton,
            theme.buttonColor, GamePlayTheme.Edge(theme.buttonColor));
        shuffle.SceneObject.AddComponent<LXButtonTap>();
        return shuffle;
    }

    /// <summary>The hint button with its price under it; returns the button and the price label.</summary>
    public static (Button Hint, TextLabel Price) BuildHint(SceneObject root, LXChapterTheme theme)
    {
        // This overload also hands out the icon, which HintAffordability needs below.
        var hint = Round(root, GamePlayScene.HintName, "hint", GamePlayLayout.HintButton, GamePlayLayout.RoundButton,
            theme.buttonColor, GamePlayTheme.Edge(theme.buttonColor), out var hintIcon);
        hint.SceneObject.AddComponent<LXButtonTap>();
        // The offset is taken from the button's centre: -66 - 22 = -88. With a height of 56 the
        // tag's top is at -60, so it overlaps the button's lower edge by 6 units. As a child of
        // the button it moves and scales with it.
        var tag = Rect(hint.SceneObject, "Price", new Vector2(0f, -GamePlayLayout.RoundButton / 2f - 22f), new Vector2(150f, 56f));
        Shape(tag, ImageShape.RoundedRectangle, GamePlayTheme.Pill(theme), 28f);
        var price = Label(tag, "Amount", "", GameFonts.UiBold, 38f, Color.White, Vector2.Zero, new Vector2(140f, 56f));
        var look = hint.SceneObject.AddComponent<HintAffordability>();
        look.face = hint.TargetGraphic;
        look.icon = hintIcon;
        look.tag = tag.GetComponent<Image>();
        look.amount = price;
        look.dimmedTag = new Color(0.45f, 0.46f, 0.52f, 0.9f);
        return (hint, price);
    }
}
