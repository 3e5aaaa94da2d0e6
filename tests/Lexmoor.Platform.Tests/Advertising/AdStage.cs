/*
 * Builds the screen on which the advertising tests tap: an overlay with simulated advertisements
 * above a game whose button covers everything. The constructor wires the overlay to the services,
 * then starts the game scene and runs one frame. Tests drive time through Host, tap at the fixed
 * points and read GameClicks to learn whether a tap got past the overlay.
 */
using System.Numerics;
using Lexmoor.Platform.Advertising;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.Advertising;

/// <summary>
/// A headless host with the simulated services on a persistent overlay canvas (close control top right, skip bottom
/// centre) over a "Game" scene whose one button fills the screen and counts its clicks.
/// </summary>
public sealed class AdStage : IDisposable
{
    /// <summary>
    /// The canvas origin is its centre, so on 1080 by 1920 the close button at (440, 860) spans x
    /// 360 to 520 and y 800 to 920. These points must match the positions given to MakeButton in
    /// the constructor.
    /// </summary>
    public static readonly Vector2 ClosePoint = Canvas.CanvasToScreen(new Vector2(440f, 860f));
    public static readonly Vector2 SkipPoint = Canvas.CanvasToScreen(new Vector2(0f, -800f));
    public static readonly Vector2 Middle = Canvas.CanvasToScreen(Vector2.Zero);

    public AdStage(SimulatedAdSettings settings)
    {
        // Only registers the builder; BuildGame runs when the scene is loaded, and again on each
        // later load.
        Host = new HeadlessHost(e => e.Scenes.Register("Game", BuildGame));
        var root = Engine.CreateObject("Advertising");
        // Without this a scene load would take the services and the overlay away together with the
        // old scene.
        root.SurviveSceneLoads();
        Ads = root.AddComponent<SimulatedAds>();
        Ads.Settings = settings;
        var canvasObject = root.AddChild("Overlay");
        // Puts the overlay above the game's canvas, which keeps the default order, so that it gets
        // the presses first.
        canvasObject.AddComponent<Canvas>().SortOrder = 1000;
        Overlay = canvasObject.AddComponent<AdOverlay>();
        var screen = canvasObject.AddChild("Screen");
        screen.AddComponent<UIRect>().Size = new Vector2(1080f, 1920f);
        screen.AddComponent<Image>().Color = Color.Black;
        Overlay.Attach(new AdOverlayView
        {
            Screen = screen,
            Close = MakeButton(screen, "Close", new Vector2(440f, 860f)),
            Skip = MakeButton(screen, "Skip", new Vector2(0f, -800f)),
        });
        Ads.Overlay = Overlay;
        Host.StartScene("Game");
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public Engine Engine => Host.Engine;

    public SimulatedAds Ads { get; }

    public AdOverlay Overlay { get; }

    /// <summary>Clicks on the game's full-screen button, across scene loads.</summary>
    public int GameClicks { get; private set; }

    public void Tap(Vector2 screen) => Host.Tap(screen);

    public void Dispose() => Host.Dispose();

    private void BuildGame(Engine engine)
    {
        var canvas = engine.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var button = MakeButton(canvas, "Game Button", Vector2.Zero, new Vector2(1080f, 1920f));
        // The counter lives on the stage and not on the button, so it carries on when a reload
        // builds a new button.
        button.OnClick.Subscribe(() => GameClicks++);
    }

    private static Button MakeButton(SceneObject parent, string name, Vector2 local, Vector2? size = null)
    {
        var o = parent.AddChild(name);
        o.LocalPosition = new Vector3(local, 0f);
        // The default of 160 by 120 is for the overlay's controls; the game button passes the full
        // canvas size.
        o.AddComponent<Image>().Rect.Size = size ?? new Vector2(160f, 120f);
        return o.AddComponent<Button>();
    }
}
