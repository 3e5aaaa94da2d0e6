/*
 * Starts the real executable on a private display with a temporary data folder, then inspects what
 * the process left there. Three tests let it run five fixed-step frames: from an empty folder,
 * over a damaged record, and over special files under the data names. The fourth kills it just
 * after a level is solved. Whatever the game should find is put in the folder before it starts,
 * and the record is read back only once the process has ended.
 */
using Lexmoor.Content;
using Lexmoor.Model;

namespace Lexmoor.Window.Tests.Screens;

/// <summary>The executable's first scene keeps the player's record in settings.dat in the data folder.</summary>
public class SettingsFileWindowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test finds a settings.dat left
    /// by another.
    /// </summary>
    private readonly TempFolder _folder = new();

    private string SettingsPath => _folder.File("settings.dat");

    [SkippableFact]
    public void A_first_start_writes_a_fresh_record_into_the_data_folder()
    {
        using var display = PrivateDisplay.Start();
        var run = GameProcess.Run(display.Name, "--frames", "5", "--fixed-step", "--data-dir", _folder.Path);

        Assert.True(run.ExitCode == 0, run.Errors);
        var record = Read(SettingsPath);
        // The expected coins come from the embedded game config, so a change of the default amount
        // there does not break this test.
        Assert.Equal(GameConfigLoader.Embedded.DefaultCoinsAmount, record.coins);
        Assert.Equal([new LXSelectedLevel(0, 0)], record.unlockedLevels);
        Assert.Empty(record.completedLevels);
    }

    [SkippableFact]
    public void A_damaged_record_is_kept_aside_and_the_game_starts_from_a_fresh_one()
    {
        var damaged = new byte[] { 0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 42, 42 };
        File.WriteAllBytes(SettingsPath, damaged);
        using var display = PrivateDisplay.Start();

        var run = GameProcess.Run(display.Name, "--frames", "5", "--fixed-step", "--data-dir", _folder.Path);

        Assert.True(run.ExitCode == 0, run.Errors);
        var kept = Assert.Single(Directory.GetFiles(_folder.Path, "settings.dat.damaged-*"));
        // The set-aside copy must match byte for byte: the game may move the bad record away but
        // not rewrite it.
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.Contains("settings.dat", run.Errors, StringComparison.Ordinal);
        Assert.Equal([new LXSelectedLevel(0, 0)], Read(SettingsPath).unlockedLevels);
    }

    [SkippableFact]
    public void A_hard_kill_right_after_the_last_word_keeps_the_solved_level()
    {
        using var display = PrivateDisplay.Start();
        // Real time, not a fixed step: the level-completed screen is seconds away when the kill comes.
        using var game = GameProcess.StartReporting(display.Name, "--level", "1-1", "--autoplay", "--data-dir", _folder.Path);
        // The kill may go out only after this line is read; sent earlier, it could hit a level
        // that is still unsolved.
        GameProcess.WaitFor(game, "level_solved=");

        // SIGKILL cannot be caught, so no code that runs at exit can save the record. What is read
        // below was written while the game was still playing.
        var (killed, said) = ChildProcess.Run("kill", ["-KILL", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        Assert.True(killed == 0, $"kill failed: {said}");
        game.WaitForExit(30);

        var record = Read(SettingsPath);
        // Levels count from 1 on the command line and from 0 in the record: 1-1 is stored as (0,
        // 0), and solving it unlocks (0, 1).
        Assert.Equal([new LXSelectedLevel(0, 0)], record.completedLevels);
        Assert.Equal(1, record.playcount);
        Assert.Contains(new LXSelectedLevel(0, 1), record.unlockedLevels);
    }

    [SkippableFact]
    public void Special_files_in_place_of_the_data_files_are_set_aside_and_the_game_starts()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "named pipes and /dev/zero are made the Linux way here");
        var victim = _folder.File("victim.txt", "not the game's");
        Assert.Equal(0, ChildProcess.Run("mkfifo", [SettingsPath]).ExitCode);
        // The other data files too: a pipe would hold the start, a device feed it for ever.
        Assert.Equal(0, ChildProcess.Run("mkfifo", [_folder.File(Lexmoor.Daily.DailyFile.FileName)]).ExitCode);
        File.CreateSymbolicLink(_folder.File(Lexmoor.Stats.LXStatistics.FileName), "/dev/zero");
        File.CreateSymbolicLink(_folder.File("preferences.json"), "/dev/zero");
        // The temporary name next to settings.dat links to a file outside the game's own. A write
        // that followed the link would replace the victim's text, which is compared after the run.
        File.CreateSymbolicLink(SettingsPath + ".tmp", victim);
        using var display = PrivateDisplay.Start();

        var run = GameProcess.Run(display.Name, TimeSpan.FromSeconds(60), "--frames", "5", "--fixed-step", "--data-dir", _folder.Path);

        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Equal("not the game's", File.ReadAllText(victim));
        Assert.Single(Directory.GetFiles(_folder.Path, "settings.dat.damaged-*"));
        Assert.Single(Directory.GetFiles(_folder.Path, "preferences.json.damaged-*"));
        Assert.Single(Directory.GetFiles(_folder.Path, Lexmoor.Daily.DailyFile.FileName + ".damaged-*"));
        Assert.Single(Directory.GetFiles(_folder.Path, Lexmoor.Stats.LXStatistics.FileName + ".damaged-*"));
        // Reading works here only if a regular file has taken the pipe's place; opening a pipe
        // that has no writer would block.
        Assert.Equal([new LXSelectedLevel(0, 0)], Read(SettingsPath).unlockedLevels);
    }

    private static GameData Read(string path)
    {
        using var stream = File.OpenRead(path);
        // A null result means the record could not be read, and it becomes an exception carrying
        // the reader's reason, so the test fails with the cause instead of a null reference.
        return SettingsFileReader.TryRead(stream, out var fault) ?? throw new InvalidDataException(fault);
    }

    public void Dispose() => _folder.Dispose();
}
