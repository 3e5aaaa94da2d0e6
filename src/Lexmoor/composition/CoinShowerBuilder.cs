using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Resources;
using Lexmoor.Screens;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>Builds the coins a reward sends into the coin counter: hidden, taking no presses, starting near the middle
/// of the screen.</summary>
internal static class CoinShowerBuilder
{
    public const string ObjectName = "Coin Shower";
    public const int CoinCount = 8;

    public static CoinShower Build(SceneObject canvas, SceneObject target)
    {
        var holder = Rect(canvas, ObjectName, new Vector2(0f, 100f), new Vector2(10f, 10f));
        var coins = new SceneObject[CoinCount];
        for (var i = 0; i < coins.Length; i++)
        {
            coins[i] = Icon(holder, GameSprites.Coin, Vector2.Zero, 90f, Color.White).SceneObject;
            coins[i].SetActive(false);
        }
        var shower = holder.AddComponent<CoinShower>();
        shower.coins = coins;
        shower.target = target;
        return shower;
    }
}
