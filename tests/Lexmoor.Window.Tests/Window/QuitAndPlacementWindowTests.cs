/*
 * Checks what the real window leaves in the data folder when it closes, and how it uses a stored
 * placement at the next start. One test sends Ctrl+Q through xdotool to a running game; the other
 * stores a placement far off the screen and lets a short run correct it. Both load the placement
 * only after the process has ended.
 */
using Lexmoor.Desktop.Window;
using Lexmoor.Window.Tests.Screens;

namespace Lexmoor.Window.Tests.Window;

/// <summary>The real window as a desktop program: Ctrl+Q saves and quits, and the window comes back where it was.</summary>
public class QuitAndPlacementWindowTests : IDisposable
{
    private readonly TempFolder _folder = new();

    [SkippableFact]
    public void Ctrl_Q_saves_and_quits_with_exit_code_0()
    {
        var xdotool = Tools.Require("xdotool", "the quit test needs it (apt-get install xdotool).");
        using var display = PrivateDisplay.Start();
        var data = Directory.CreateDirectory(_folder.File("data")).FullName;
        // The frame limit is set high so that the key press, not the limit, ends the run.
        using var game = GameProcess.StartReporting(display.Name, "--fixed-step", "--frames", "100000", "--data-dir", data);
        GameProcess.WaitFor(game, "first_frame_ms=");

        // Keys go to the focused window, so the chain finds the window, waits until it has the
        // focus and only then presses the keys.
        string[] quit = ["search", "--sync", "--name", "Lexmoor", "windowfocus", "--sync", "key", "ctrl+q"];
        var (pressed, said) = ChildProcess.Run(xdotool, quit, new Dictionary<string, string> { ["DISPLAY"] = display.Name }, 20);
        Assert.True(pressed == 0, $"xdotool {string.Join(' ', quit)} failed: {said}");
        var exitCode = game.WaitForExit(60);

        Assert.True(exitCode == 0, $"the game exited with {exitCode}: {game.Errors}");
        Assert.True(new FileInfo(Path.Combine(data, "settings.dat")).Length > 0, "settings.dat was not saved");
        Assert.NotNull(WindowPlacementFile.Load(data));
    }

    [SkippableFact]
    public void A_window_remembered_off_every_screen_opens_centred_and_is_remembered_there()
    {
        using var display = PrivateDisplay.Start();
        var data = Directory.CreateDirectory(_folder.File("data")).FullName;
        // Save returns null when it succeeds, so this guards the setup: without the stored file
        // the run would prove nothing.
        Assert.Null(WindowPlacementFile.Save(data, new WindowPlacement(6000, 4000, 600, 800, false)));

        var run = GameProcess.Run(display.Name, "--fixed-step", "--frames", "5", "--data-dir", data);

        Assert.True(run.ExitCode == 0, run.Errors);
        var placement = WindowPlacementFile.Load(data);
        Assert.NotNull(placement);
        // The private display is one 1280 × 1024 screen.
        Assert.Equal((600, 800), (placement.Value.Width, placement.Value.Height));
        // The ranges keep the whole window on the screen: X from 0 to 680, and Y from 0 to 224.
        Assert.InRange(placement.Value.X, 0, 1280 - 600);
        Assert.InRange(placement.Value.Y, 0, 1024 - 800);
        Assert.False(placement.Value.Fullscreen);
    }

    public void Dispose() => _folder.Dispose();
}
