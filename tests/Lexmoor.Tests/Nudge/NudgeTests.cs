using Lexmoor.Model;
using Lexmoor.Nudge;
using Lexmoor.Platform.Input;
using Lexmoor.Tests.Crossword;
using Lexmoor.Tests.Gameplay;

namespace Lexmoor.Tests.Nudge;

/// <summary>The free nudge on the real play screen: offered after two idle minutes, one step a press, never paid.</summary>
public class NudgeTests
{
    /// <summary>TIDE across, TIE and END down: words of 4, 3 and 3 letters on the wheel T, I, D, E, N.</summary>
    private static LXLevelData Level() =>
        BoardFixture.Level(4, 3, [("TIDE", 0, 0, false), ("TIE", 0, 0, true), ("END", 3, 0, true)]);

    private static (GamePlayHost Play, LXNudge Nudge) Start()
    {
        var play = new GamePlayHost([GamePlayHost.Chapter("Nudge", Level(), Level())]);
        play.WaitForInput();
        return (play, play.View.Nudge);
    }

    [Fact]
    public void After_two_idle_minutes_it_tells_the_words_left_then_marks_a_first_letter_for_free()
    {
        var (play, nudge) = Start();
        using var _ = play;
        play.Spell("TIE");
        var coins = play.Settings.coins;
        play.Host.Run(LXNudge.IdleSeconds - 1f);
        Assert.False(nudge.button!.SceneObject.ActiveSelf);
        play.Host.Run(1.1f);
        Assert.True(nudge.button.SceneObject.ActiveSelf);

        var tiles = play.Game.crossword!.cubes.Cast<Lexmoor.Crossword.LXCube?>().Select(c => c?.showHint).ToList();
        play.Host.Click(nudge.button);
        var line = play.View.Caption;
        Assert.Equal("Words left: 1 of 3 letters, 1 of 4 letters", line.caption!.Text);

        play.PressKey(Key.N, KeyModifiers.Control);
        Assert.Equal(3, nudge.Step);
        var marked = Assert.IsType<Lexmoor.Wheel.LXLetterCircle>(nudge.Marked);
        Assert.Equal("T", marked.letter);  // TIDE, the first word missing, begins with it
        Assert.True(nudge.marker!.ActiveSelf);
        Assert.Equal(marked.SceneObject.Position, nudge.marker.Position);
        Assert.False(nudge.button.SceneObject.ActiveSelf);

        // Free: no coins, no tile, no word found; the paid hint stays what it was.
        Assert.Equal(coins, play.Settings.coins);
        Assert.Single(play.Game.crossword.FoundedWords);
        Assert.Equal(tiles, play.Game.crossword.cubes.Cast<Lexmoor.Crossword.LXCube?>().Select(c => c?.showHint));
    }

    [Fact]
    public void A_new_word_puts_the_nudge_away_and_starts_the_wait_again()
    {
        var (play, nudge) = Start();
        using var _ = play;
        play.Host.Run(LXNudge.IdleSeconds + 0.5f);
        play.PressKey(Key.N, KeyModifiers.Control);
        play.PressKey(Key.N, KeyModifiers.Control);
        Assert.True(nudge.marker!.ActiveSelf);

        play.Spell("END");
        play.Host.Step();

        Assert.Equal(0, nudge.Step);
        Assert.False(nudge.marker.ActiveSelf);
        Assert.False(nudge.button!.SceneObject.ActiveSelf);
        play.Host.Run(LXNudge.IdleSeconds - 5f);
        Assert.False(nudge.button.SceneObject.ActiveSelf);
    }
}
