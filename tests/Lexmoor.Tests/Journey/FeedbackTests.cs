/*
 * Drives the play screen and the menu on a headless host and checks what the player sees or is
 * told after each action. Each test builds its own GamePlayHost or MenuHost with the coins,
 * preferences or chapters it needs, acts through Click or Spell, then moves time on with Step for
 * a frame or Run for seconds, so an animation can be caught midway and again at rest. Tests that
 * play or press on the play screen call WaitForInput first, because a level takes no input during
 * its entrance. The game is reached through static instances, and the shared "Engine" collection
 * keeps these tests from running in parallel with others in it.
 */
using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Model;
using Lexmoor.Scene;
using Lexmoor.Tests.Gameplay;
using Lexmoor.Tests.Menu;

namespace Lexmoor.Tests.Journey;

/// <summary>Every press answers on screen: a wrong or repeated word, a hint too dear, a locked level, the support
/// mail, a chapter's end, a restart that would lose bought letters, a reward paid. Played through the pointer.</summary>
[Collection("Engine")]
public sealed class FeedbackTests
{
    /// <summary>
    /// Looked up on each call because a restart replaces the game; panels held from before it
    /// belong to the old scene.
    /// </summary>
    private static GamePlayView View(GamePlayHost play) => GamePlayView.Of(play.Engine)!;

    [Fact]
    public void A_wrong_word_shakes_the_wheel_and_a_repeated_word_pulses_its_tiles()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        var board = play.Board.SceneObject;
        var rest = board.LocalPosition;

        play.Spell("NET");
        // Two single frames land inside the shake; a longer run could find the wheel back at rest.
        play.Host.Step();
        play.Host.Step();
        Assert.True(play.Board.IsShakingWrong);
        Assert.NotEqual(rest.X, board.LocalPosition.X);
        play.Host.Run(1f);
        // Exact equality: the shake must put the wheel back where it began, or repeated wrong
        // words would make it drift.
        Assert.Equal(rest, board.LocalPosition);

