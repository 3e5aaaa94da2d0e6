/*
 * Lays out two panels on the play screen's canvas and wires their buttons to one PauseScript.
 * Build creates the script first, because the panel methods subscribe its methods to presses, and
 * gives it the finished panels afterwards. Panel makes the shared frame of fader, scrim and card;
 * PausePanel and ChapterComplete fill the card and return the controls, which Build gathers into a
 * PauseMenuView. The script sits on a child of the canvas, not on a panel, so switching a panel
 * off leaves it active.
 */
using System.Numerics;
using Lexmoor.Audio;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using Lexmoor.Scene;
using Lexmoor.Screens;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>
/// Builds the play screen's pause menu and chapter-complete panel and the always-active object "gamePauseScript"
/// that runs them. Both panels are built inactive and shown by activation, as the pause script does it; each has a
/// dark scrim that stops presses to the board below.
/// </summary>
public static class PauseMenuBuilder
{
    public const string PausePanelName = "Pause Panel";
    public const string ChapterCompleteName = "Chapter Complete Panel";

    private static readonly Vector2 _cardSize = new(780f, 960f);
    private static readonly Vector2 _chapterCardSize = new(780f, 820f);

    /// <param name="canvas">The canvas the panels go on, drawn over the board.</param>
    /// <param name="boardPanel">What the pause menu hides.</param>
    /// <param name="settings">Opened by the pause menu's settings button; null leaves the button out.</param>
    public static PauseMenuView Build(SceneObject canvas, SceneObject? boardPanel, PopupPanel? settings)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var holder = canvas.AddChild(PauseScript.ObjectName);
        var script = holder.AddComponent<PauseScript>();
        script.boardPanel = boardPanel;
        var pause = PausePanel(canvas, script, settings);
        var (chapterComplete, chapterName, nextChapterText, nextChapter, chapterCompleteClose) = ChapterComplete(canvas, script);
        script.pausePanel = pause.Panel;
        script.chapterCompletePanel = chapterComplete;
        // The buttons go in by position and share a type, so a swapped pair would still compile
        // and hand callers the wrong button.
        return new PauseMenuView(script, pause.Panel, pause.Close, pause.Resume, pause.Restart, pause.Home, pause.Chapters,
            pause.Settings, chapterComplete, nextChapterText, nextChapter, chapterCompleteClose)
        {
            FinishedChapterName = chapterName,
        };
    }

    private static (SceneObject Panel, Button Close, Button Resume, Button Restart, Button Home, Button Chapters, Button? Settings)
        PausePanel(SceneObject canvas, PauseScript script, PopupPanel? settings)
    {
        var (panel, card) = Panel(canvas, PausePanelName, _cardSize);
        Label(card, "Title", "Paused", GameFonts.Display, 80f, Ink, new Vector2(0f, _cardSize.Y / 2f - 110f), new Vector2(520f, 110f));
        // With the 780 by 960 card this lands at (310, 400) from the card's centre, which leaves
        // 32 units between the 96-wide button and the card's top and right edges.
        var close = Tap(Round(card, "Close", "close", new Vector2(_cardSize.X / 2f - 80f, _cardSize.Y / 2f - 80f), 96f, InkSoft, Ink));
        close.OnClick.Subscribe(script.crossBtnPauseMenuPanel);
        ComfortPageBuilder.Entry(card, _cardSize);

        var resume = Tap(Pill(card, "Resume", "Resume", new Vector2(0f, 170f), new Vector2(560f, 130f), PanelAccent().Face, PanelAccent().Edge, Color.White));
        resume.OnClick.Subscribe(script.ResumeGame);
        var restart = Tap(Pill(card, "Restart", "Restart level", new Vector2(0f, 10f), new Vector2(560f, 116f), Muted, MutedEdge, Ink));
        restart.OnClick.Subscribe(script.AskRestart);
        // Added after the pill so that Icon finds the caption and narrows its box: 2 * (220 - 28 -
        // 24) = 336 units instead of 520, which keeps enlarged text off the icon.
        Icon(restart.SceneObject, "restart", new Vector2(-220f, 0f), 56f, InkSoft);

        // Two buttons sit at -110 and 110; a third spreads them to -200, 0 and 200. The third
        // position exists only when settings is given, the same condition that guards its use
        // below.
        var row = settings is null ? new[] { -110f, 110f } : [-200f, 0f, 200f];
        var home = RoundWithCaption(card, "Home", "home", "Home", new Vector2(row[0], -220f));
        home.OnClick.Subscribe(script.GoToHome);
        var chapters = RoundWithCaption(card, "Chapters", "chapters", "Chapters", new Vector2(row[1], -220f));
        chapters.OnClick.Subscribe(script.GoToChapters);
        Button? settingsButton = null;
        if (settings is not null)
        {
            settingsButton = RoundWithCaption(card, "Settings", "settings", "Settings", new Vector2(row[2], -220f));
            // The press only shows the popup; nothing here closes the pause panel beneath it.
            settingsButton.OnClick.Subscribe(settings.Show);
        }
        return (panel, close, resume, restart, home, chapters, settingsButton);
    }

    private static (SceneObject Panel, TextLabel Name, TextLabel Text, Button Next, Button Close) ChapterComplete(SceneObject canvas,
        PauseScript script)
    {
        var (panel, card) = Panel(canvas, ChapterCompleteName, _chapterCardSize);
        // Stars burst from behind the badge each time the panel opens.
        var burst = Rect(card, "Burst", new Vector2(0f, 250f), new Vector2(10f, 10f));
        var stars = new SceneObject[10];
        for (var i = 0; i < stars.Length; i++)
        {
            // Even stars are 70 units and odd ones 50; stars 0, 3, 6 and 9 take the chapter's
            // accent and the other six are gold.
            stars[i] = Icon(burst, "star", Vector2.Zero, i % 2 == 0 ? 70f : 50f, i % 3 == 0 ? PanelAccent().Face : Gold).SceneObject;
            // At zero scale a star has no visible size, so the stars stay unseen until their scale
            // is raised.
            stars[i].LocalScale = Vector3.Zero;
        }
        panel.AddComponent<Celebration>().stars = stars;
        // Shares the burst's centre at (0, 250); move both together, or the stars will no longer
        // come from behind the badge.
        var badge = Rect(card, "Badge", new Vector2(0f, 250f), new Vector2(180f, 180f));
        Shape(badge, ImageShape.Circle, Gold).LowerEdge = new ImageEdge(8f, GoldEdge);
        Icon(badge, "star", Vector2.Zero, 110f, Color.White);
        var close = Tap(Round(card, "Close", "close", new Vector2(_chapterCardSize.X / 2f - 80f, _chapterCardSize.Y / 2f - 80f), 96f,
            InkSoft, Ink));
        // Closing this panel goes home, unlike the pause panel's close button, which has its own
        // handler on the script.
        close.OnClick.Subscribe(script.GoToHome);
        var finished = Label(card, "Title", "", GameFonts.Display, 76f, Ink, new Vector2(0f, 85f), new Vector2(720f, 110f));
        // The title is filled in later with a chapter's name, which is drawn literally, with no
        // markup read from it.
        finished.RichText = false;
        Label(card, "Complete", "Chapter complete!", GameFonts.UiBold, 48f, PanelAccent().Face, new Vector2(0f, -5f), new Vector2(680f, 70f))
            .RichText = false;
        var next = Label(card, "Next Chapter", "", GameFonts.UiBody, 44f, InkSoft, new Vector2(0f, -85f), new Vector2(680f, 70f));
        // Both labels start empty and are handed to this component, which sits on the panel itself
        // and so is switched on and off with it.
        var text = panel.AddComponent<ChapterCompleteText>();
        text.label = next;
        text.finished = finished;
        var button = Tap(Pill(card, "Next", "Next chapter", new Vector2(0f, -260f), new Vector2(560f, 130f), PanelAccent().Face, PanelAccent().Edge, Color.White));
        button.OnClick.Subscribe(script.NextLevel);
        Icon(button.SceneObject, "next", new Vector2(220f, 0f), 56f, Color.White);
        // Two labels go out side by side: the finished chapter's name first, then the next
        // chapter's text. Build unpacks them in that order.
        return (panel, finished, next, button, close);
    }

    /// <summary>
    /// Makes the frame both panels share and returns the card separately, since callers place their
    /// content on the card but activate the panel.
    /// </summary>
    private static (SceneObject Panel, SceneObject Card) Panel(SceneObject canvas, string name, Vector2 cardSize)
    {
        var panel = Rect(canvas, name, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        var fader = panel.AddComponent<GroupFader>();
        panel.AddComponent<PanelFadeIn>().fader = fader;
        ScrimSheet(panel, Scrim);
        var card = CardPanel(panel, "Card", new Vector2(0f, 40f), cardSize);
        // Callers go on filling the card while the panel is inactive. Each later activation runs
        // PanelFadeIn, which takes the fader from 0 to 1.
        panel.SetActive(false);
        return (panel, card);
    }

    private static Button RoundWithCaption(SceneObject card, string name, string icon, string caption, Vector2 at)
    {
        var button = Tap(Round(card, name, icon, at, 130f, PanelAccent().Face, PanelAccent().Edge));
        // The caption is a child of the button, so it moves with it; its box starts 20 units below
        // the 130-wide circle.
        Label(button.SceneObject, "Caption", caption, GameFonts.UiBold, 36f, InkSoft, new Vector2(0f, -110f), new Vector2(200f, 50f));
        return button;
    }

    /// <summary>
    /// Returns the button it was given, so a call can wrap the expression that builds it.
    /// </summary>
    private static Button Tap(Button button)
    {
        button.SceneObject.AddComponent<LXButtonTap>();
        return button;
    }
}
