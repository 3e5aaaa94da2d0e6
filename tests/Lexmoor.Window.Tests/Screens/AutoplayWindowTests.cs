using System.Numerics;
using Lexmoor.Content;
using Lexmoor.Desktop.Graphics;
using Lexmoor.Model;
using Lexmoor.Platform.UI;
using Lexmoor.Scene;

namespace Lexmoor.Window.Tests.Screens;

/// <summary>The executable plays a level by itself and keeps the record; a level that does not exist is refused.</summary>
[Collection(HeadlessScene.Collection)]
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
        // Thirteen seconds: the how-to-play panel, the entrance, the words, the level-completed screen and on.
        var run = GameProcess.Run(display.Name, "--level", "1-1", "--autoplay", "--fixed-step", "--frames", "780",
            "--screenshot", shot, "--data-dir", _folder.Path);

        Assert.True(run.ExitCode == 0, run.Errors);
        // By the last frame the player has read the how-to-play panel, solved the level and pressed next: the play
        // screen shows uncovered, the how-to-play card gone from the middle and the pause button (faded while the next
        // level comes in) standing out from the backdrop where the play screen's view puts it.
        Vector2 beside, card;
        using (var scene = new HeadlessScene(SceneNames.GamePlay, (1, 1)))
        {
            var pause = scene.Play.Pause.SceneObject;
            beside = HeadlessScene.Centred(pause) + new Vector2(pause.GetComponent<UIRect>()!.Size.X * 0.35f, 0f);
            card = HeadlessScene.Centred(scene.Play.HowToPlay.Button.SceneObject.Parent!);
        }
        var transform = new LetterboxTransform(540, 960);
        var image = Screenshot.Load(shot);
        var theme = EmbeddedContent.LoadChapters()[0].chapterTheme;
        var at = transform.CanvasToWindow(beside);
        var shown = image.At((int)at.X, (int)at.Y);
        var face = Screenshot.Rgb(theme.buttonColor);
        var sky = Screenshot.Mix(theme.backgroundColor, theme.backgroundColor2, at.Y / 960f);
        Assert.True(Screenshot.Distance(shown, face) < Screenshot.Distance(shown, sky),
            $"the pause button ({face}) does not show at {at} over the backdrop ({sky}): {shown}");
        var middle = transform.CanvasToWindow(card);
        var white = new Raylib_cs.Color(255, 255, 255, 255);
        Assert.False(Screenshot.Near(image.At((int)middle.X, (int)middle.Y), white, 12), "the how-to-play card is still up");
        using var stream = File.OpenRead(_folder.File(LXGameSettings.FileName));
        var record = SettingsFileReader.TryRead(stream, out var fault) ?? throw new InvalidDataException(fault);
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
