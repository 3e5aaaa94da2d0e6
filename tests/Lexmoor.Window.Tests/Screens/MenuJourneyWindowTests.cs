using System.Numerics;
using Lexmoor.Desktop.Graphics;
using Lexmoor.Model;
using Lexmoor.Platform.UI;
using Lexmoor.Scene;
using Color = Raylib_cs.Color;

namespace Lexmoor.Window.Tests.Screens;

/// <summary>
/// The executable started with --autoplay on a fresh installation plays the journey of a new player through the
/// pointer: the introduction, level selection, level 1 solved, next, home through the pause menu from level 2, and
/// level selection again, where it stays; the last frame shows level 1 done and level 2 open.
/// </summary>
[Trait(TestTraits.Duration, TestTraits.Long)]
[Collection(HeadlessScene.Collection)]
public class MenuJourneyWindowTests : IDisposable
{
    // About forty seconds on a quiet machine; under heavy load it has taken over two minutes.
    private static readonly TimeSpan _limit = TimeSpan.FromMinutes(6);

    private readonly string _folder = Directory.CreateTempSubdirectory("lexmoor-journey-").FullName;

    [SkippableFact]
    public void A_new_players_journey_ends_on_level_select_with_level_2_open()
    {
        using var display = PrivateDisplay.Start();
        var shot = Path.Combine(_folder, "journey.png");
        var environment = new Dictionary<string, string> { ["LEXMOOR_AUTOPLAY_STOP_AT_MENU_VISIT"] = "2" };
        // About fifty seconds of game time: the journey needs some thirty-five.
        var run = GameProcess.Run(display.Name, environment, _limit, "--autoplay", "--fixed-step", "--frames", "3000",
            "--screenshot", shot, "--data-dir", _folder);
        Assert.True(run.ExitCode == 0, run.Errors);

        using (var stream = File.OpenRead(Path.Combine(_folder, LXGameSettings.FileName)))
        {
            var record = SettingsFileReader.TryRead(stream, out var fault) ?? throw new InvalidDataException(fault);
            Assert.Equal([new LXSelectedLevel(0, 0)], record.completedLevels);
            Assert.Contains(new LXSelectedLevel(0, 1), record.unlockedLevels);
        }
        var preferences = File.ReadAllText(Path.Combine(_folder, "preferences.json"));
        Assert.Contains("\"expPanel\": 1", preferences, StringComparison.Ordinal);
        Assert.Contains("\"level1\": 1", preferences, StringComparison.Ordinal);

        // The first chapter's tiles are near white; an open button shows its face as it is, a locked one faded by
        // 40 % over the chapter's band.
        var image = Screenshot.Load(shot);
        var transform = new LetterboxTransform(image.Width, image.Height);
        var face = GamePlayScreenTests.Rgb(Lexmoor.Content.EmbeddedContent.LoadChapters()[0].chapterTheme.tileColor);
        var spots = FirstLevelSpots();
        var one = Sample(image, transform, spots[0]);
        var two = Sample(image, transform, spots[1]);
        var three = Sample(image, transform, spots[2]);
        Assert.True(Screenshot.Near(face, one, 12), $"level 1 shows {one}, its face is {face}");
        Assert.True(Screenshot.Near(face, two, 12), $"level 2 shows {two}, its face is {face}");
        Assert.False(Screenshot.Near(face, three, 12), $"level 3 shows {three}, as if it were open");
    }

    // Where the first chapter's first three level buttons show once level selection has slid in, as the menu's view
    // places them: the upper left of each face, away from its number, lock and marks.
    private static Vector2[] FirstLevelSpots()
    {
        using var scene = new HeadlessScene(SceneNames.Menu, null, (LXPreferenceKeys.ExpPanel, 1));
        scene.Menu.Menu.LevelSelect();
        scene.Host.Run(3f);
        var buttons = scene.Menu.LevelSelect.Chapters[0].Levels!.Children;
        return [.. buttons.Take(3).Select(b =>
        {
            var size = b.GetComponent<UIRect>()!.Size;
            return HeadlessScene.Centred(b) + new Vector2(-0.3f * size.X, 0.3f * size.Y);
        })];
    }

    private static Color Sample(Screenshot image, LetterboxTransform transform, Vector2 canvas)
    {
        var p = transform.CanvasToWindow(canvas);
        return image.At((int)p.X, (int)p.Y);
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
