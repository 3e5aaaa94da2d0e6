using System.Text.Json;
using Lexmoor.Content;
using Lexmoor.Model;

namespace Lexmoor.Window.Tests.Screens;

/// <summary>
/// The executable plays by itself over the end of chapter 1: the next press that ends the chapter is also the third
/// since the last advertisement, so an advertisement covers the chapter-complete panel; autoplay closes it, presses the
/// panel's button and plays chapter 2's first level. The record and the preferences then add up.
/// </summary>
public class AdvertisementJourneyWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lexmoor-journey-").FullName;

    [SkippableFact]
    public void Autoplay_closes_the_advertisement_and_plays_on_into_chapter_2_with_every_coin_counted()
    {
        using var display = PrivateDisplay.Start();
        // Two presses since the last advertisement; the how-to-play panel seen.
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), """{ "levelads": 2, "howtoplay": 1 }""");

        // About a minute of play: levels 1-24 and 1-25, the advertisement, the chapter-complete panel, level 2-1.
        var run = GameProcess.Run(display.Name, "--level", "1-24", "--autoplay", "--fixed-step", "--frames", "3900",
            "--data-dir", _folder);
        Assert.True(run.ExitCode == 0, run.Errors);

        using var stream = File.OpenRead(Path.Combine(_folder, LXGameSettings.FileName));
        var record = SettingsFileReader.TryRead(stream, out var fault) ?? throw new InvalidDataException(fault);
        var prefs = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(Path.Combine(_folder, "preferences.json")))!;
        LXSelectedLevel[] expected = [new(0, 23), new(0, 24), new(1, 0)];
        foreach (var level in expected)
            Assert.Contains(level, record.completedLevels);

        // "--level 1-24" stores 23 under "currentLvl"; each next press raises it and pays 5 coins once.
        var presses = prefs["currentLvl"] - 23;
        Assert.InRange(presses, 3, 4);
        for (var n = 24; n < 24 + presses; n++)
            Assert.Equal(1, prefs[LXPreferenceKeys.Level(n)]);
        // The fourth press since an advertisement showed one and started the count again.
        Assert.Equal(presses == 3 ? 2 : 3, prefs["levelads"]);

        // The coin tiles of the completed levels paid one each (a level still in play may have paid some of its own).
        var chapters = EmbeddedContent.LoadChapters();
        var completedCoins = record.completedLevels.Sum(l => CoinTiles(chapters[l.chapter].levels[l.level]));
        var inPlay = CoinTiles(chapters[1].levels[presses == 3 ? 1 : 2]);
        var fromTiles = record.coins - 100 - 5 * presses;
        Assert.InRange(fromTiles, completedCoins, completedCoins + inPlay);
    }

    private static int CoinTiles(LXLevelData level)
    {
        var count = 0;
        for (var x = 0; x < level.gridSize.column; x++)
        {
            for (var y = 0; y < level.gridSize.row; y++)
            {
                if (level.board[x, y] is { feature: LXCubeFeature.Coin })
                    count++;
            }
        }
        return count;
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
