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

/// <summary>
/// The level-completed screen: a title, the progress ring with the share of the game solved, the "Level c-l
/// Completed" label, the next button and, smaller under it, a home button and a button that shows an advertisement
/// to support the game. It lies over the play screen but outside its root, so the play screen's
/// exit does not fade it; it starts hidden and lets every press through until it shows.
/// </summary>
internal static class LevelCompletedBuilder
{
    public const string ScreenName = "Level Completed";
    public const string NextName = "Next";
    public const string HomeName = "Home";
    public const string WatchAdName = "Watch Ad";
    public const string WatchAdCaption = "Watch an ad to support us";
    public const float SmallButtonSize = 112f;
    public const string RingName = "Progress";
    public const string TitleText = "Splendid!";
    public const float RingSize = 440f;

    public static LevelCompletedView Build(SceneObject canvas, LXChapterTheme theme)
    {
        var screen = Rect(canvas, ScreenName, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        var fader = screen.AddComponent<GroupFader>();
        fader.Alpha = 0f;
        fader.Interactable = false;
        fader.BlocksInput = false;

        var title = Label(screen, "Title", TitleText, GameFonts.Display, 150f, theme.labelColor, new Vector2(0f, 600f),
            new Vector2(1000f, 200f));
        title.RichText = false;

        var ring = Rect(screen, RingName, new Vector2(0f, 170f), new Vector2(RingSize, RingSize));
        var disc = Shape(ring, ImageShape.Circle, Color.White with { A = 0.95f });
        disc.Shadow = new ImageShadow(new Vector2(0f, -12f), 26f, GamePlayTheme.Shadow(theme) with { A = 0.16f });
        var track = Shape(Rect(ring, "Track", Vector2.Zero, new Vector2(RingSize - 40f, RingSize - 40f)), ImageShape.Ring,
            theme.accentColor with { A = 0.18f });
        track.Thickness = 30f;
        var fill = Shape(Rect(ring, "Fill", Vector2.Zero, new Vector2(RingSize - 40f, RingSize - 40f)), ImageShape.Ring, theme.accentColor);
        fill.Thickness = 30f;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillAmount = 0f;
        var percent = Label(ring, "Percent", "0.00%", GameFonts.UiBold, 80f, theme.inkColor, new Vector2(0f, 18f), new Vector2(340f, 110f));
        percent.RichText = false;
        var caption = Label(ring, "Caption", "of the game solved", GameFonts.UiBody, 38f, theme.inkColor with { A = 0.7f },
            new Vector2(0f, -62f), new Vector2(320f, 60f));
        caption.RichText = false;
        var diagramma = ring.AddComponent<LXDiagramma>();
        diagramma.progress = fill;
        diagramma.label = percent;
        ring.LocalScale = Vector3.Zero;

        // The chapter's own count under the ring, which the game's share alone leaves discouraging at the start.
        var chapter = Label(ring, "Chapter", "", GameFonts.UiBold, 40f, theme.labelColor, new Vector2(0f, -RingSize / 2f - 44f),
            new Vector2(900f, 60f));
        chapter.RichText = false;
        ring.AddComponent<ChapterProgressLabel>().label = chapter;

        var labelObject = Rect(screen, "Completed", new Vector2(0f, -250f), new Vector2(900f, 200f));
        var label = labelObject.AddComponent<TextLabel>();
        label.Font = GameFonts.UiBold;
        label.FontSize = 72f;
        label.Color = theme.labelColor;
        label.RichText = false;
        label.Text = "Level 1-1\nCompleted";

        var next = Pill(screen, NextName, "Next", new Vector2(0f, -560f), new Vector2(540f, 150f), theme.accentColor,
            GamePlayTheme.Edge(theme.accentColor), Color.White);
        next.SceneObject.AddComponent<LXButtonTap>();

        // Quiet white circles, so the next pill stays the one big accent button.
        var home = SmallButton(screen, HomeName, "home", "Home", new Vector2(-230f, -750f), theme);
        var watchAd = SmallButton(screen, WatchAdName, "video", WatchAdCaption, new Vector2(230f, -750f), theme);
        return new LevelCompletedView(screen, title.SceneObject, ring, labelObject, next, home, watchAd) { ChapterProgress = chapter };
    }

    private static Button SmallButton(SceneObject screen, string name, string icon, string caption, Vector2 at, LXChapterTheme theme)
    {
        var o = Rect(screen, name, at, new Vector2(SmallButtonSize, SmallButtonSize));
        var face = Shape(o, ImageShape.Circle, Color.White, hits: true);
        face.LowerEdge = new ImageEdge(8f, MutedEdge);
        var button = o.AddComponent<Button>();
        button.TargetGraphic = face;
        Icon(o, icon, Vector2.Zero, SmallButtonSize * 0.56f, theme.inkColor);
        var text = Label(o, "Caption", caption, GameFonts.UiBold, 38f, theme.labelColor, new Vector2(0f, -100f), new Vector2(480f, 54f));
        text.RichText = false;
        o.AddComponent<LXButtonTap>();
        return button;
    }
}
