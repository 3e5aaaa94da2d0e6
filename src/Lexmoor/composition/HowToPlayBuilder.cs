using System.Globalization;
using System.Numerics;
using Lexmoor.Audio;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using Lexmoor.Screens;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>The one-time how-to-play panel: what hints and coins do, and the keys (the first level's hand shows how a
/// word is spelled). Built inactive; the level-completed screen opens it on the very first start of the play
/// screen.</summary>
internal static class HowToPlayBuilder
{
    public const string PanelName = "How To Play";
    public const string ButtonName = "Play";

    public static HowToPlayView Build(SceneObject canvas, LXChapterTheme theme, int hintPrice)
    {
        // The hand on the wheel shows how a word is spelled; the panel tells what it cannot show. A null icon is the
        // key cap.
        (string? Icon, string Text)[] steps =
        [
            (GameSprites.Hint, string.Create(CultureInfo.InvariantCulture,
                $"Stuck? Click the bulb beside the wheel: it shows one letter for <sprite=0>{hintPrice}.")),
            (GameSprites.Coin, "Coins in the grid pay <sprite=0>1 each when their word is found, and a level solved for the first time pays <sprite=0>5."),
            (null, "Keys play too: type the letters, Backspace takes one back, Enter checks the word, Space shuffles, Ctrl+H buys a hint, Esc closes a panel."),
        ];
        var panel = Rect(canvas, PanelName, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        ScrimSheet(panel, GamePlayTheme.Scrim(theme));
        var card = CardPanel(panel, "Card", GamePlayLayout.HowToPlayCard, new Vector2(900f, 1180f));
        Label(card, "Title", "How to play", GameFonts.Display, 80f, theme.inkColor, new Vector2(0f, 480f), new Vector2(800f, 120f))
            .RichText = false;
        for (var i = 0; i < steps.Length; i++)
        {
            var y = 280f - i * 250f;
            var badge = Rect(card, "Step", new Vector2(-330f, y), new Vector2(120f, 120f));
            Shape(badge, ImageShape.Circle, theme.buttonColor);
            if (steps[i].Icon is { } icon)
                Icon(badge, icon, Vector2.Zero, 68f, Color.White);
            else
                KeyCap(badge);
            var text = Label(card, "Text", steps[i].Text, GameFonts.UiBody, 38f, theme.inkColor, new Vector2(80f, y),
                new Vector2(620f, 220f));
            text.WordWrap = true;
            text.Alignment = Alignment.MiddleLeft;
        }
        var button = Pill(card, ButtonName, "Let's play", GamePlayLayout.HowToPlayButton, new Vector2(540f, 140f), theme.accentColor,
            GamePlayTheme.Edge(theme.accentColor), Color.White);
        button.SceneObject.AddComponent<LXButtonTap>();
        var component = panel.AddComponent<LXHowToPlayPanel>();
        panel.SetActive(false);
        return new HowToPlayView(component, button);
    }

    // A white key with a letter on it, for the line about the keys.
    private static void KeyCap(SceneObject badge)
    {
        var key = Rect(badge, "Key", new Vector2(0f, 2f), new Vector2(70f, 64f));
        Shape(key, ImageShape.RoundedRectangle, Color.White, 12f).LowerEdge = new ImageEdge(6f, new Color(0f, 0f, 0f, 0.25f));
        Label(key, "Letter", "A", GameFonts.UiBold, 40f, Ink, new Vector2(0f, 2f), new Vector2(70f, 64f)).RichText = false;
    }
}
