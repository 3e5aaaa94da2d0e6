using System.Globalization;
using System.Numerics;
using Lexmoor.Audio;
using Lexmoor.Gameplay;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using Lexmoor.Scene;
using Lexmoor.Screens;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>
/// The question the pause menu's restart asks once hints were bought in the level: the letters they showed would be
/// lost. "Restart" restarts; "Keep playing" (or the close button, or Escape) goes back to the pause menu.
/// </summary>
internal static class RestartConfirmBuilder
{
    public const string ObjectName = "Restart Popup";

    // As tall as the pause card it opens over, so none of that card shows around it.
    private static readonly Vector2 _cardSize = new(780f, 980f);

    public sealed record Parts(PopupPanel Panel, TextLabel Text, Button Restart, Button Keep);

    public static Parts Build(SceneObject canvas, PauseScript pause, LXGamePlay gamePlay)
    {
        var (layer, fader) = HiddenLayer(canvas, ObjectName);
        var card = CardPanel(layer, "Card", new Vector2(0f, 40f), _cardSize);
        var panel = layer.AddComponent<PopupPanel>();
        panel.fader = fader;
        panel.card = card;
        Label(card, "Title", "Restart level?", GameFonts.Display, 76f, Ink, new Vector2(0f, _cardSize.Y / 2f - 110f),
            new Vector2(600f, 110f)).RichText = false;
        var close = Round(card, "Close", GameSprites.Close, new Vector2(_cardSize.X / 2f - 80f, _cardSize.Y / 2f - 80f), 96f, InkSoft, Ink);
        close.OnClick.Subscribe(panel.Hide);
        close.SceneObject.AddComponent<LXButtonTap>();
        var text = Label(card, "Text", "", GameFonts.UiBody, 42f, InkSoft, new Vector2(0f, 170f), new Vector2(660f, 150f));
        text.WordWrap = true;
        var restart = Pill(card, "Restart", "Restart", new Vector2(0f, -20f), new Vector2(520f, 130f), PanelAccent().Face, PanelAccent().Edge, Color.White);
        restart.OnClick.Subscribe(pause.RestartLevel);
        restart.SceneObject.AddComponent<LXButtonTap>();
        var keep = Pill(card, "Keep", "Keep playing", new Vector2(0f, -180f), new Vector2(520f, 116f), Muted, MutedEdge, Ink);
        keep.OnClick.Subscribe(panel.Hide);
        keep.SceneObject.AddComponent<LXButtonTap>();

        pause.restartGuard = () =>
        {
            if (gamePlay.HintsBought == 0)
                return false;
            text.Text = gamePlay.HintsBought == 1
                ? "The letter your hint showed will be lost."
                : string.Create(CultureInfo.InvariantCulture, $"The {gamePlay.HintsBought} letters your hints showed will be lost.");
            panel.Show();
            return true;
        };
        return new Parts(panel, text, restart, keep);
    }
}
