using System.Numerics;
using Lexmoor.Audio;
using Lexmoor.Gameplay;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Resources;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>The panel offered when the coins do not pay for a hint: a card over a scrim with a video button and a
/// close button. Built inactive; the controller activates it.</summary>
internal static class VideoPanelBuilder
{
    public const string PanelName = "Video Panel";
    public const string WatchName = "Watch";
    public const string CloseName = "Close";

    public static VideoPanelView Build(SceneObject canvas, LXChapterTheme theme)
    {
        var panel = Rect(canvas, PanelName, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        ScrimSheet(panel, GamePlayTheme.Scrim(theme));
        var card = CardPanel(panel, "Card", new Vector2(0f, 60f), new Vector2(820f, 640f));
        Label(card, "Title", "Need more coins?", GameFonts.Display, 80f, theme.inkColor, new Vector2(0f, 200f), new Vector2(720f, 120f))
            .RichText = false;
        var body = Label(card, "Body", "Watch a short video and get <sprite=0>50 coins for hints.", GameFonts.UiBody, 42f,
            theme.inkColor with { A = 0.75f }, new Vector2(0f, 50f), new Vector2(680f, 140f));
        body.WordWrap = true;
        var watch = Pill(card, WatchName, "Watch video", new Vector2(0f, -170f), new Vector2(540f, 140f), theme.accentColor,
            GamePlayTheme.Edge(theme.accentColor), Color.White);
        watch.SceneObject.AddComponent<LXButtonTap>();
        // The same close button as every other panel's.
        var close = Round(card, CloseName, "close", new Vector2(350f, 260f), 96f, InkSoft, Ink);
        close.SceneObject.AddComponent<LXButtonTap>();

        var video = panel.AddComponent<VideoPanel>();
        // The watch button says when no video is ready and rests until one is.
        var caption = Label(card, "Video Caption", "", GameFonts.UiBody, 38f, theme.inkColor with { A = 0.6f },
            new Vector2(0f, -280f), new Vector2(720f, 60f));
        var offer = watch.SceneObject.AddComponent<Lexmoor.Scene.RewardedVideoOffer>();
        offer.button = watch;
        offer.caption = caption;
        offer.readyText = string.Empty;
        offer.request = video.Watch;
        close.OnClick.Subscribe(video.Close);
        panel.SetActive(false);
        return new VideoPanelView(video, watch, close);
    }
}
