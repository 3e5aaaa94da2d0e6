using Lexmoor.Content;
using Lexmoor.Model;

namespace Lexmoor.Window.Tests.Screens;

/// <summary>The executable's first scene keeps the player's record in settings.dat in the data folder.</summary>
public class SettingsFileWindowTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string SettingsPath => _folder.File("settings.dat");

    [SkippableFact]
    public void A_first_start_writes_a_fresh_record_into_the_data_folder()
    {
        using var display = PrivateDisplay.Start();
        var run = GameProcess.Run(display.Name, "--frames", "5", "--fixed-step", "--data-dir", _folder.Path);

        Assert.True(run.ExitCode == 0, run.Errors);
        var record = Read(SettingsPath);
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
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.Contains("settings.dat", run.Errors, StringComparison.Ordinal);
        Assert.Equal([new LXSelectedLevel(0, 0)], Read(SettingsPath).unlockedLevels);
    }

    private static GameData Read(string path)
    {
        using var stream = File.OpenRead(path);
        return SettingsFileReader.TryRead(stream, out var fault) ?? throw new InvalidDataException(fault);
    }

    public void Dispose() => _folder.Dispose();
}
