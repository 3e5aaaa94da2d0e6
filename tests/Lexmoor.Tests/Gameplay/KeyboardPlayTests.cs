using Lexmoor.Platform.Input;

namespace Lexmoor.Tests.Gameplay;

/// <summary>Keyboard play on the real play screen: the same operations as the pointer, only where it could act.</summary>
public class KeyboardPlayTests
{
    [Fact]
    public void Typed_letters_select_circles_Backspace_takes_back_and_Enter_judges()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();

        play.PressKey(Key.T);
        play.PressKey(Key.E);
        play.PressKey(Key.Q); // not on the wheel: nothing
        play.PressKey(Key.N, KeyModifiers.Shift);
        Assert.Equal("TEN", play.Game.word!.Text);
        Assert.Equal(3, play.Board.SelectedLetters.Count);

        play.PressKey(Key.Backspace);
        Assert.Equal("TE", play.Game.word.Text);
        play.PressKey(Key.A);
        play.PressKey(Key.Enter);
        Assert.Equal("TEA", Assert.Single(play.Game.crossword!.FoundedWords).word);
        Assert.Equal("", play.Game.word.Text);

        // With one letter, Backspace ends the word without judging it: no wrong word, no red line.
        play.PressKey(Key.N);
        play.PressKey(Key.Backspace);
        Assert.Empty(play.Board.SelectedLetters);
        Assert.DoesNotContain(play.Host.Recorder!.Plays, p => p.ClipName == Lexmoor.Audio.Synthesis.ClipNames.Wrong1);
    }

    [Fact]
    public void Ctrl_H_buys_a_hint_and_Escape_closes_the_video_panel_it_may_open()
    {
        using var play = new GamePlayHost(coins: 30);
        play.WaitForInput();

        play.PressKey(Key.H, KeyModifiers.Control);
        Assert.Equal(5, play.Settings.coins);
        play.PressKey(Key.H, KeyModifiers.Control);
        Assert.Equal(5, play.Settings.coins);
        Assert.True(play.Game.Videopanel!.ActiveSelf);

        // While the panel is up, letters do nothing; Escape closes it with its own action.
        play.PressKey(Key.T);
        Assert.Empty(play.Board.SelectedLetters);
        play.PressKey(Key.Escape);
        Assert.False(play.Game.Videopanel.ActiveSelf);
        play.PressKey(Key.T);
        Assert.Single(play.Board.SelectedLetters);
    }

    [Fact]
    public void Keys_do_nothing_during_the_entrance_and_Escape_runs_the_how_to_play_close_action()
    {
        using var play = new GamePlayHost(howToPlaySeen: false, coins: 100);

        play.PressKey(Key.T);
        play.PressKey(Key.H, KeyModifiers.Control);
        play.PressKey(Key.Space);
        Assert.Empty(play.Board.SelectedLetters);
        Assert.Equal(100, play.Settings.coins);

        play.PressKey(Key.Escape);
        Assert.False(play.Completed.Howtoplay!.ActiveSelf);
        Assert.Equal(1f, play.Engine.Time.TimeScale);
        Assert.True(play.Board.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Escape_pauses_the_game_and_Escape_again_resumes_it()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        var pause = play.View.PauseMenu.Script;

        play.PressKey(Key.Escape);
        play.Host.Step();
        Assert.True(pause.IsPaused);
        Assert.Equal(0f, play.Engine.Time.TimeScale);

        play.PressKey(Key.Escape);
        play.Host.Step();
        Assert.False(pause.IsPaused);
        Assert.Equal(1f, play.Engine.Time.TimeScale);

        // Between the last word and the completed screen, Escape does not pause.
        play.Spell("TEA");
        play.Spell("TEN");
        play.PressKey(Key.Escape);
        play.Host.Step();
        Assert.False(pause.IsPaused);
    }
}
