/*
 * Plays the daily puzzle from the menu through to its reward, then checks what survives into a
 * second run. Prepare swaps in a test clock and a two-level pool while MenuHost starts. The clock
 * is a lambda over the test's local date, so assigning that variable is enough to change the day
 * the game sees. Tests that need files on disk pass a temporary folder, and whatever they put
 * there beforehand must exist before the host is built.
 */
using Lexmoor.Daily;
using Lexmoor.Gameplay;
using Lexmoor.Model;
using Lexmoor.Platform.Input;
using Lexmoor.Screens;
using Lexmoor.Tests.Crossword;
using Lexmoor.Tests.Gameplay;
using Lexmoor.Tests.Menu;

namespace Lexmoor.Tests.Daily;

/// <summary>Today's puzzle played from the menu on the headless host, with the clock under the test's hand.</summary>
public class DailyPlayTests
{
    /// <summary>A pool of two small levels: TEA/TEN and TIDE/TIE, in a theme of its own.</summary>
    private static DailyPool Pool() => new(GamePlayHost.Chapter("Daily", GamePlayHost.SmallLevel(),
        BoardFixture.Level(4, 3, [("TIDE", 0, 0, false), ("TIE", 0, 0, true)])));

    // Keyboard play: each letter, then Enter.
    private static void Type(MenuHost menu, string word)
    {
        // The key is found by offset from A, so words must be in capitals: T is A + 19. Each press
        // gets its own step, so the letters are handled one at a time and in order.
        foreach (var c in word)
        {
            menu.Engine.Pointer.Keyboard.EnqueuePress(Key.A + (c - 'A'));
            menu.Host.Step();
        }
        menu.Engine.Pointer.Keyboard.EnqueuePress(Key.Enter);
        menu.Host.Step();
    }

    private static LXDailyPanel Panel(MenuHost menu) => menu.View.Daily;

    /// <summary>
    /// Runs as MenuHost's prepare callback, because LXDaily.instance has to exist before its clock
    /// and pool can be replaced.
    /// </summary>
    private static void Prepare(MenuHost menu, Func<DateOnly> clock)
    {
        LXDaily.instance!.clock = clock;
        LXDaily.instance.pool = Pool();
    }

