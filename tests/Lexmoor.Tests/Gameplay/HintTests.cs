using Lexmoor.Audio.Synthesis;

namespace Lexmoor.Tests.Gameplay;

/// <summary>The hint button, pressed through the pointer, with the coins that do or do not pay for it.</summary>
public class HintTests
{
    [Theory]
    [InlineData(25, true, 0)]   // exactly the price: the hint is given and the coins drop to 0
    [InlineData(24, false, 24)] // one coin short: the video panel opens and nothing is charged
    public void A_hint_is_given_only_when_the_coins_pay_for_it(int coins, bool given, int left)
    {
        using var play = new GamePlayHost(coins: coins);
        play.WaitForInput();

        play.Tap(play.View.Hint.SceneObject);

        Assert.Equal(left, play.Settings.coins);
        Assert.Equal(left, play.ReadFile().coins);
        Assert.Equal(given, play.Game.crossword!.cubes[0, 2]!.showHint); // T, the first letter of both words
        Assert.Equal(!given, play.Game.Videopanel!.ActiveSelf);
        Assert.Equal(given, play.Host.Recorder!.Plays.Any(p => p.ClipName == ClipNames.Hint));
        Assert.Equal("<sprite=0>" + left, play.Game.coinLabel!.Text);
    }

    [Fact]
    public void Two_hints_charge_twice_for_two_different_tiles()
    {
        using var play = new GamePlayHost(coins: 100);
        play.WaitForInput();

        play.Tap(play.View.Hint.SceneObject);
        play.Tap(play.View.Hint.SceneObject);

        Assert.Equal(50, play.Settings.coins);
        var hinted = play.Game.crossword!.cubes.Cast<Lexmoor.Crossword.LXCube?>().Where(c => c is { showHint: true }).ToList();
        Assert.Equal(2, hinted.Count);
        Assert.NotSame(hinted[0], hinted[1]);
    }

    [Fact]
    public void A_hint_with_every_tile_revealed_charges_nothing()
    {
        using var play = new GamePlayHost(coins: 100);
        play.WaitForInput();
        play.Spell("TEA");
        play.Host.Run(0.5f);
        play.Spell("TEN");
        var coins = play.Settings.coins;

        // Between the last word and the completed screen the hint button still takes the press.
        play.Tap(play.View.Hint.SceneObject);

        Assert.Equal(coins, play.Settings.coins);
        Assert.False(play.Game.Videopanel!.ActiveSelf);
    }

    [Fact]
    public void The_video_panel_closes_with_its_button_and_the_wheel_plays_again()
    {
        using var play = new GamePlayHost(coins: 0);
        play.WaitForInput();
        play.Tap(play.View.Hint.SceneObject);
        Assert.True(play.Game.Videopanel!.ActiveSelf);

        // While it shows, its scrim stops the wheel.
        play.Spell("TEA");
        Assert.Empty(play.Game.crossword!.FoundedWords);

        play.Tap(play.View.Video.Close.SceneObject);
        Assert.False(play.Game.Videopanel.ActiveSelf);
        play.Spell("TEA");
        Assert.Single(play.Game.crossword.FoundedWords);
    }
}
