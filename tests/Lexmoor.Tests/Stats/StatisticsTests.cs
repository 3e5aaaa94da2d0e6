/*
 * Plays levels on the headless host and checks the counts that reach LXStatistics.instance and its
 * text file. A GamePlayHost given a data folder reads the file as it starts, and the first test
 * looks at the file on disk only after its host is disposed. The instance is class-wide, so each
 * test reads it while the host it belongs to is still alive.
 */
using Lexmoor.Model;
using Lexmoor.Stats;
using Lexmoor.Tests.Crossword;
using Lexmoor.Tests.Gameplay;

namespace Lexmoor.Tests.Stats;

/// <summary>The statistics counted through real play on the headless host, and their file beside settings.dat.</summary>
public class StatisticsTests
{
    /// <summary>
    /// The coin at (3, 0) lies under the E of TIDE and off TIE, so it takes TIDE to collect it.
    /// </summary>
    private static LXLevelData TideLevel() =>
        BoardFixture.Level(4, 3, [("TIDE", 0, 0, false), ("TIE", 0, 0, true)], coins: [(3, 0)]);

    [Fact]
    public void Play_counts_levels_words_real_words_hints_and_coins_and_the_file_keeps_them()
    {
        // Declared first and therefore disposed last, after the hosts that use the folder.
        using var folder = new TempFolder();
        using (var play = new GamePlayHost([GamePlayHost.Chapter("Words", TideLevel(), TideLevel())], dataFolder: folder.Path))
        {
            play.WaitForInput();
            play.Spell("EDIT");     // a real word the level lacks
            play.Spell("EDIT");     // the same again: acknowledged once
            play.Spell("DTE");      // no word
            play.Game.OnHint();     // 25 coins
            play.Host.Run(1f);
            play.Spell("TIE");
            play.Spell("TIE");      // found already: not a new word
            play.Spell("TIDE");     // the coin tile pays as its coin lands
            // The cap of 900 steps makes a level that never completes fail in the asserts below
            // instead of hanging the run.
            for (var i = 0; i < 900 && !play.Completed.enable; i++)
                play.Host.Step();
            play.Host.Run(3f);

            var record = LXStatistics.instance!.Record;
            // Two words found, because the second TIE adds nothing; one real word, because EDIT
            // counts once and DTE not at all.
            Assert.Equal((1, 2, 1, 1), (record.levelsSolved, record.wordsFound, record.realWords, record.hintsUsed));
            // Everything that came in after the start, the hint's price aside.
            Assert.Equal(play.Settings.coins - GamePlayHost.Config.DefaultCoinsAmount + GamePlayHost.Config.HintPrice, record.coinsEarned);
            // Without this the equation above would also hold at 0 = 0, if no coin had been paid.
            Assert.True(record.coinsEarned > 0);
        }

        var text = File.ReadAllText(Path.Combine(folder.Path, LXStatistics.FileName));
        // The line end is part of the match, so a value such as 10 or 12 cannot pass for 1.
        Assert.Contains("levelsSolved=1\n", text, StringComparison.Ordinal);
        Assert.Contains("realWords=1\n", text, StringComparison.Ordinal);

        // A new run reads them back.
        using var again = new GamePlayHost([GamePlayHost.Chapter("Words", TideLevel())], dataFolder: folder.Path);
        // Nothing has been spelled on this host, so the 2 can only come from the file.
        Assert.Equal(2, LXStatistics.instance!.Record.wordsFound);
    }

    [Theory]
    [InlineData("levelsSolved=3\n")]                                // no header
    [InlineData("# Lexmoor statistics\nlevelsSolved=-3\n")]          // not a count
    [InlineData("# Lexmoor statistics\nlevelsSolved\n")]
    [InlineData("\u00ff\u00fe# Lexmoor")]                            // not UTF-8 text
    public void A_damaged_file_starts_afresh_is_kept_aside_and_leaves_settings_alone(string content)
    {
        using var folder = new TempFolder();
        using (var first = new GamePlayHost(dataFolder: folder.Path))
            first.Settings.coins = 321;
        var settingsBytes = File.ReadAllBytes(Path.Combine(folder.Path, LXGameSettings.FileName));
        // Latin1 turns each character into one byte: the last case starts with FF FE, which UTF-8
        // never contains, and the ASCII cases are written unchanged.
        File.WriteAllBytes(Path.Combine(folder.Path, LXStatistics.FileName), System.Text.Encoding.Latin1.GetBytes(content));

        using var play = new GamePlayHost(dataFolder: folder.Path);

        Assert.Equal(0, LXStatistics.instance!.Record.levelsSolved);
        Assert.Contains(play.Host.Log.Entries, e => e.Level == Platform.Systems.LogLevel.Error
            && e.Message.Contains(LXStatistics.FileName + " could not be read", StringComparison.Ordinal));
        Assert.Single(Directory.GetFiles(folder.Path, LXStatistics.FileName + ".damaged-*"));
        Assert.Equal(321, play.Settings.coins);
        // Compared byte for byte with the second host running, so starting on a damaged statistics
        // file must not have altered the settings file.
        Assert.Equal(settingsBytes, File.ReadAllBytes(Path.Combine(folder.Path, LXGameSettings.FileName)));
    }

    [Fact]
    public void A_missing_file_starts_afresh_with_a_log_line()
    {
        using var play = new GamePlayHost();

        Assert.Equal(0, LXStatistics.instance!.Record.wordsFound);
        Assert.True(play.Host.Log.Contains(LXStatistics.FileName + " not found"));
    }
}