    [Fact]
    public void Solving_todays_puzzle_pays_once_marks_the_day_and_records_no_chapter_level()
    {
        using var folder = new TempFolder();
        var today = new DateOnly(2027, 3, 10);
        int coinsAfter;
        // The inner block disposes this host before a second one opens the same folder. Storing
        // HowToPlay as 1 keeps the how-to-play panel from opening and stopping game time when the
        // level starts.
        using (var menu = new MenuHost(dataFolder: folder.Path, preferences: [(LXPreferenceKeys.HowToPlay, 1)], prepare: m => Prepare(m, () => today)))
        {
            menu.Host.Run(1.8f);
            menu.Host.Click(Panel(menu).openButton!);
            menu.Host.Run(0.3f);
            var panel = Panel(menu);
            Assert.True(panel.IsOpen);
            var coins = menu.Settings.coins;

            menu.Host.Click(panel.playButton!);
            // Steps are needed between the click and the next read, since LXGamePlay.instance
            // belongs to the scene the button opens.
            menu.Host.Step();
            menu.Host.Step();
            var game = LXGamePlay.instance!;
            Assert.Same(LXDaily.instance!.pool!.For(today).Level, game.Level);
            // Letters typed during the entrance are ignored, so wait for input. The bound of 300
            // steps is about 5 seconds at 60 steps a second and keeps a stuck entrance from
            // looping forever.
            for (var i = 0; i < 300 && !game.enable; i++)
                menu.Host.Step();
            foreach (var word in game.Level!.words)
                Type(menu, word.word);
            for (var i = 0; i < 900 && !game.levelCompleted!.enable; i++)
                menu.Host.Step();
            menu.Host.Run(1.5f);

            Assert.True(LXDaily.instance!.Calendar.IsSolved(today));
            // The daily puzzle runs on the ordinary play screen, yet must leave chapter progress
            // untouched.
            Assert.Empty(menu.Settings.data.completedLevels);
            Assert.Equal("Daily puzzle\nCompleted", game.levelCompleted!.completed!.GetComponentInChildren<Lexmoor.Platform.UI.TextLabel>()!.Text);
            // At least the reward rather than exactly it, because a level can hold coins of its
            // own, as SmallLevel does on its A.
            Assert.True(menu.Settings.coins >= coins + LXPopupStore.LevelReward);
            coinsAfter = menu.Settings.coins;

            // Next goes home, where the day shows solved and its puzzle cannot be played again.
            menu.Host.Click(game.levelCompleted.next!);
            menu.Host.Run(2f);
            Assert.Null(LXGameManager.instance!.daily);
            menu.Engine.Pointer.Keyboard.EnqueuePress(Key.D);
            menu.Host.Run(0.5f);
            Assert.True(Panel(menu).IsOpen);
            Assert.Equal(LXDailyPanel.SolvedText, Panel(menu).playLabel!.Text);
            Assert.False(Panel(menu).playButton!.Interactable);
            Assert.Equal(coinsAfter, menu.Settings.coins);
        }

        // The next run reads the day back: the clock set back to it pays nothing again.
        using var again = new MenuHost(dataFolder: folder.Path, prepare: m => Prepare(m, () => today));
        Assert.True(LXDaily.instance!.Calendar.IsSolved(today));
        // False means the day was already recorded; the coins checked next must still equal the
        // first run's total.
        Assert.False(LXDaily.instance.RecordSolved(today));
        Assert.Equal(coinsAfter, again.Settings.coins);
    }

    [Fact]
    public void The_calendar_follows_a_date_change_while_open_and_a_started_puzzle_keeps_its_date()
    {
        var today = new DateOnly(2027, 3, 31);
        using var menu = new MenuHost(prepare: m => Prepare(m, () => today));
        menu.Host.Run(1.8f);
        menu.Engine.Pointer.Keyboard.EnqueuePress(Key.D);
        menu.Host.Run(0.3f);
        var panel = Panel(menu);
        Assert.Equal(today, panel.ShownDate);
        Assert.Equal("March 2027", panel.month!.Text);

        // From 31 March to 1 April the month changes too, so one step is enough to see the new
        // date in the panel's heading.
        today = new DateOnly(2027, 4, 1);
        menu.Host.Step();
        Assert.Equal("April 2027", panel.month.Text);

        // Enter starts the puzzle of the day now shown, not of the day the panel was opened on.
        menu.Engine.Pointer.Keyboard.EnqueuePress(Key.Enter);
        menu.Host.Step();
        menu.Host.Step();
        Assert.Equal(new DateOnly(2027, 4, 1), LXGameManager.instance!.daily!.Date);
        today = new DateOnly(2027, 4, 2);   // midnight passes during play
        menu.Host.Step();
        Assert.Equal(new DateOnly(2027, 4, 1), LXGameManager.instance.daily!.Date);
    }

    [Fact]
    public void A_damaged_calendar_starts_afresh_and_is_kept_aside()
    {
        using var folder = new TempFolder();
        // The text lacks the header line the reader demands. It is written before the host exists
        // because the calendar is loaded during start-up.
        File.WriteAllText(Path.Combine(folder.Path, DailyFile.FileName), "not a calendar");

        using var menu = new MenuHost(dataFolder: folder.Path);

        Assert.Equal(0, LXDaily.instance!.Calendar.Count);
        Assert.True(menu.Host.Log.Contains(DailyFile.FileName + " could not be read"));
        // The unreadable file is kept under a name with a varying suffix, so the test matches by
        // pattern and expects exactly one.
        Assert.Single(Directory.GetFiles(folder.Path, DailyFile.FileName + ".damaged-*"));
    }
}
