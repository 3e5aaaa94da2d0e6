using Lexmoor.Window.Tests.Screens;

namespace Lexmoor.Window.Tests.Audio;

/// <summary>
/// The game itself on a real sound device: the window under a private Xvfb, its sound on a private PulseAudio
/// null sink, recorded while the autoplay player spells the first level's words (letter tones, chimes). The first sound after the device
/// opens may come up to two seconds late, so the run is long and nothing depends on timing.
/// </summary>
public class GameSoundTests : IDisposable
{
    private readonly TempFolder _folder = new();

    [SkippableTheory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    public void The_first_screen_is_heard_unless_the_global_volume_is_zero(string volume, bool audible)
    {
        SoundTools.RequireOrSkip();
        using var display = PrivateDisplay.Start();
        using var server = new PrivatePulseServer();
        var recording = _folder.File("game.wav");
        using var recorder = server.Record(recording);

        // 480 frames at 60 per second: eight seconds of the how-to-play panel, the entrance and spelled words.
        var outcome = GameProcess.Run(display.Name, server.Environment,
            "--frames", "480", "--autoplay", "--volume", volume, "--data-dir", _folder.File("data"));
        recorder.Terminate();

        Assert.True(outcome.ExitCode == 0, outcome.Errors);
        Assert.DoesNotContain("no sound device", outcome.Errors, StringComparison.Ordinal);
        SoxStat.Of(recording).AssertHeard(audible);
    }

    public void Dispose() => _folder.Dispose();
}