        play.Spell("TEA");
        // Lets the tile finish its own animation for the accepted word, so that the size read next
        // is its resting size.
        play.Host.Run(1.5f);
        var tile = play.Game.crossword!.CubeForCellWordCoordinate(new LXCell(1, 0))!.SceneObject;
        var size = tile.LocalScale;
        play.Spell("TEA");
        // The peak is tracked over 30 frames because its exact frame is not fixed. From a resting
        // scale of 1, some frame has to exceed 1.1.
        var largest = 0f;
        for (var i = 0; i < 30; i++)
        {
            play.Host.Step();
            largest = MathF.Max(largest, tile.LocalScale.X);
        }
        Assert.True(largest > size.X * 1.1f, $"the tile did not pulse: {largest} against {size.X}");
        play.Host.Run(1f);
        Assert.Equal(size, tile.LocalScale);
    }

    [Fact]
    public void The_hint_button_dims_while_the_coins_do_not_pay_for_a_hint()
    {
        // Enough for one hint but not two: the first takes the coins from 30 to 5, a drop of 25,
        // and 5 cannot pay for another.
        using var play = new GamePlayHost(coins: 30);
        play.WaitForInput();
        var look = View(play).Hint.SceneObject.GetComponent<Lexmoor.Gameplay.HintAffordability>()!;
        play.Host.Step();
        Assert.False(look.IsDimmed);
        Assert.Equal(1f, View(play).Hint.TargetGraphic!.Alpha);

        play.Host.Click(View(play).Hint);
        play.Host.Run(1.5f);
        Assert.Equal(5, play.Settings.coins);
        Assert.True(look.IsDimmed);
        // Dimming changes only the look. The button must stay pressable, since the next press has
        // to open the video panel.
        Assert.Equal(Lexmoor.Gameplay.HintAffordability.DimmedAlpha, View(play).Hint.TargetGraphic!.Alpha);
        // Pressed anyway, it offers coins.
        play.Host.Click(View(play).Hint);
        Assert.True(play.Game.Videopanel!.ActiveSelf);
    }

    [Fact]
    public void A_locked_level_or_chapter_says_what_opens_it()
    {
        using var menu = new MenuHost();
        var view = MenuView.Of(menu.Engine)!;
        menu.OpenLevelSelect();
        // Indices count from zero, so button 1 of chapter 0 is level 1-2.
        menu.Host.Click(menu.LevelButtons(0)[1].SceneObject);
        Assert.Equal("Solve level 1-1 to open level 1-2.", view.Toast.Message);
        Assert.Equal(MenuHost.DefaultChapters().Count, menu.Manager.chapters.Count);
        // Still in the menu: the locked press gave its message without starting the level.
        Assert.Equal("Menu", menu.Engine.ActiveScene);

        menu.Action.OnBackToMenu();
        menu.Host.Run(1.3f);
        menu.Host.Click(view.Chapters);
        menu.Host.Click(view.ChapterScreen.ChapterButtons[1]);
        Assert.Equal("Solve level 1-2, the last of First, to open Second.", view.Toast.Message);
        Assert.False(view.ChapterScreen.LevelPanels[1].ActiveSelf);
        menu.Host.Run(4f);
        Assert.False(view.Toast.IsShowing);
    }

    [Fact]
    public void Contact_support_shows_the_address_to_write_to()
    {
        using var menu = new MenuHost();
        var view = MenuView.Of(menu.Engine)!;
        menu.Host.Run(1.8f);
        menu.Host.Click(view.Settings);
        menu.Host.Click(view.SettingsPanel.Support);
        Assert.Contains(menu.Settings.supportEmail, view.Toast.Message, StringComparison.Ordinal);
        Assert.True(view.Toast.IsShowing);
    }

    [Fact]
    public void The_chapter_complete_panel_names_the_chapter_celebrates_and_closes_to_the_menu()
    {
        var chapters = MenuHost.DefaultChapters();
        // Level (0, 1) is 1-2, the last of First, so solving it ends the chapter.
        using var play = new GamePlayHost(chapters, level: new LXSelectedLevel(0, 1),
            preferences: [(LXPreferenceKeys.ExpPanel, 1), (LXPreferenceKeys.CurrentLvl, 1)]);
        play.WaitForInput();
        play.Spell("TEA");
        play.Spell("TEN");
        play.Host.Run(4f);
        var ring = View(play).Completed.ChapterProgress;
        // The ring counts completed levels, not the position reached: 1-1 was never played in this
        // fresh record, so finishing 1-2 gives 1 of 2.
        Assert.Equal("First: 1 / 2", ring.Text);

        play.Host.Click(View(play).Completed.Next);
        play.Host.Run(1.5f);
        var pause = View(play).PauseMenu;
        Assert.True(pause.ChapterComplete.ActiveSelf);
        Assert.Equal("First", pause.FinishedChapterName.Text);
        Assert.Equal("Next: Second", pause.NextChapterText.Text);
        var star = pause.ChapterComplete.GetComponent<Celebration>()!.stars[0];
        Assert.True(star.LocalPosition.Length() > 50f, "the stars did not fly out");

        play.Host.Click(pause.ChapterCompleteClose);
        play.Host.Step();
        Assert.Equal(SceneNames.Menu, play.Engine.ActiveScene);
        Assert.Equal("Level 2-1", MenuView.Of(play.Engine)!.Continue.label!.Text);
    }

    [Fact]
    public void Restart_asks_first_when_it_would_lose_bought_letters()
    {
        using var play = new GamePlayHost(coins: 100);
        play.WaitForInput();
        var pause = View(play).PauseMenu;
        var game = play.Game;

        play.Host.Click(View(play).Hint);
        play.Host.Run(0.5f);
        play.Host.Click(View(play).Pause);
        play.Host.Click(pause.Restart);
        var confirm = View(play).RestartConfirm;
        Assert.True(confirm.Panel.IsShown);
        Assert.Equal("The letter your hint showed will be lost.", confirm.Text.Text);
        play.Host.Run(0.5f);
        play.Host.Click(confirm.Keep);
        play.Host.Run(0.5f);
        Assert.False(confirm.Panel.IsShown);
        // Keep leaves the same game instance running, and the pause menu can still be used for the
        // second press below.
        Assert.Same(game, play.Game);

        play.Host.Click(pause.Restart);
        play.Host.Run(0.5f);
        play.Host.Click(confirm.Restart);
        play.Host.Step();
        Assert.NotSame(game, play.Game);
        // The engine outlives the restart, so a time scale changed by the pause would carry over
        // into the new level.
        Assert.Equal(1f, play.Engine.Time.TimeScale);

        // Nothing bought: restart restarts at once.
        play.WaitForInput();
        // Taken again so that the last check compares against the restarted game, not the first
        // one.
        game = play.Game;
        play.Host.Click(View(play).Pause);
        play.Host.Click(View(play).PauseMenu.Restart);
        play.Host.Step();
        Assert.NotSame(game, play.Game);
    }

    [Fact]
    public void A_watched_video_sends_its_coins_flying_into_the_counter()
    {
        using var play = new GamePlayHost(coins: 0);
        play.WaitForInput();
        var shower = View(play).Game.coinShower!;
        // Calls the reward directly in place of watching a video. The coins are credited before
        // any frame runs, so the flight is only for show.
        play.Game.RewardVideo();
        Assert.Equal(Lexmoor.Gameplay.LXGamePlay.VideoReward, play.Settings.coins);
        Assert.True(shower.IsFlying);
        var coin = shower.coins[0];
        var start = coin.Position;
        play.Host.Run(0.4f);
        Assert.True(Vector3.Distance(coin.Position, start) > 0.01f);
        play.Host.Run(1.5f);
        Assert.False(shower.IsFlying);
        Assert.All(shower.coins, c => Assert.False(c.ActiveSelf));
    }

    [Fact]
    public void The_music_sign_under_the_wheel_switches_the_music()
    {
        using var play = new GamePlayHost(preferences: [(LXPreferenceKeys.MusicLi, 1)]);
        play.WaitForInput();
        var sign = View(play).MusicPanel;
        Assert.True(sign.ActiveSelf);
        Assert.Same(sign, Lexmoor.Audio.MusicScript.Instance!.MusicBtn!.SceneObject);
        play.Host.Click(sign);
        // The default of -1 keeps a missing key from passing as a stored 0.
        Assert.Equal(0, play.Engine.Preferences.GetInt(LXPreferenceKeys.MusicLi, -1));
        Assert.True(Lexmoor.Audio.MusicScript.Instance!.audioSource!.Mute);
        play.Host.Click(sign);
        Assert.False(Lexmoor.Audio.MusicScript.Instance.audioSource.Mute);
    }

    [Fact]
    public void Every_panel_wears_the_chapters_accent_and_one_close_button()
    {
        // No wait for input here, since only colours are read and nothing is pressed.
        using var play = new GamePlayHost();
        var view = View(play);
        var accent = play.Manager.LevelTheme.accentColor;
        Assert.Equal(accent, view.PauseMenu.Resume.TargetGraphic!.Color);
        Assert.Equal(accent, view.PauseMenu.NextChapter.TargetGraphic!.Color);
        Assert.Equal(accent, view.Settings.Menu.TargetGraphic!.Color);
        Assert.Equal(accent, view.RestartConfirm.Restart.TargetGraphic!.Color);
        var closes = new[] { view.PauseMenu.Close, view.PauseMenu.ChapterCompleteClose, view.Settings.Close, view.Store.Close,
            view.RestartConfirm.Panel.SceneObject.Find("Card/Close")!.GetComponent<Platform.UI.Button>()!,
            view.Video.Close };
        // Close buttons keep one fixed ink colour, while the main buttons above follow the
        // chapter's theme.
        Assert.All(closes, close => Assert.Equal(PopupWidgets.InkSoft, close.TargetGraphic!.Color));
    }
}
