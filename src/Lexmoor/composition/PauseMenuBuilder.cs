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
        var (chapterComplete, nextChapterText, nextChapter) = ChapterComplete(canvas, script);
        script.pausePanel = pause.Panel;
        script.chapterCompletePanel = chapterComplete;
        return new PauseMenuView(script, pause.Panel, pause.Close, pause.Resume, pause.Restart, pause.Home, pause.Chapters,
            pause.Settings, chapterComplete, nextChapterText, nextChapter);
    }

    private static (SceneObject Panel, Button Close, Button Resume, Button Restart, Button Home, Button Chapters, Button? Settings)
        PausePanel(SceneObject canvas, PauseScript script, PopupPanel? settings)
    {
        var (panel, card) = Panel(canvas, PausePanelName, _cardSize);
        Label(card, "Title", "Paused", GameFonts.Display, 80f, Ink, new Vector2(0f, _cardSize.Y / 2f - 110f), new Vector2(520f, 110f));
        var close = Tap(Round(card, "Close", "close", new Vector2(_cardSize.X / 2f - 80f, _cardSize.Y / 2f - 80f), 96f, InkSoft, Ink));
        close.OnClick.Subscribe(script.crossBtnPauseMenuPanel);

        var resume = Tap(Pill(card, "Resume", "Resume", new Vector2(0f, 170f), new Vector2(560f, 130f), Accent, AccentEdge, Color.White));
        resume.OnClick.Subscribe(script.ResumeGame);
        var restart = Tap(Pill(card, "Restart", "Restart level", new Vector2(0f, 10f), new Vector2(560f, 116f), Muted, MutedEdge, Ink));
        restart.OnClick.Subscribe(script.RestartLevel);
        Icon(restart.SceneObject, "restart", new Vector2(-220f, 0f), 56f, InkSoft);

        var row = settings is null ? new[] { -110f, 110f } : [-200f, 0f, 200f];
        var home = RoundWithCaption(card, "Home", "home", "Home", new Vector2(row[0], -220f));
        home.OnClick.Subscribe(script.GoToHome);
        var chapters = RoundWithCaption(card, "Chapters", "chapters", "Chapters", new Vector2(row[1], -220f));
        chapters.OnClick.Subscribe(script.GoToChapters);
        Button? settingsButton = null;
        if (settings is not null)
        {
            settingsButton = RoundWithCaption(card, "Settings", "settings", "Settings", new Vector2(row[2], -220f));
            settingsButton.OnClick.Subscribe(settings.Show);
        }
        return (panel, close, resume, restart, home, chapters, settingsButton);
    }

    private static (SceneObject Panel, TextLabel Text, Button Next) ChapterComplete(SceneObject canvas, PauseScript script)
    {
        var (panel, card) = Panel(canvas, ChapterCompleteName, _chapterCardSize);
        var badge = Rect(card, "Badge", new Vector2(0f, 230f), new Vector2(180f, 180f));
        Shape(badge, ImageShape.Circle, Gold).LowerEdge = new ImageEdge(8f, GoldEdge);
        Icon(badge, "star", Vector2.Zero, 110f, Color.White);
        Label(card, "Title", "Chapter complete!", GameFonts.Display, 80f, Ink, new Vector2(0f, 60f), new Vector2(700f, 110f));
        var next = Label(card, "Next Chapter", "", GameFonts.UiBody, 44f, InkSoft, new Vector2(0f, -40f), new Vector2(680f, 80f));
        panel.AddComponent<ChapterCompleteText>().label = next;
        var button = Tap(Pill(card, "Next", "Next chapter", new Vector2(0f, -230f), new Vector2(560f, 130f), Accent, AccentEdge, Color.White));
        button.OnClick.Subscribe(script.NextLevel);
        Icon(button.SceneObject, "next", new Vector2(220f, 0f), 56f, Color.White);
        return (panel, next, button);
    }

    private static (SceneObject Panel, SceneObject Card) Panel(SceneObject canvas, string name, Vector2 cardSize)
    {
        var panel = Rect(canvas, name, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        var fader = panel.AddComponent<GroupFader>();
        panel.AddComponent<PanelFadeIn>().fader = fader;
        ScrimSheet(panel, Scrim);
        var card = CardPanel(panel, "Card", new Vector2(0f, 40f), cardSize);
        panel.SetActive(false);
        return (panel, card);
    }

    private static Button RoundWithCaption(SceneObject card, string name, string icon, string caption, Vector2 at)
    {
        var button = Tap(Round(card, name, icon, at, 130f, Accent, AccentEdge));
        Label(button.SceneObject, "Caption", caption, GameFonts.UiBold, 36f, InkSoft, new Vector2(0f, -110f), new Vector2(200f, 50f));
        return button;
    }

    private static Button Tap(Button button)
    {
        button.SceneObject.AddComponent<LXButtonTap>();
        return button;
    }
}
