using System.Numerics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;

namespace Lexmoor.Screens;

/// <summary>
/// Coins that fly from the middle of the screen into the coin counter when a reward is paid, one after another, so
/// the player sees where the coins went; the counter swells as they land. The coins are built once and reused.
/// </summary>
public sealed class CoinShower : Component
{
    public const float FlightSeconds = 0.7f;
    public const float Stagger = 0.07f;

    /// <summary>The coins, hidden while they rest.</summary>
    public SceneObject[] coins = [];

    /// <summary>Where the coins go.</summary>
    public SceneObject? target;

    private Action? _land;

    /// <summary>True while coins are in the air.</summary>
    public bool IsFlying { get; private set; }

    public void Play()
    {
        if (target is null || coins.Length == 0)
            return;
        IsFlying = true;
        var from = SceneObject.Position;
        var to = target.Position;
        for (var i = 0; i < coins.Length; i++)
        {
            var coin = coins[i];
            coin.CancelTweens();
            coin.SetActive(true);
            // A small ring of starting places, so the coins do not sit on one another.
            var angle = i * MathF.Tau / coins.Length;
            coin.Position = from + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * 0.35f;
            coin.LocalScale = Vector3.One;
            var last = i == coins.Length - 1;
            var flight = coin.TweenMove(to, FlightSeconds).SetDelay(i * Stagger).SetEase(Ease.InCubic);
            flight.OnComplete(last ? _land ??= Landed : () => coin.SetActive(false));
            coin.TweenScale(0.6f, FlightSeconds).SetDelay(i * Stagger).SetEase(Ease.InCubic);
        }
    }

    private void Landed()
    {
        IsFlying = false;
        foreach (var coin in coins)
            coin.SetActive(false);
        if (target is null)
            return;
        target.TweenSequence().Append(target.TweenScale(1.2f, 0.12f)).Append(target.TweenScale(1f, 0.16f));
    }
}
