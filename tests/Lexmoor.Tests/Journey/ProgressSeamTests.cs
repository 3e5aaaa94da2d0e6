using Lexmoor.Composition;
using Lexmoor.Model;
using Lexmoor.Platform.UI;
using Lexmoor.Scene;
using Lexmoor.Screens;
using Lexmoor.Tests.Gameplay;

namespace Lexmoor.Tests.Journey;

/// <summary>
/// The ways out of a completed level, played through the pointer on the real scenes: whichever way the player leaves,
/// the chapter screen, level select and the level-completed screen's counters agree with the saved progress.
/// </summary>
public sealed class ProgressSeamTests
{
    // Three chapters of small levels: 3, 2 and 1.
    private static List<LXChapterData> Chapters() =>
    [
        GamePlayHost.Chapter("First", GamePlayHost.SmallLevel(), GamePlayHost.SmallLevel(), GamePlayHost.SmallLevel()),
        GamePlayHost.Chapter("Second", GamePlayHost.SmallLevel(), GamePlayHost.SmallLevel()),
        GamePlayHost.Chapter("Third", GamePlayHost.SmallLevel()),
    ];

    private static void Solve(GamePlayHost play)
    {
        play.WaitForInput();
        play.Spell("TEA");
        play.Spell("TEN");
        play.Host.Run(4f);
        Assert.True(play.Completed.enable, "the level-completed screen did not show");
    }

    private static Levelunlock Locks(GamePlayHost play) => MenuView.Of(play.Engine)!.ChapterScreen.Unlock;

    private static bool[] LevelSelectOpen(GamePlayHost play) =>
        [.. MenuView.Of(play.Engine)!.LevelSelect.Chapters.SelectMany(c => c.Levels!.Children.Select(b => b.GetComponent<LXLevelButton>()!.unlocked))];

    // The chapter screen's level buttons that carry a check.
    private static bool[] Checked(GamePlayHost play) =>
        [.. Locks(play).LevelsLocks.Select(b => b!.SceneObject.Find("Done") is not null)];

    private static void PauseThenChapters(GamePlayHost play)
    {
        var pause = GamePlayView.Of(play.Engine)!.PauseMenu;
        play.Host.Click(play.Game.pauseButton!);
        Assert.True(pause.Panel.ActiveSelf, "the pause menu did not open");
        play.Host.Click(pause.Chapters);
        play.Host.Step();
        play.Host.Step();
    }

    [Fact]
    public void Home_after_a_level_settles_it_as_next_does_and_every_level_picker_agrees()
    {
        using var play = new GamePlayHost(Chapters(), preferences: [(LXPreferenceKeys.ExpPanel, 1)]);
        Solve(play);
        play.Host.Click(play.Completed.next!);
        play.Host.Step();
        Solve(play);
        var coins = play.Settings.coins;
        play.Host.Click(play.Completed.home!);
        play.Host.Step();

        Assert.Equal(SceneNames.Menu, play.Engine.ActiveScene);
        Assert.Equal(coins + LXPopupStore.LevelReward, play.Settings.coins);
        Assert.Equal(2, play.Engine.Preferences.GetInt(LXPreferenceKeys.CurrentLvl, -1));
        Assert.Equal(1, play.Engine.Preferences.GetInt(LXPreferenceKeys.Level(2), 0));
        Assert.Equal(2, play.Engine.Preferences.GetInt(LXPreferenceKeys.LevelAds, 0)); // home counted as a press

        bool[] open = [true, true, true, false, false, false];
        Assert.Equal(open, Locks(play).LevelsLocks.Select(b => b!.Interactable));
        Assert.Equal(open, LevelSelectOpen(play));
        Assert.Equal([true, false, false], Locks(play).ChaptersLocks.Select(b => b!.Interactable));
        Assert.Equal([true, true, false, false, false, false], Checked(play));
    }

    [Fact]
    public void A_chapters_end_opens_the_next_chapter_only_on_the_chapter_screen()
    {
        // Started in the first chapter's last level, as --level 1-3 does.
        using var play = new GamePlayHost(Chapters(), level: new LXSelectedLevel(0, 2),
            preferences: [(LXPreferenceKeys.ExpPanel, 1), (LXPreferenceKeys.CurrentLvl, 2)]);
        Solve(play);
        play.Host.Click(play.Completed.next!);
        play.Host.Run(1.5f);
        var pause = GamePlayView.Of(play.Engine)!.PauseMenu;
        Assert.True(pause.ChapterComplete.ActiveSelf);
        play.Host.Click(pause.NextChapter);
        play.Host.Step();
        Assert.Equal(new LXSelectedLevel(1, 0), play.Manager.selectedLevel);
        play.WaitForInput();
        PauseThenChapters(play);

        Assert.Equal(SceneNames.Menu, play.Engine.ActiveScene);
        // The level sequence moved the chapter keys twice at this first completion; the third chapter stays shut.
        Assert.Equal(1, play.Engine.Preferences.GetInt(LXPreferenceKeys.Chap(2), 0));
        Assert.Equal([true, true, false], Locks(play).ChaptersLocks.Select(b => b!.Interactable));
        // The level played is open too, although it was reached without being unlocked.
        bool[] open = [true, false, true, true, false, false];
        Assert.Equal(open, Locks(play).LevelsLocks.Select(b => b!.Interactable));
        Assert.Equal(open, LevelSelectOpen(play));
        Assert.Equal([false, false, true, false, false, false], Checked(play));
        // The second chapter's card counts its own solved levels.
        var second = Locks(play).ChaptersLocks[1]!.SceneObject.Find("Progress")!.GetComponent<TextLabel>()!;
        Assert.Equal("0 / 2", second.Text);
    }

    [Fact]
    public void Closing_the_window_over_the_completed_screen_settles_the_level()
    {
        using var play = new GamePlayHost(Chapters());
        Solve(play);
        var coins = play.Settings.coins;
        GameStart.KeepProgressOnExit(play.Engine);
        GameStart.KeepProgressOnExit(play.Engine);
        Assert.Equal(coins + LXPopupStore.LevelReward, play.Settings.coins);
        Assert.Equal(1, play.Engine.Preferences.GetInt(LXPreferenceKeys.CurrentLvl, -1));
    }
}
