/*
 * Builds the Daily button on the menu and a calendar popup on the canvas, then ties them together
 * through one LXDailyPanel component. Build works from back to front: the button, the hidden layer
 * with its card, the weekday row, the day cells, the streak line and the play button, and last the
 * references and colours handed to the panel. The texts that depend on the date or the player are
 * created empty here. Nothing is kept in this class; the returned panel holds the parts.
 */
using System.Numerics;
using Lexmoor.Audio;
using Lexmoor.Daily;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using Lexmoor.Screens;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>The menu's Daily button between the title and the continue button, and the calendar panel it opens, in
/// the colours of the daily theme.</summary>
internal static class DailyPanelBuilder
{
    public const string ButtonName = "Daily";
    public const string PanelName = "Daily Popup";
    public static readonly Vector2 ButtonAt = new(0f, 150f);

    private static readonly Vector2 _cardSize = new(900f, 1420f);
    private static readonly Vector2 _cell = new(100f, 86f);
    /// <summary>
    /// The pitches are 12 units more than the cell's width and height, which leaves equal gaps
    /// across and down; change them together with the cell size.
    /// </summary>
    private const float ColumnPitch = 112f;
    private const float RowPitch = 98f;

    public static LXDailyPanel Build(SceneObject menu, SceneObject canvas, LXChapterTheme menuTheme, LXChapterTheme dailyTheme,
        SceneObject freeCoins)
    {
        var button = Pill(menu, ButtonName, "Daily puzzle", ButtonAt, new Vector2(480f, 110f), Color.White, MutedEdge, menuTheme.inkColor);
        Icon(button.SceneObject, GameSprites.Star, new Vector2(-180f, 0f), 56f, Gold);
        button.SceneObject.AddComponent<LXButtonTap>();
        // At zero scale the button can't be seen until other code scales it up.
        button.SceneObject.LocalScale = Vector3.Zero;

        var (layer, fader) = HiddenLayer(canvas, PanelName);
        var card = CardPanel(layer, "Card", new Vector2(0f, 40f), _cardSize);
        // Children are placed from the card's centre, so its top edge is at 710 and "top - 110"
        // means 110 units below that edge.
        var top = _cardSize.Y / 2f;
        Label(card, "Title", "Daily puzzle", GameFonts.Display, 80f, Ink, new Vector2(0f, top - 110f), new Vector2(640f, 110f));
        var popup = layer.AddComponent<PopupPanel>();
        popup.fader = fader;
        popup.card = card;
        var close = Round(card, "Close", "close", new Vector2(_cardSize.X / 2f - 80f, top - 80f), 96f, InkSoft, Ink);
        close.OnClick.Subscribe(popup.Hide);
        close.SceneObject.AddComponent<LXButtonTap>();

        var month = Label(card, "Month", "", GameFonts.UiBold, 52f, dailyTheme.labelColor, new Vector2(0f, top - 220f), new Vector2(700f, 70f));
        month.RichText = false;
        // Weeks start on Monday, so whatever fills the cells must put Mondays at indexes 0, 7, 14
        // and so on.
        string[] weekdays = ["M", "T", "W", "T", "F", "S", "S"];
        for (var d = 0; d < 7; d++)
        {
            // Subtracting 3 centres the seven columns: d = 0 gives x = -336, d = 3 gives 0 and d =
            // 6 gives 336.
            Label(card, "Weekday", weekdays[d], GameFonts.UiBold, 34f, InkSoft, new Vector2((d - 3) * ColumnPitch, top - 300f),
                new Vector2(_cell.X, 50f)).RichText = false;
        }

        var faces = new Image[LXDailyPanel.Cells];
        var labels = new TextLabel[LXDailyPanel.Cells];
        for (var i = 0; i < LXDailyPanel.Cells; i++)
        {
            // The integer division i / 7 runs before the multiplication and gives a whole row
            // number. Cell 8 is column 1, row 1, at (-224, 232). Six rows end above the streak
            // line; a seventh would run into it.
            var at = new Vector2((i % 7 - 3) * ColumnPitch, top - 380f - i / 7 * RowPitch);
            var cell = Rect(card, "Day", at, _cell);
            faces[i] = Shape(cell, ImageShape.RoundedRectangle, Muted, 22f);
            var label = Label(cell, "Number", "", GameFonts.UiBold, 40f, Ink, Vector2.Zero, _cell);
            label.RichText = false;
            labels[i] = label;
        }

        var streak = Label(card, "Streak", "", GameFonts.UiBody, 44f, Ink, new Vector2(0f, top - 1000f), new Vector2(800f, 70f));
        streak.RichText = false;
        var play = Pill(card, "Play", LXDailyPanel.PlayText, new Vector2(0f, -top + 140f), new Vector2(640f, 140f), dailyTheme.accentColor,
            GamePlayTheme.Edge(dailyTheme.accentColor), Color.White);
        play.SceneObject.AddComponent<LXButtonTap>();

        var panel = layer.AddComponent<LXDailyPanel>();
        panel.panel = popup;
        panel.openButton = button;
        panel.follow = freeCoins;
        panel.month = month;
        panel.streak = streak;
        panel.playButton = play;
        // The label is looked up under the button because Pill returns only the button.
        panel.playLabel = play.SceneObject.GetComponentInChildren<TextLabel>();
        // Both arrays share one index, so face i and label i belong to the same day cell.
        panel.cellFaces = faces;
        panel.cellLabels = labels;
        panel.solvedFace = dailyTheme.accentColor;
        panel.solvedText = Color.White;
        panel.dayFace = Muted;
        panel.dayText = Ink;
        panel.todayRing = dailyTheme.accentColor;
        return panel;
    }
}
