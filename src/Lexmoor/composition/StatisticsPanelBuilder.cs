/*
 * Creates two separate trees: the opening button on the menu, and a hidden layer on the canvas
 * holding the card, its count rows and the reset button. The layer carries two components, a
 * PopupPanel that the close button hides and an LXStatisticsPanel that is given the popup, both
 * buttons and the value labels. Build subscribes only the close button; the opening and reset
 * buttons are handed over without a click handler.
 */
using System.Numerics;
using Lexmoor.Audio;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using Lexmoor.Screens;
using Lexmoor.Stats;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>The menu's statistics button at the top left, across from the coins, and the panel it opens: a white card of
/// counts, each a name on the left and its number on the right, with the reset button under them.</summary>
internal static class StatisticsPanelBuilder
{
    public const string ButtonName = "Statistics";
    public const string PanelName = "Statistics Popup";
    public static readonly Vector2 ButtonAt = new(-330f, 860f);

    /// <summary>
    /// The order matters: the label at index i of the panel's values belongs to the name at index i
    /// here, so moving a name without moving its count would show the wrong number beside it.
    /// </summary>
    public static readonly string[] RowNames =
        ["Levels solved", "Words found", "Real words acknowledged", "Hints used", "Coins earned", "Daily puzzles solved", "Current streak",
            "Best streak"];

    private static readonly Vector2 _cardSize = new(860f, 1460f);

    public static LXStatisticsPanel Build(SceneObject menu, SceneObject canvas, LXChapterTheme theme, SceneObject freeCoins)
    {
        var button = Pill(menu, ButtonName, "Statistics", ButtonAt, new Vector2(320f, 92f), Color.White, MutedEdge, theme.inkColor);
        if (button.SceneObject.GetComponentInChildren<TextLabel>() is { } caption)
            caption.FontSize = 46f;
        button.SceneObject.AddComponent<LXButtonTap>();
        // At zero scale the button has no visible size, and nothing in Build enlarges it again.
        button.SceneObject.LocalScale = Vector3.Zero;

        var (layer, fader) = HiddenLayer(canvas, PanelName);
        var card = CardPanel(layer, "Card", new Vector2(0f, 40f), _cardSize);
        Label(card, "Title", "Statistics", GameFonts.Display, 80f, Ink, new Vector2(0f, _cardSize.Y / 2f - 110f), new Vector2(600f, 110f));
        var popup = layer.AddComponent<PopupPanel>();
        popup.fader = fader;
        popup.card = card;
        var close = Round(card, "Close", "close", new Vector2(_cardSize.X / 2f - 80f, _cardSize.Y / 2f - 80f), 96f, InkSoft, Ink);
        close.OnClick.Subscribe(popup.Hide);
        close.SceneObject.AddComponent<LXButtonTap>();

        var values = new TextLabel[RowNames.Length];
        for (var i = 0; i < RowNames.Length; i++)
        {
            // Half the card's height is 730, so the first row sits at 450 and the eighth at -390,
            // with 20 units between rows. A ninth would reach down to -560 and touch the reset
            // button, whose top edge is at -555.
            var y = _cardSize.Y / 2f - 280f - i * 120f;
            var row = Rect(card, RowNames[i], new Vector2(0f, y), new Vector2(720f, 100f));
            Shape(row, ImageShape.RoundedRectangle, Muted, 28f);
            var name = Label(row, "Name", RowNames[i], GameFonts.UiBody, 40f, Ink, new Vector2(-60f, 0f), new Vector2(560f, 80f));
            name.Alignment = Alignment.MiddleLeft;
            name.RichText = false;
            // The name's box starts at -340 and this one ends at 340, so both texts keep 20 units
            // from the row's edges.
            var value = Label(row, "Value", "0", GameFonts.UiBold, 48f, theme.accentColor, new Vector2(250f, 0f), new Vector2(180f, 80f));
            value.Alignment = Alignment.MiddleRight;
            value.RichText = false;
            values[i] = value;
        }

        var reset = Pill(card, "Reset", LXStatisticsPanel.ResetText, new Vector2(0f, -_cardSize.Y / 2f + 120f), new Vector2(560f, 110f),
            Muted, MutedEdge, Ink);
        reset.SceneObject.AddComponent<LXButtonTap>();
        // The panel needs this label, so a pill without one fails here, whereas the opening button
        // merely skips its font size.
        var resetLabel = reset.SceneObject.GetComponentInChildren<TextLabel>()!;
        resetLabel.FontSize = 46f;

        var panel = layer.AddComponent<LXStatisticsPanel>();
        panel.panel = popup;
        panel.openButton = button;
        panel.follow = freeCoins;
        panel.values = values;
        panel.resetButton = reset;
        panel.resetLabel = resetLabel;
        return panel;
    }
}
