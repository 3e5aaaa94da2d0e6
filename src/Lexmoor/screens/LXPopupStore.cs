using System.Globalization;
using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Screens;

/// <summary>
/// The store popup: shows the coins and pays the 5-coin reward of a level acknowledged for the first time. It
/// registers itself when first started, so the scene builds it active (hidden behind a fader).
/// </summary>
public sealed class LXPopupStore : Component
{
    /// <summary>Coins paid the first time a level is acknowledged.</summary>
    public const int LevelReward = 5;

    /// <summary>The started store popup of the current scene.</summary>
    public static LXPopupStore? instance;

    /// <summary>The popup's coin text, set in the scene; its text from the scene is the prefix of the numbers.</summary>
    public TextLabel? coinLabel;

    static LXPopupStore() => ClassWideState.Register(static () => instance = null);

    protected override void OnStart() => Singleton.Claim(ref instance, this, destroyLoser: false);

    /// <summary>Adds the level reward to the saved coins and shows the new count.</summary>
    public void LevelCoin()
    {
        if (Singleton.Live(LXGameSettings.instance) is not { } settings)
            return;
        settings.AddCoins(LevelReward);
        SetCoinLabel(settings.coins);
    }

    /// <summary>Appends <paramref name="amount"/> in decimal to the coin text (the text grows with each call).</summary>
    public void SetCoinLabel(int amount)
    {
        if (coinLabel is null)
            return;
        coinLabel.Text += amount.ToString(CultureInfo.InvariantCulture);
    }
}
