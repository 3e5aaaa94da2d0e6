using Lexmoor.Platform.UI;
using Lexmoor.Screens;
using Lexmoor.Tests.Audio;

namespace Lexmoor.Tests.Screens;

/// <summary>The play screen's coin counter: what it shows and what it saves.</summary>
public sealed class LXCoinLabelTests
{
    private static LXCoinLabel Label(SoundHost game)
    {
        var obj = game.Host.Engine.CreateObject(LXCoinLabel.ObjectName);
        obj.AddComponent<TextLabel>();
        return obj.AddComponent<LXCoinLabel>();
    }

    [Fact]
    public void Two_coins_landing_on_seven_show_eight_then_nine_and_save_nine()
    {
        using var game = new SoundHost();
        game.Settings.coins = 7;
        var label = Label(game);
        Assert.Equal("<sprite=0>7", label.text!.Text);

        label.coins = label.coins + 1;
        Assert.Equal("<sprite=0>8", label.text.Text);
        label.coins = label.coins + 1;

        Assert.Equal("<sprite=0>9", label.text.Text);
        Assert.Equal(9, game.Settings.coins);
        label.coins = 9;
        Assert.Equal("<sprite=0>9", label.text.Text);
    }

    [Theory]
    [InlineData(7, 4, 5)]   // a hint of 3 spent after the label was made
    [InlineData(7, 8, 9)]   // the saved count moved onto the value the stale count plus one would give
    [InlineData(7, 57, 58)] // a rewarded video of 50
    public void A_coin_adds_one_to_the_saved_count_even_after_others_changed_it(int shown, int savedMeanwhile, int after)
    {
        using var game = new SoundHost();
        game.Settings.coins = shown;
        var label = Label(game);

        game.Settings.coins = savedMeanwhile;
        label.coins = label.coins + 1;

        Assert.Equal(after, game.Settings.coins);
        Assert.Equal("<sprite=0>" + after, label.text!.Text);
    }
}
