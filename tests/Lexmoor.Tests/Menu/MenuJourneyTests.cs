/*
 * Plays one full round in a single test: an AutoplayPlayer attached to the menu does the pressing,
 * while the test only steps the host and then checks the scene, the progress, the button marks and
 * the stored keys.
 */
using Lexmoor.Autoplay;
using Lexmoor.Model;

namespace Lexmoor.Tests.Menu;

public sealed class MenuJourneyTests
{
    [Fact]
    public void Autoplay_from_the_menu_plays_a_level_goes_home_through_the_pause_menu_and_finds_the_next_level_open()
    {
        // The introduction opens here and stops time, so the player has to close it first.
        using var menu = new MenuHost(introductionSeen: false);
        var player = AutoplayPlayer.Attach(menu.Engine);
        player.StopAtMenuVisit = 2;
        // The cap of 5400 steps ends the loop if the player gets stuck, and the next assertion
        // then fails.
        for (var i = 0; i < 60 * 90 && player.MenuVisits < 2; i++)
            menu.Host.Step();
        Assert.Equal(2, player.MenuVisits);
        menu.Host.Run(3f);

        Assert.Equal("Menu", menu.Engine.ActiveScene);
        Assert.Equal(1f, menu.Engine.Time.TimeScale);
        Assert.Equal(1, player.LevelsFinished);
        Assert.Equal([new LXSelectedLevel(0, 0)], menu.Settings.data.completedLevels);
        var buttons = menu.LevelButtons(0);
        Assert.True(buttons[0].completedMark!.ActiveSelf);
        Assert.True(buttons[1].unlocked);
        Assert.True(buttons[1].nextMark!.ActiveSelf);
        Assert.False(menu.LevelButtons(1)[0].unlocked);
        // The level started from level selection counted from its own index: level 2's reward key is the one set.
        Assert.Equal(1, menu.Pref("level1"));
        Assert.Equal(1, menu.Pref(LXPreferenceKeys.CurrentLvl));
    }
}
