using Lexmoor.Composition;
using Lexmoor.Platform.Input;
using Lexmoor.Screens;
using Lexmoor.Tests.Gameplay;
using Lexmoor.Tests.Menu;

namespace Lexmoor.Tests.Desktop;

/// <summary>What the game does as a desktop program: holding still in the background, its Quit button and the key
/// overlay.</summary>
[Collection("Engine")]
public sealed class DesktopMannersTests
{
    [Fact]
    public void A_window_in_the_background_holds_the_game_and_its_sound_and_gives_both_back()
    {
        // In the middle of the entrance, while everything moves.
        using var play = new GamePlayHost();
        var engine = play.Engine;
        play.Host.Run(0.3f);
        var time = engine.Time.Time;
        var unscaled = engine.Time.UnscaledTime;
        var panel = play.Game.SceneObject.Engine.Roots.First(r => r.Name == GamePlayScene.CanvasName);
        var before = Snapshot(panel);

        engine.Focus.SetFocused(false);
        Assert.True(engine.Listener.Pause);
        play.Host.Run(2f);
        Assert.Equal(time, engine.Time.Time);
        Assert.Equal(unscaled, engine.Time.UnscaledTime);
        Assert.Equal(before, Snapshot(panel));

        engine.Focus.SetFocused(true);
        Assert.False(engine.Listener.Pause);
        play.Host.Run(0.5f);
        Assert.True(engine.Time.Time > time);
        Assert.NotEqual(before, Snapshot(panel));
    }

    [Fact]
    public void Sound_the_game_had_paused_stays_paused_when_the_window_comes_back()
    {
        using var play = new GamePlayHost();
        play.Engine.Listener.Pause = true;
        play.Engine.Focus.SetFocused(false);
        play.Engine.Focus.SetFocused(true);
        Assert.True(play.Engine.Listener.Pause);
    }

    [Fact]
    public void The_menus_Quit_button_asks_the_window_to_save_and_quit()
    {
        using var menu = new MenuHost();
        menu.Host.Run(1.8f);
        Assert.False(menu.Engine.Focus.QuitRequested);
        menu.Host.Click(menu.MenuObject.Find(MenuQuitButton.Name)!);
        Assert.True(menu.Engine.Focus.QuitRequested);
    }

    [Theory]
    [InlineData(Key.F1, KeyModifiers.None)]
    [InlineData(Key.Slash, KeyModifiers.Shift)]
    public void F1_or_question_mark_shows_every_key_and_keeps_the_keyboard_while_up(Key key, KeyModifiers modifiers)
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        var help = play.Engine.Roots.First(r => r.Name == KeyHelpBuilder.ObjectName).GetComponent<KeyHelp>()!;

        play.PressKey(key, modifiers);
        Assert.True(help.IsShown);
        Assert.Contains(help.keyLabels, l => l.Text == "Ctrl+H");
        Assert.Contains(help.meaningLabels, l => l.Text == "save and quit");
        // The keys of the nudge, the menu's daily puzzle and statistics, and the word meanings are there too.
        Assert.Contains(help.keyLabels, l => l.Text == "Ctrl+N");
        Assert.Contains(help.keyLabels, l => l.Text == "D, S");
        Assert.Contains(help.keyLabels, l => l.Text == "W");

        // Letters typed over it do not play, and its Escape closes it without pausing the level.
        play.PressKey(Key.T);
        Assert.Empty(play.Board.SelectedLetters);
        play.PressKey(Key.Escape);
        Assert.False(help.IsShown);
        play.Host.Run(0.3f);
        Assert.Equal(1f, play.Engine.Time.TimeScale);
        play.PressKey(Key.T);
        Assert.Single(play.Board.SelectedLetters);

        // It lives over every scene: it opens on the menu after the level too.
        play.PressKey(key, modifiers);
        Assert.True(help.IsShown);
        play.PressKey(key, modifiers);
        Assert.False(help.IsShown);
    }

    private static string Snapshot(Lexmoor.Platform.Scenes.SceneObject root)
    {
        var parts = new List<string>();
        void Walk(Lexmoor.Platform.Scenes.SceneObject o)
        {
            parts.Add($"{o.Name}:{o.LocalPosition}:{o.LocalScale}");
            foreach (var child in o.Children)
                Walk(child);
        }
        Walk(root);
        return string.Join('|', parts);
    }
}
