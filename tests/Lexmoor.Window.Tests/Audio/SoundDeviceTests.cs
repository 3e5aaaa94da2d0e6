namespace Lexmoor.Window.Tests.Audio;

/// <summary>
/// The desktop build on a real sound device: a private PulseAudio null sink, recorded while the executable's
/// sound check plays the game's clips (the music loop, every effect, letter tones up the scale, overlapping coins).
/// The first sound after the device opens may come up to two seconds late, so nothing here depends on timing.
/// </summary>
public class SoundDeviceTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private static string DesktopDll => Path.Combine(AppContext.BaseDirectory, "Lexmoor.Desktop.dll");

    [SkippableTheory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void Sound_comes_out_unless_the_global_volume_is_zero(float masterVolume, bool audible)
    {
        SoundTools.RequireOrSkip();
        using var server = new PrivatePulseServer();
        string recording = _folder.File("out.wav");
        using ChildProcess recorder = server.Record(recording);

        (int exitCode, string output) = ChildProcess.Run("dotnet",
            [DesktopDll, "--sound-check", "--seconds", "5", "--master-volume", masterVolume.ToString(System.Globalization.CultureInfo.InvariantCulture)],
            server.Environment);
        recorder.Terminate();

        Assert.True(exitCode == 0, output);
        // The backend opened the device and the music stream ran: silence below is the volume's doing.
        Assert.Contains("device ready=True", output, StringComparison.Ordinal);
        Assert.Contains("music playing=True", output, StringComparison.Ordinal);
        SoxStat.Of(recording).AssertHeard(audible);
    }

    [SkippableFact]
    public void A_device_that_disappears_leaves_the_game_running_silent_with_one_log_line()
    {
        SoundTools.RequireOrSkip();
        using var server = new PrivatePulseServer();
        using ChildProcess game = ChildProcess.Start("dotnet", [DesktopDll, "--sound-check", "--seconds", "12"], server.Environment);
        Assert.True(game.WaitForOutput("built", 30), game.Output);
        Thread.Sleep(2500); // playing by now
        server.Stop();

        int exitCode = game.WaitForExit(60);
        string output = game.Output;
        Assert.True(exitCode == 0, output);
        Assert.Single(output.Split('\n'), line => line.Contains("stopped responding", StringComparison.Ordinal));
        Assert.Contains("device ready=False", output, StringComparison.Ordinal);
    }

    public void Dispose() => _folder.Dispose();
}
