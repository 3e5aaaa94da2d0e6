/*
 * Drives the pause menu, the store, an advertisement and the way back to the menu by taps and keys
 * on a hosted play screen. Each test waits for input to open before it acts, then checks the
 * panels together with what they hold back: the time scale, the wheel's selected letters or the
 * active scene.
 */
using Lexmoor.Composition;
using Lexmoor.Model;
using Lexmoor.Platform.Input;
using Lexmoor.Scene;
using Lexmoor.Tests.Gameplay;

namespace Lexmoor.Tests.Screens;

/// <summary>The pause menu and the popups on the real play screen, pressed and keyed as a player would.</summary>
public sealed class GamePlayPanelsTests
{
    /// <summary>
    /// Layers close one at a time: the first Escape shuts only the settings and leaves the game
    /// paused, the second resumes it. Spelling a word at the end shows that the wheel takes input
    /// again, which the time scale alone would not prove.
    /// </summary>
    [Fact]
    public void The_pause_button_pauses_escape_resumes_and_the_wheel_plays_again()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        var pause = play.View.PauseMenu.Script;

        play.Tap(play.View.Pause.SceneObject);
        Assert.True(pause.IsPaused);
        Assert.Equal(0f, play.Engine.Time.TimeScale);
        Assert.False(play.Root.ActiveSelf);

        // Escape closes the settings the pause menu opened, then the pause menu itself.
        play.Tap(play.View.PauseMenu.Settings!.SceneObject);
        play.Host.Run(0.3f);
        play.PressKey(Key.Escape);
        Assert.True(pause.IsPaused);
        Assert.False(play.View.Settings.Panel.IsShown);
        play.PressKey(Key.Escape);
        Assert.False(pause.IsPaused);
        Assert.Equal(1f, play.Engine.Time.TimeScale);

        play.Spell("TEA");
        Assert.Single(play.Game.crossword!.FoundedWords);
    }

    /// <summary>
    /// The letter is typed again after Escape because the key closes the store but not the
    /// advertisement, whose overlay must still be found and still hold back typing.
    /// </summary>
    [Fact]
    public void While_a_popup_or_an_advertisement_covers_the_screen_typed_letters_do_nothing()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        play.Host.Run(1f);

        play.Tap(play.Game.coinLabel!.SceneObject);
        var store = play.View.Store.Panel;
        Assert.True(store.IsShown);
        play.PressKey(Key.T);
        Assert.Empty(play.Board.SelectedLetters);
        play.PressKey(Key.Escape);
        Assert.False(store.IsShown);

        AdsManager.Instance!.ShowVideoElseInterstitial();
        play.PressKey(Key.T);
        play.PressKey(Key.Escape);
        Assert.Empty(play.Board.SelectedLetters);
        Assert.NotNull(play.Engine.FindObject(AdsOverlayBuilder.ScreenName));

        play.PressKey(Key.T);
        Assert.Empty(play.Board.SelectedLetters);
    }

    [Fact]
    public void The_chapters_button_of_the_pause_menu_opens_the_menu_on_the_playing_chapter()
    {
        // The menu's one-time introduction (which stops time while it shows) was seen before.
        using var play = new GamePlayHost(level: new LXSelectedLevel(1, 0), preferences: [(LXPreferenceKeys.ExpPanel, 1)], chapters:
            [GamePlayHost.Chapter("One", GamePlayHost.SmallLevel()), GamePlayHost.Chapter("Two", GamePlayHost.SmallLevel())]);
        play.WaitForInput();
        play.Tap(play.View.Pause.SceneObject);

        play.Tap(play.View.PauseMenu.Chapters.SceneObject);
        // The tap only asks for the menu; the scene is in place after this step.
        play.Host.Step();

        Assert.Equal(SceneNames.Menu, play.Engine.ActiveScene);
        // Pausing set the time scale to 0, so leaving through the pause menu has to put it back or
        // the menu would stand still.
        Assert.Equal(1f, play.Engine.Time.TimeScale);
        var menu = MenuView.Of(play.Engine)!;
        Assert.True(menu.ChapterScreen.ChapterPanel.ActiveSelf);
        var panels = menu.ChapterScreen.ChapterClick.LevelSelectPanel;
        // Chapters count from zero: level (1, 0) is in the second chapter, so only the panel at
        // index 1 is open.
        Assert.Equal([false, true], panels.Select(p => p!.ActiveSelf));
    }
}
