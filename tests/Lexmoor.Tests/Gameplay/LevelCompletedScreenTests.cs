/*
 * Checks the completed screen on the real play scene, calling Appear and Disappear directly
 * instead of solving the level. Animations advance only as the host runs, so the waits between
 * assertions sample a timeline and their order matters. The remaining tests cover what Appear
 * records in the settings, and two panels whose state at scene start comes from stored
 * preferences.
 */
using System.Numerics;
using Lexmoor.Model;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;

namespace Lexmoor.Tests.Gameplay;

/// <summary>The level-completed screen, its progress ring and the one-time how-to-play panel.</summary>
public class LevelCompletedScreenTests
{
    [Theory]
    [InlineData(0f, "0.00%")]
    [InlineData(0.005f, "0.50%")]   // one level of two hundred
    [InlineData(0.375f, "37.50%")]
    [InlineData(1f, "100.00%")]
    [InlineData(1.2f, "100.00%")]   // clamped
    [InlineData(-0.1f, "0.00%")]    // the back easings overshoot below 0
    public void The_ring_shows_its_value_as_a_percentage_with_two_decimals(float value, string text)
    {
        using var play = new GamePlayHost();
        var ring = play.Completed.diagramma!.GetComponent<LXDiagramma>()!;

        ring.value = value;

        // Setting the value updates the label and the fill together, both from the clamped number:
        // 1.2 reads 100.00% and fills to 1.
        Assert.Equal(text, ring.label!.Text);
        Assert.Equal(Math.Clamp(value, 0f, 1f), ring.progress!.FillAmount);
    }

    [Fact]
    public void Appear_flies_the_screen_in_and_fills_the_ring_to_the_share_solved()
    {
        // One chapter of four levels, one solved before: after this one, half the game is solved.
        using var play = new GamePlayHost([GamePlayHost.Chapter("Four", GamePlayHost.SmallLevel(), GamePlayHost.SmallLevel(),
            GamePlayHost.SmallLevel(), GamePlayHost.SmallLevel())], level: new LXSelectedLevel(0, 2));
        play.Settings.data.completedLevels.Add(new LXSelectedLevel(0, 0));
        var screen = play.Completed;
        var ring = screen.diagramma!.GetComponent<LXDiagramma>()!;
        var next = screen.next!;
        // Read before Appear, while the button is still at its starting offset; afterwards the sum
        // would no longer give its resting place.
        var shown = next.LocalPosition + new Vector3(0f, 960f, 0f); // it starts half a screen below its place
        // Until it appears the screen is transparent and lets input through, so it does not stop
        // play on the wheel beneath.
        Assert.Equal(0f, screen.GetComponent<GroupFader>()!.Alpha);
        Assert.False(screen.GetComponent<GroupFader>()!.BlocksInput);

        screen.Appear();
        Assert.Equal(1f, screen.GetComponent<GroupFader>()!.Alpha);
        Assert.Equal("Level 1-3\nCompleted", screen.completed!.GetComponent<TextLabel>()!.Text);
        // The ring must show its final share by 1.05 seconds; the button's place and scale are
        // checked 0.2 seconds later.
        play.Host.Run(0.5f + 0.5f + 0.05f);

        Assert.Equal("50.00%", ring.label!.Text);
        play.Host.Run(0.2f);
        Assert.Equal(shown, next.LocalPosition);
        Assert.Equal(Vector3.One, next.LocalScale);

        // Disappear: the parts fly out, the ring empties first and shrinks after, the callback runs 1 s in.
        var called = 0;
        screen.Disappear(() => called++);
        // Samples at 0.45, 0.55 and 1.05 seconds: the ring is still full size, then reads zero,
        // then has shrunk away with the callback run exactly once.
        play.Host.Run(0.45f);
        Assert.Equal(Vector3.One, screen.diagramma.LocalScale);
        play.Host.Run(0.1f);
        Assert.Equal("0.00%", ring.label.Text);
        play.Host.Run(0.5f);
        Assert.Equal(1, called);
        Assert.Equal(Vector3.Zero, screen.diagramma.LocalScale);
        // Disappearing moves and shrinks the parts but does not fade the group, so its alpha stays
        // at 1.
        Assert.Equal(1f, screen.GetComponent<GroupFader>()!.Alpha);
    }

    [Fact]
    public void Completing_a_level_solved_before_counts_the_play_and_records_nothing_else()
    {
        using var play = new GamePlayHost();
        // This first completion records the level and makes the play count 1. The unlocked count
        // is taken after it, so a difference later could only come from Appear.
        play.Settings.AddCompletedLevel();
        var unlocked = play.Settings.data.unlockedLevels.Count;

        play.Completed.Appear();

        Assert.Equal(2, play.Settings.playcount);
        Assert.Single(play.Settings.data.completedLevels);
        Assert.Equal(unlocked, play.Settings.data.unlockedLevels.Count);
        // A replay still switches the screen on, even though it adds no completed or unlocked
        // level.
        Assert.True(play.Completed.enable);
    }

    [Fact]
    public void How_to_play_shows_once_per_installation_with_game_time_stopped_until_its_button()
    {
        using var first = new GamePlayHost(howToPlaySeen: false);
        var panel = first.Completed.Howtoplay!;
        Assert.True(panel.ActiveSelf);
        Assert.Equal(0f, first.Engine.Time.TimeScale);
        Assert.False(first.Board.SceneObject.ActiveSelf);
        // The key is already stored while the panel is up, so closing the game without pressing
        // the button still counts as having seen it.
        Assert.Equal(1, first.Engine.Preferences.GetInt(LXPreferenceKeys.HowToPlay, 0));

        // Game time stands still: the entrance does not run and input stays off.
        first.Host.Run(2f);
        // Two seconds would be ample for the entrance, which needs about one, if game time were
        // running.
        Assert.False(first.Game.enable);

        // The tap has to work at time scale 0, since this button is what starts time again and
        // brings the wheel back.
        first.Tap(first.View.HowToPlay.Button.SceneObject);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(1f, first.Engine.Time.TimeScale);
        Assert.True(first.Board.SceneObject.ActiveSelf);
        first.WaitForInput();
        first.Spell("TEA");
        Assert.Single(first.Game.crossword!.FoundedWords);

        // The next start of the play screen, in the same installation, opens no panel.
        using var second = new GamePlayHost(howToPlaySeen: false, dataFolder: first.DataFolder);
        // The second host does not store the key itself; it finds the one the first run left in
        // the shared folder.
        Assert.False(second.Completed.Howtoplay!.ActiveSelf);
        Assert.Equal(1f, second.Engine.Time.TimeScale);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_music_panel_object_is_active_only_when_musicli_reads_1(int? musicli, bool active)
    {
        // A null row stores nothing, which tests the missing key. The row with 2 shows that the
        // value must equal 1, not merely differ from 0.
        using var play = new GamePlayHost(preferences: musicli is { } v ? [(LXPreferenceKeys.MusicLi, v)] : null);

        Assert.Equal(active, play.Game.musicpanel!.ActiveSelf);
    }
}
