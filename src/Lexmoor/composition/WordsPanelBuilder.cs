/*
 * Build adds the extras to the completed screen and then calls Panel, which makes the hidden words
 * card on the canvas. The two halves meet in the meanings button, whose click opens the
 * LXWordsPanel. Panel creates a fixed pool of row buttons with empty texts, plus an empty headword
 * and definition. The words themselves are fetched through a function given to the panel, so this
 * code never stores them.
 */
using System.Numerics;
using Lexmoor.Audio;
using Lexmoor.Gameplay;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using Lexmoor.Screens;
using Lexmoor.Words;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>
/// What the level-completed screen adds for the words: the "Also found" line between the title and the ring, the "Word meanings"
/// button above the next button, and the words panel it opens (a card of the level's words with the chosen one's
/// definition below them), in the chapter's colours.
/// </summary>
internal static class WordsPanelBuilder
{
    public const string ExtrasName = "Words Extras";
    public const string MeaningsName = "Word Meanings";
    public const string PanelName = "Words Panel";
    public const string AlsoFoundName = "Also Found";
    /// <summary>
    /// The number of row buttons made up front, and so the length of each of the panel's three row
    /// lists.
    /// </summary>
    public const int Capacity = 15;

    private static readonly Vector2 _cardSize = new(960f, 1300f);
    private static readonly Vector2 _rowSize = new(280f, 100f);

    public sealed record Parts(LXWordsPanel Panel, Button Meanings, AlsoFoundLine AlsoFound);

    public static Parts Build(SceneObject canvas, SceneObject completedScreen, LXChapterTheme theme, LXLevelCompleted screen,
        RealWordCaption caption)
    {
        // Centred on the completed screen at the full reference size, so the heights 452 and -418
        // below count from the middle of that screen.
        var extras = Rect(completedScreen, ExtrasName, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        // One fader covers both the found line and the meanings button, so a change to its alpha
        // affects them together.
        var fader = extras.AddComponent<GroupFader>();
        var alsoFound = Label(extras, AlsoFoundName, "", GameFonts.UiBody, 36f, theme.labelColor, new Vector2(0f, 452f),
            new Vector2(960f, 60f));
        alsoFound.RichText = false;
        var meanings = Pill(extras, MeaningsName, "Word meanings", new Vector2(0f, -418f), new Vector2(440f, 92f), Color.White,
            MutedEdge, theme.inkColor);
        if (meanings.SceneObject.GetComponentInChildren<TextLabel>() is { } text)
            text.FontSize = 44f;
        meanings.SceneObject.AddComponent<LXButtonTap>();
        var line = extras.AddComponent<AlsoFoundLine>();
        line.levelCompleted = screen;
        line.caption = caption;
        line.label = alsoFound;
        line.fader = fader;

        var panel = Panel(canvas, theme);
        // Panel returns the component without its screen and word source; both are set here before
        // the click handler that opens it is subscribed.
        panel.levelCompleted = screen;
        // Looks up the running level at each call, so the list follows a level change without
        // rebuilding the panel. With no game or no level it gives an empty list, never null.
        panel.words = static () =>
        {
            var level = LXGamePlay.instance?.Level;
            return level is null ? [] : level.words.ConvertAll(static w => w.word);
        };
        meanings.OnClick.Subscribe(panel.Open);
        return new Parts(panel, meanings, line);
    }

    private static LXWordsPanel Panel(SceneObject canvas, LXChapterTheme theme)
    {
        var (layer, fader) = HiddenLayer(canvas, PanelName);
        var card = CardPanel(layer, "Card", new Vector2(0f, 40f), _cardSize);
        var title = Label(card, "Title", "Word meanings", GameFonts.Display, 80f, Ink, new Vector2(0f, _cardSize.Y / 2f - 110f), new Vector2(700f, 110f));
        var popup = layer.AddComponent<PopupPanel>();
        popup.fader = fader;
        popup.card = card;
        var close = Round(card, "Close", "close", new Vector2(_cardSize.X / 2f - 80f, _cardSize.Y / 2f - 80f), 96f, InkSoft, Ink);
        close.OnClick.Subscribe(popup.Hide);
        close.SceneObject.AddComponent<LXButtonTap>();

        var panel = layer.AddComponent<LXWordsPanel>();
        panel.panel = popup;
        panel.card = card.GetComponent<UIRect>();
        panel.title = title.SceneObject;
        panel.close = close.SceneObject;
        // The resting colours repeat those the row pills are built with, so a row put back to rest
        // looks as it did when made.
        panel.restFace = Muted;
        panel.restText = Ink;
        panel.selectedFace = theme.accentColor;
        panel.selectedText = Color.White;
        // The panel places the rows, the headword and the definition when it opens, for the words it shows.
        for (var i = 0; i < Capacity; i++)
        {
            // The objects are named from "Word 1" to "Word 15", while the lists they go into count
            // from 0.
            var button = Pill(card, "Word " + (i + 1), "", Vector2.Zero, _rowSize, Muted, MutedEdge, Ink);
            var label = button.SceneObject.GetComponentInChildren<TextLabel>()!;
            label.Font = GameFonts.Display;
            label.FontSize = 48f;
            label.RichText = false;
            button.SceneObject.AddComponent<LXButtonTap>();
            // The three lists grow in the same pass, so one index means the same row in all of
            // them; skipping an entry in one would shift every later row.
            panel.rows.Add(button);
            panel.rowLabels.Add(label);
            // The cast relies on Pill giving its button an Image as the target graphic; any other
            // kind of graphic would throw here.
            panel.rowFaces.Add((Image)button.TargetGraphic!);
        }

        var headword = Label(card, "Headword", "", GameFonts.Display, 64f, theme.accentColor, new Vector2(0f, -360f), new Vector2(840f, 90f));
        headword.RichText = false;
        var definition = Label(card, "Definition", "", GameFonts.UiBody, DefinitionLayout.FontSize, Ink, new Vector2(0f, -480f),
            new Vector2(DefinitionLayout.TextWidth, 110f));
        definition.RichText = false;
        definition.WordWrap = true;
        panel.headword = headword;
        panel.definition = definition;
        return panel;
    }
}
