/*
 * Runs the built game as a separate process and judges it by its exit code, its error output and
 * the settings file it leaves in the data folder. One test lets autoplay finish the first level on
 * a private display and reads the record back; the other asks for a missing level and expects a
 * refusal.
 */
using Lexmoor.Model;

namespace Lexmoor.Window.Tests.Screens;

/// <summary>The executable plays a level by itself and keeps the record; a level that does not exist is refused.</summary>
public class AutoplayWindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with its own folder and no earlier
    /// record.
    /// </summary>
    private readonly TempFolder _folder = new();

    [SkippableFact]
    public void Autoplay_solves_level_1_1_and_the_record_holds_it()
    {
        using var display = PrivateDisplay.Start();
        var shot = _folder.File("completed.png");
        // Thirteen seconds: the how-to-play panel, the entrance, the words and the level-completed screen.
        var run = GameProcess.Run(display.Name, "--level", "1-1", "--autoplay", "--fixed-step", "--frames", "780",
            "--screenshot", shot, "--data-dir", _folder.Path);

        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.True(File.Exists(shot));
        using var stream = File.OpenRead(_folder.File(LXGameSettings.FileName));
        var record = SettingsFileReader.TryRead(stream, out var fault) ?? throw new InvalidDataException(fault);
        // Chapters and levels count from 0 in the record, so level 1-1 is (0, 0) and the newly
        // unlocked 1-2 is (0, 1).
        Assert.Equal([new LXSelectedLevel(0, 0)], record.completedLevels);
        Assert.Contains(new LXSelectedLevel(0, 1), record.unlockedLevels);
        Assert.Equal(1, record.playcount);
    }

    [Fact]
    public void A_level_that_does_not_exist_exits_2_naming_the_last_one_before_any_window()
    {
        // A null display means the game gets no DISPLAY at all, so this test needs no X server and
        // is a plain Fact.
        var run = GameProcess.Run(display: null, "--level", "99-99", "--data-dir", _folder.Path);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("There is no level 99-99", run.Errors, StringComparison.Ordinal);
        Assert.Matches(@"The last level is \d+-\d+\.", run.Errors);
        Assert.DoesNotContain("could not open its window", run.Errors, StringComparison.Ordinal);
        Assert.False(File.Exists(_folder.File(LXGameSettings.FileName)));
    }

    public void Dispose() => _folder.Dispose();
}
