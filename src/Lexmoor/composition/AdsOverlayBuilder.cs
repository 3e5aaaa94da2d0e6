using System.Numerics;
using Lexmoor.Platform.Advertising;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>
/// Builds the simulated advertising services and their full-screen overlay on a root object that survives scene
/// loads. The overlay's canvas draws above every scene and takes every press while an advertisement shows; it looks
/// plainly unlike the game (dark, labelled "Advertisement"), so it is never mistaken for part of it.
/// </summary>
public static class AdsOverlayBuilder
{
    /// <summary>The name of the root object of the services and overlay.</summary>
    public const string ObjectName = "Advertising";

    /// <summary>The name of the full-screen layer shown while an advertisement plays.</summary>
    public const string ScreenName = "Advertisement";

    /// <summary>Above every canvas of the scenes.</summary>
    public const int SortOrder = 1000;

    private static readonly Color _night = Color.FromHex("#161A26");
    private static readonly Color _nightLow = Color.FromHex("#0C0E16");
    private static readonly Color _pictureTop = Color.FromHex("#7FD1C7");
    private static readonly Color _pictureBottom = Color.FromHex("#5A4E9E");
    private static readonly Color _tag = new(1f, 1f, 1f, 0.14f);
    private static readonly Color _soft = new(1f, 1f, 1f, 0.72f);

    /// <summary>Makes the services with <paramref name="settings"/> (the defaults when null) and the overlay.</summary>
    public static SimulatedAds Create(Engine engine, SimulatedAdSettings? settings = null)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var root = engine.CreateObject(ObjectName);
        root.SurviveSceneLoads();
        var ads = root.AddComponent<SimulatedAds>();
        ads.Settings = settings ?? new SimulatedAdSettings();

        var canvasObject = root.AddChild("Advertising Canvas");
        canvasObject.AddComponent<Canvas>().SortOrder = SortOrder;
        var overlay = canvasObject.AddComponent<AdOverlay>();
        ads.Overlay = overlay;

        var screen = Rect(canvasObject, ScreenName, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        var fader = screen.AddComponent<GroupFader>();
        // The backdrop runs past the canvas on every side, so the letterbox bars are covered too, and stops every press.
        ScrimSheet(screen, _night, "Backdrop").BottomColor = _nightLow;

        var tag = Rect(screen, "Tag", new Vector2(-300f, 840f), new Vector2(380f, 76f));
        Shape(tag, ImageShape.RoundedRectangle, _tag, 38f);
        Label(tag, "Text", "ADVERTISEMENT", GameFonts.UiBold, 38f, Color.White, Vector2.Zero, new Vector2(360f, 76f));

        var picture = Rect(screen, "Picture", new Vector2(0f, 160f), new Vector2(820f, 820f));
        var pictureFace = Shape(picture, ImageShape.RoundedRectangle, _pictureTop, 48f);
        pictureFace.BottomColor = _pictureBottom;
        pictureFace.Shadow = new ImageShadow(new Vector2(0f, -24f), 48f, new Color(0f, 0f, 0f, 0.45f));
        Shape(Rect(picture, "Sun", new Vector2(180f, 200f), new Vector2(180f, 180f)), ImageShape.Circle, new Color(1f, 0.93f, 0.75f, 0.9f));
        // Soft hills resting on the picture's lower edge, inside its rounded frame.
        Shape(Rect(picture, "Hill", new Vector2(-150f, -300f), new Vector2(500f, 200f)), ImageShape.RoundedRectangle,
            new Color(1f, 1f, 1f, 0.16f), 100f);
        Shape(Rect(picture, "Hill 2", new Vector2(170f, -320f), new Vector2(460f, 160f)), ImageShape.RoundedRectangle,
            new Color(1f, 1f, 1f, 0.12f), 80f);
        Icon(picture, "video", new Vector2(0f, 0f), 200f, new Color(1f, 1f, 1f, 0.9f));

        var caption = Label(screen, "Caption", "Advertisement", GameFonts.UiBody, 44f, _soft, new Vector2(0f, -360f),
            new Vector2(900f, 140f));
        caption.WordWrap = true;

        var timer = Rect(screen, "Countdown", new Vector2(0f, -560f), new Vector2(160f, 160f));
        Shape(timer, ImageShape.Ring, new Color(1f, 1f, 1f, 0.18f)).Thickness = 12f;
        var ring = Shape(Rect(timer, "Ring", Vector2.Zero, new Vector2(160f, 160f)), ImageShape.Ring, Gold);
        ring.Thickness = 12f;
        ring.FillMethod = FillMethod.Radial360;
        var seconds = Label(timer, "Seconds", "0", GameFonts.UiBold, 56f, Color.White, Vector2.Zero, new Vector2(140f, 100f));

        var close = Round(screen, "Close", "close", new Vector2(430f, 840f), 110f, new Color(1f, 1f, 1f, 0.22f),
            new Color(0f, 0f, 0f, 0.35f));
        var skip = Pill(screen, "Skip", "Skip", new Vector2(0f, -780f), new Vector2(360f, 110f), new Color(1f, 1f, 1f, 0.9f),
            MutedEdge, Ink);

        overlay.Attach(new AdOverlayView
        {
            Screen = screen,
            Close = close,
            Skip = skip,
            Fader = fader,
            CountdownRing = ring,
            CountdownLabel = seconds,
            Caption = caption,
            InterstitialCaption = "A short break between levels",
            VideoCaption = "A short break between levels",
            RewardedCaption = "Watch to the end to earn your coins",
            FinishedCaption = "Thanks for watching",
            FailedCaption = "This video could not be played. Please try again later.",
        });
        return ads;
    }
}
