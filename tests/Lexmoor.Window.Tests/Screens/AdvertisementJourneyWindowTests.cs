using System.Text.Json;
using Lexmoor.Content;
using Lexmoor.Model;

namespace Lexmoor.Window.Tests.Screens;

/// <summary>
/// The executable plays the last four levels of a new player's first chapter by itself, with a fresh data folder, and
/// on into chapter 2: advertisements come on the fourth press of next and every third after it, so the press that ends
/// the chapter is one of them and an advertisement covers the chapter-complete panel; autoplay closes each, presses
/// the panel's button and plays on in chapter 2. The record and the preferences then add up.
/// </summary>
[Trait(TestTraits.Duration, TestTraits.Long)]
public class AdvertisementJourneyWindowTests : IDisposable
{
    // The last four levels of chapter 1: their fourth next ends the chapter.
    private const int LevelsPlayedInChapter1 = 4;

    // The journey takes about a minute on a quiet machine and two and a half under heavy load; the limit leaves room
    // for a slower one.
    private static readonly TimeSpan _limit = TimeSpan.FromMinutes(8);

    private readonly string _folder = Directory.CreateTempSubdirectory("lexmoor-journey-").FullName;

    [SkippableFact]
    public void Autoplay_plays_the_end_of_chapter_1_into_chapter_2_closing_every_advertisement_and_counting_every_coin()
    {
        using var display = PrivateDisplay.Start();
        var chapters = EmbeddedContent.LoadChapters();
        var chapterLength = chapters[0].levels.Count;
        var first = chapterLength - LevelsPlayedInChapter1;

        var run = GameProcess.Run(display.Name, _limit, "--level", $"1-{first + 1}", "--autoplay", "--fixed-step",
            "--frames", "9500", "--data-dir", _folder);
        Assert.True(run.ExitCode == 0, run.Errors);

        using var stream = File.OpenRead(Path.Combine(_folder, LXGameSettings.FileName));
        var record = SettingsFileReader.TryRead(stream, out var fault) ?? throw new InvalidDataException(fault);
        var prefs = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(Path.Combine(_folder, "preferences.json")))!;
        for (var level = first; level < chapterLength; level++)
            Assert.Contains(new LXSelectedLevel(0, level), record.completedLevels);
        Assert.Contains(new LXSelectedLevel(1, 0), record.completedLevels);

        // "--level" stores the level's linear index under "currentLvl"; each next press raises it and pays 5 coins once.
        var presses = prefs["currentLvl"] - first;
        Assert.InRange(presses, LevelsPlayedInChapter1 + 1, LevelsPlayedInChapter1 + 4);
        for (var n = first + 1; n <= first + presses; n++)
            Assert.Equal(1, prefs[LXPreferenceKeys.Level(n)]);
        // From an absent key the count runs 1, 2, 3, then an advertisement starts it again at 1.
        Assert.Equal((presses - 1) % 3 + 1, prefs["levelads"]);
        Assert.Equal(1, prefs["chap1"]);

        // The coin tiles of the completed levels paid one each (a level still in play may have paid some of its own).
        var completedCoins = record.completedLevels.Sum(l => LevelCoins.Tiles(chapters[l.chapter].levels[l.level]));
        var inPlay = LevelCoins.Tiles(chapters[1].levels[presses - LevelsPlayedInChapter1]);
        var fromTiles = record.coins - 100 - 5 * presses;
        Assert.InRange(fromTiles, completedCoins, completedCoins + inPlay);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
