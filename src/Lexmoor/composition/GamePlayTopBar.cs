/*
 * Builds the bar's widgets under the play screen's root and returns the ones its caller still has
 * to wire or rewrite, such as the level label, whose text a daily puzzle replaces. Places and
 * sizes come from the shared layout, colours from the chapter theme.
 */
using System.Globalization;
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

/// <summary>The top bar of the play screen: the pause button, the chapter and level, and the coin counter.</summary>
internal static class GamePlayTopBar
{
    public sealed record Parts(Button Pause, TextLabel Level, TextLabel Coins, SceneObject CoinIcon);

    public static Parts Build(SceneObject root, LXChapterTheme theme, LXSelectedLevel level)
    {
        var pause = Round(root, GamePlayScene.PauseName, "pause", GamePlayLayout.PauseButton, GamePlayLayout.TopButton,
            theme.buttonColor, GamePlayTheme.Edge(theme.buttonColor));
        pause.SceneObject.AddComponent<LXButtonTap>();

        // Chapter and level count from zero, so the pair (0, 4) reads "1-5".
        var name = string.Create(CultureInfo.InvariantCulture, $"{level.chapter + 1}-{level.level + 1}");
        var levelLabel = Label(root, "Level", name, GameFonts.UiBold, 52f, theme.labelColor, GamePlayLayout.LevelLabel,
            new Vector2(320f, 80f));
        levelLabel.RichText = false;

        var counter = Rect(root, "Coin Counter", GamePlayLayout.CoinCounter, GamePlayLayout.CoinCounterSize);
        // A corner radius of half the height turns the counter's ends into half circles.
        Shape(counter, ImageShape.RoundedRectangle, GamePlayTheme.Pill(theme), GamePlayLayout.CoinCounterSize.Y / 2f);
        // The label's text carries the coin icon in front of the count: "<sprite=0>125".
        var coins = Label(counter, LXCoinLabel.ObjectName, "", GameFonts.UiBold, 52f, Color.White, Vector2.Zero,
            GamePlayLayout.CoinCounterSize - new Vector2(24f, 0f));
        coins.SceneObject.AddComponent<LXCoinLabel>().text = coins;
        // The coin label's object also serves as the coin icon, because the icon is a sprite
        // inside that label's text.
        return new Parts(pause, levelLabel, coins, coins.SceneObject);
    }
}
