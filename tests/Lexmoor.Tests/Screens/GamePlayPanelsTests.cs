/*
 * A GamePlayHost runs the play screen while the tests tap objects and press keys, then look at the
 * pause state, the time scale, the popups and the board's selected letters. WaitForInput comes
 * first in each test, before any tap or key. The common rule is that Escape acts on the topmost
 * layer only, and that letters reach the board only when nothing covers it.
 */
using Lexmoor.Composition;
using Lexmoor.Model;
using Lexmoor.Platform.Input;
using Lexmoor.Scene;
using Lexmoor.Screens;
using Lexmoor.Tests.Gameplay;

namespace Lexmoor.Tests.Screens;

/// <summary>The pause menu and the popups on the real play screen, pressed and keyed as a player would.</summary>
[Collection("Engine")]
public sealed class GamePlayPanelsTests
{
    [Fact]
    public void The_pause_button_pauses_escape_resumes_and_the_wheel_plays_again()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        var pause = play.Engine.FindObject(PauseScript.ObjectName)!.GetComponent<PauseScript>()!;

        play.Tap(play.Find("GamePlay/" + GamePlayScene.PauseName));
        Assert.True(pause.IsPaused);
        Assert.Equal(0f, play.Engine.Time.TimeScale);
        Assert.False(play.Root.ActiveSelf);

        // Escape closes the settings the pause menu opened, then the pause menu itself.
        play.Tap(play.Engine.FindObject(PauseMenuBuilder.PausePanelName)!.Find("Card/Settings")!);
        // The popup fades in on real time, so it gets there although the time scale is 0.
        play.Host.Run(0.3f);
        play.PressKey(Key.Escape);
        // One Escape closes one layer: the settings are gone but the game is still paused.
        Assert.True(pause.IsPaused);
        Assert.False(play.Find(PopupBuilders.SettingsName).GetComponent<PopupPanel>()!.IsShown);
        play.PressKey(Key.Escape);
        Assert.False(pause.IsPaused);
        Assert.Equal(1f, play.Engine.Time.TimeScale);

        // A word found through the wheel proves that input works again, which the flags alone
        // would not.
        play.Spell("TEA");
        Assert.Single(play.Game.crossword!.FoundedWords);
    }

    [Fact]
    public void While_a_popup_or_an_advertisement_covers_the_screen_typed_letters_do_nothing()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        play.Host.Run(1f);

        play.Tap(play.Game.coinLabel!.SceneObject);
        var store = play.Find(PopupBuilders.StoreName).GetComponent<PopupPanel>()!;
        Assert.True(store.IsShown);
        play.PressKey(Key.T);
        Assert.Empty(play.Board.SelectedLetters);
        play.PressKey(Key.Escape);
        Assert.False(store.IsShown);

        AdsManager.Instance!.ShowVideoElseInterstitial();
        play.PressKey(Key.T);
        // Escape closed the store above, but it must not dismiss the advertisement; its screen is
        // still found below.
        play.PressKey(Key.Escape);
        Assert.Empty(play.Board.SelectedLetters);
        Assert.NotNull(play.Engine.FindObject(AdsOverlayBuilder.ScreenName));

        // The Escape just before must not have opened the way for letters either.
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
        play.Tap(play.Find("GamePlay/" + GamePlayScene.PauseName));

        play.Tap(play.Engine.FindObject(PauseMenuBuilder.PausePanelName)!.Find("Card/Chapters")!);
        // The scene change asked for by the tap is complete after this frame.
        play.Host.Step();

        Assert.Equal(MenuScene.Name, play.Engine.ActiveScene);
        Assert.Equal(1f, play.Engine.Time.TimeScale);
        var canvas = play.Engine.FindObject(MenuScene.CanvasName)!;
        Assert.True(canvas.Find(MenuChapterScreenBuilder.ChapterPanelName)!.ActiveSelf);
        var panels = canvas.Find(MenuChapterScreenBuilder.ScriptsName)!.GetComponent<ChapterbtnClick>()!.LevelSelectPanel;
        // The playing level is in chapter index 1, so only the second of the two panels is open.
        Assert.Equal([false, true], panels.Select(p => p!.ActiveSelf));
    }
}
