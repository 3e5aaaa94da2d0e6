using System.Globalization;
using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Gameplay;

public sealed partial class LXGamePlay
{
    /// <summary>Coins a watched rewarded video pays.</summary>
    public const int VideoReward = 50;

    /// <summary>Rewarded videos paid to this controller, that is in this load of the play screen.</summary>
    public int p;

    /// <summary>Shows the coin count after a reward; set in the scene.</summary>
    public TextLabel? TExtbox;

    /// <summary>Shows <see cref="p"/> after a reward; set in the scene.</summary>
    public TextLabel? Ttbox;

    /// <summary>Flies coins into the counter when a reward is paid; optional.</summary>
    public Screens.CoinShower? coinShower;

    /// <summary>Pays a watched rewarded video: 50 coins, saved at once, and the labels that show them.</summary>
    public void RewardVideo()
    {
        if (Singleton.Live(LXGameSettings.instance) is not { } settings)
            return;
        settings.AddCoins(VideoReward);
        Engine.Log.Info("coin pricesss" + settings.coins.ToString(CultureInfo.InvariantCulture));
        p++;
        TExtbox?.SetNumber(settings.coins);
        Ttbox?.SetNumber(p);
        SetCoinLabel(settings.coins);
        coinShower?.Play();
    }
}
