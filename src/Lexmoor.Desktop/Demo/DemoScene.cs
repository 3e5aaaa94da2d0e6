using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;
using static Lexmoor.Desktop.Demo.DemoWidgets;

namespace Lexmoor.Desktop.Demo;

/// <summary>
/// The screen the window starts in until the game's own scenes exist: laid out like the gameplay screen (top
/// bar, crossword, word preview, wheel mid-drag, buttons) with a panel cycling in over a scrim and some twenty
/// animations running on the engine's tweens. It shows the renderer's range and is what the frame benchmark runs.
/// </summary>
internal static class DemoScene
{
    public const string Name = "Demo";

    public static void Register(Engine engine) => engine.Scenes.Register(Name, Build);

    private static void Build(Engine engine)
    {
        // The settings store and the level sequence live from the first scene on: a first start writes settings.dat.
        PersistentServices.Create(engine);
        engine.Camera.BackgroundColor = P(DemoPalette.Background);
        var root = engine.CreateObject("Canvas");
        root.AddComponent<Canvas>();

        // The background runs past the canvas on every side, so letterbox bars continue it.
        var sky = Rect(root, "Background", Vector2.Zero, new Vector2(6000f, 1920f));
        Shape(sky, ImageShape.Rectangle, DemoPalette.BackgroundTop).BottomColor = P(DemoPalette.BackgroundBottom);
        Shape(Rect(root, "Above", new Vector2(0f, 960f + 2000f), new Vector2(6000f, 4000f)), ImageShape.Rectangle, DemoPalette.BackgroundTop);
        Shape(Rect(root, "Below", new Vector2(0f, -960f - 2000f), new Vector2(6000f, 4000f)), ImageShape.Rectangle, DemoPalette.BackgroundBottom);

        foreach (var (centre, size) in DemoLayout.Glows)
            Shape(Rect(root, "Glow", centre, new Vector2(size, size)), ImageShape.Circle, DemoPalette.Glow);

        var (counterCoin, pause) = DemoTopBar.Build(root);
        var grid = DemoGrid.Build(root);
        DemoWheel.Build(root);
        DemoPanel.Build(root, pause);
        engine.CreateObject("Sound").AddComponent<DemoSound>();

        // A coin keeps flying from its tile to the counter and back, over the tiles.
        var tileCoin = grid.Find("Tile 2,4/Coin");
        if (tileCoin is not null)
            tileCoin.TweenMove(counterCoin.Position, 0.9f).SetEase(Ease.InOutQuad).SetPingPong(-1).SetDelay(0.5f);
    }
}
