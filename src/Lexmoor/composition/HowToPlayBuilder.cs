using System.Globalization;
using System.Numerics;
using Lexmoor.Audio;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>The one-time how-to-play panel: how a word is spelled, what coins and hints do, and the keys. Built
/// inactive; the level-completed screen opens it on the very first start of the play screen.</summary>
internal static class HowToPlayBuilder
{
    public const string PanelName = "How To Play";
    public const string ButtonName = "Play";

    public static HowToPlayView Build(SceneObject canvas, LXChapterTheme theme, int hintPrice)
    {
        (string Icon, string Text)[] steps =
        [
            ("shuffle", "Drag across the letters of the wheel to spell a word, then lift your finger."),
            ("hint", string.Create(CultureInfo.InvariantCulture,
                $"Stuck? A hint shows one letter for <sprite=0>{hintPrice}. Coins in the grid pay <sprite=0>1 each.")),
            ("pause", "Keys: type the letters, Backspace takes one back, Enter checks the word, Space shuffles, Ctrl+H gives a hint, Esc closes a panel."),
        ];
        var panel = Rect(canvas, PanelName, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        Shape(Rect(panel, "Scrim", Vector2.Zero, new Vector2(6000f, 6000f)), ImageShape.Rectangle, GamePlayTheme.Scrim(theme), hits: true);
        var card = CardPanel(panel, "Card", new Vector2(0f, 40f), new Vector2(900f, 1180f));
        Label(card, "Title", "How to play", FontFace.Display, 80f, theme.inkColor, new Vector2(0f, 480f), new Vector2(800f, 120f))
            .RichText = false;
        for (var i = 0; i < steps.Length; i++)
        {
            var y = 280f - i * 250f;
            var badge = Rect(card, "Step", new Vector2(-330f, y), new Vector2(120f, 120f));
            Shape(badge, ImageShape.Circle, theme.buttonColor);
            Icon(badge, steps[i].Icon, Vector2.Zero, 68f, Color.White);
            var text = Label(card, "Text", steps[i].Text, FontFace.UiBody, 38f, theme.inkColor, new Vector2(80f, y),
                new Vector2(620f, 220f));
            text.WordWrap = true;
            text.Alignment = Alignment.MiddleLeft;
        }
        var button = Pill(card, ButtonName, "Let's play", new Vector2(0f, -460f), new Vector2(540f, 140f), theme.accentColor,
            GamePlayTheme.Edge(theme.accentColor), Color.White);
        button.SceneObject.AddComponent<LXButtonTap>();
        var component = panel.AddComponent<LXHowToPlayPanel>();
        panel.SetActive(false);
        return new HowToPlayView(component, button);
    }
}
