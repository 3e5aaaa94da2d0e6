/*
 * Changes and tries the key bindings of the play screen, using key presses sent to a headless play
 * host. The first test goes through the comfort page to its keys panel, captures a new key and
 * then plays with it; the second starts from a stored preference instead. The last one needs no
 * host, because it asks KeyBindings directly which keys may be bound.
 */
using Lexmoor.Comfort;
using Lexmoor.Platform.Input;
using Lexmoor.Tests.Gameplay;

namespace Lexmoor.Tests.Comfort;

/// <summary>The play screen's commands on the player's own keys, chosen on the comfort page.</summary>
[Collection("Engine")]
public sealed class KeyBindingsTests
{
    private static KeysPanel Keys => ComfortPage.Instance!.keys!;

    [Fact]
    public void A_key_chosen_on_the_page_gives_the_command_and_the_old_key_no_longer_does()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        ComfortPage.Instance!.Show();
        play.Host.Run(0.3f);
        play.Host.Click(ComfortPage.Instance.panel!.card!.Find("Keys/Change")!);
        play.Host.Run(0.3f);
        Assert.True(Keys.IsShown);
        // The panel's buttons and labels stand in the order of KeyBindings.Commands, so one index
        // serves both.
        var shuffle = Array.IndexOf(KeyBindings.Commands, GameCommand.Shuffle);
        play.Host.Click(Keys.keyButtons[shuffle]);
        Assert.Equal(GameCommand.Shuffle, Keys.Capturing);
        play.PressKey(Key.Digit1);
        Assert.Null(Keys.Capturing);
        Assert.Equal("1", Keys.keyLabels[shuffle].Text);
        // A letter alone types: it cannot be a command.
        play.Host.Click(Keys.keyButtons[shuffle]);
        play.PressKey(Key.S);
        Assert.Equal("1", Keys.keyLabels[shuffle].Text);
        // Two presses lead from the keys panel out of the comfort page, so the keys below reach
        // the board.
        play.PressKey(Key.Escape);
        play.PressKey(Key.Escape);
        play.Host.Run(0.3f);
        Assert.False(ComfortPage.Instance.IsShown);

        // The old key is tried first: once a shuffle was running, IsShuffling could no longer show
        // that Space does nothing.
        play.PressKey(Key.Space);
        Assert.False(play.Board.IsShuffling);
        play.PressKey(Key.Digit1);
        Assert.True(play.Board.IsShuffling);
    }

    [Fact]
    public void With_Ctrl_for_commands_a_key_alone_does_nothing_and_with_Ctrl_it_acts()
    {
        using var play = new GamePlayHost(preferences: [(KeyBindings.CtrlCommandsKey, 1)]);
        play.WaitForInput();
        play.PressKey(Key.T);
        play.PressKey(Key.E);
        play.PressKey(Key.A);
        // A plain Enter must neither check the word nor clear it, because Ctrl+Enter below still
        // has to find the typed TEA.
        play.PressKey(Key.Enter);
        Assert.Empty(play.Game.crossword!.FoundedWords);
        play.PressKey(Key.Enter, KeyModifiers.Control);
        Assert.Equal("TEA", Assert.Single(play.Game.crossword.FoundedWords).word);
        // Escape still pauses on its own.
        play.PressKey(Key.Escape);
        play.Host.Run(0.3f);
        Assert.Equal(0f, play.Engine.Time.TimeScale);
    }

    /// <summary>
    /// The modifier counts as much as the key: K is refused alone but allowed with Ctrl.
    /// </summary>
    [Theory]
    [InlineData(Key.Digit4, KeyModifiers.None, true)]
    [InlineData(Key.Space, KeyModifiers.Control, true)]
    [InlineData(Key.K, KeyModifiers.Control, true)]
    [InlineData(Key.K, KeyModifiers.None, false)]      // types
    [InlineData(Key.Tab, KeyModifiers.None, false)]    // moves the focus ring
    [InlineData(Key.F1, KeyModifiers.None, false)]     // the key overlay
    [InlineData(Key.Enter, KeyModifiers.Alt, false)]   // fullscreen
    public void Only_keys_that_mean_nothing_else_can_be_chosen(Key key, KeyModifiers modifiers, bool allowed) =>
        Assert.Equal(allowed, KeyBindings.CanBind(new KeyPress(key, modifiers)));
}
