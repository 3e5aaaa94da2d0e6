using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Screens;

/// <summary>
/// The coin counter of the play screen, on the object named "Coins Label", into which the crossword's coins fly.
/// Every change of its count is written to the player's saved coins. Hints, rewards and the level reward change the
/// saved coins too, so the label takes the saved count afresh whenever its count is read or written: a coin that
/// lands after a hint adds one to what the player really has, and no coin is ever lost.
/// </summary>
public sealed class LXCoinLabel : Component
{
    /// <summary>The name of the object the coins fly to.</summary>
    public const string ObjectName = "Coins Label";

    /// <summary>The coin icon shown before the count, the same as the play screen's own coin counter.</summary>
    public const string CoinPrefix = "<sprite=0>";

    /// <summary>The label that shows the count.</summary>
    public TextLabel? text;

    private int _coins;

    /// <summary>The count shown, which is the player's saved coins; writing a new value shows and saves it.</summary>
    public int coins
    {
        get
        {
            Refresh();
            return _coins;
        }
        set
        {
            Refresh();
            if (value == _coins)
                return;
            _coins = value;
            Show();
            if (Singleton.Live(LXGameSettings.instance) is { } settings)
                settings.coins = value;
        }
    }

    protected override void OnCreate()
    {
        text = GetComponent<TextLabel>();
        _coins = Singleton.Live(LXGameSettings.instance)?.coins ?? 0;
        Show();
    }

    // The saved record is the one count of coins; the label only shows it.
    private void Refresh()
    {
        if (Singleton.Live(LXGameSettings.instance) is not { } settings || settings.coins == _coins)
            return;
        _coins = settings.coins;
        Show();
    }

    private void Show() => text?.SetNumber(CoinPrefix, _coins);
}
