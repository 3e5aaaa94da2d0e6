using System.Numerics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;
using static Lexmoor.Desktop.Demo.DemoWidgets;

namespace Lexmoor.Desktop.Demo;

/// <summary>The top bar: pause, the level, and the coin counter whose number keeps counting up.</summary>
internal static class DemoTopBar
{
    public const int StartCoins = 1250;

    /// <summary>Builds the bar; returns the counter's coin icon, where flying coins land, and the pause button.</summary>
    public static (SceneObject CounterCoin, Button Pause) Build(SceneObject canvas)
    {
        var pause = RoundButton(canvas, "Pause", DemoLayout.PauseButton, 112f, "pause", DemoPalette.ButtonFace, DemoPalette.ButtonEdge);
        Label(canvas, "Level", "LEVEL 1-3", FontFace.UiBold, 44f, Raylib_cs.Color.White, DemoLayout.LevelLabel, new Vector2(400f, 80f));

        var counter = Rect(canvas, "Coins", DemoLayout.CoinCounter, new Vector2(260f, 84f));
        Shape(counter, ImageShape.RoundedRectangle, DemoPalette.PillDark, 42f);
        var icon = Rect(counter, "Coin Icon", new Vector2(-84f, 0f), new Vector2(92f, 92f));
        icon.AddComponent<Image>().Sprite = canvas.Engine.Sprites.Get(SpriteNames.Coin);
        icon.TweenScale(1.08f, 0.5f).SetEase(Ease.OutQuad).SetPingPong(-1);
        var amount = Label(counter, "Coins Label", "", FontFace.UiBold, 52f, Raylib_cs.Color.White, new Vector2(40f, 0f), new Vector2(140f, 80f));
        amount.SetNumber(StartCoins);
        var ticker = amount.SceneObject.AddComponent<CoinTicker>();
        ticker.Label = amount;
        return (icon, pause);
    }

    /// <summary>Adds a coin every half second, as coins arriving from tiles would; the label re-lays out only then.</summary>
    private sealed class CoinTicker : Component
    {
        private Action? _tick;
        private int _coins = StartCoins;

        public TextLabel? Label { get; set; }

        protected override void OnStart()
        {
            _tick = Tick;
            this.DelayedCall(0.5f, _tick);
        }

        private void Tick()
        {
            _coins++;
            Label?.SetNumber(_coins);
            this.DelayedCall(0.5f, _tick!);
        }
    }
}
