using Lexmoor.Platform.Audio;

namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// Renders the background music: pads and bass, plucked melody and arpeggio, a ping-pong echo on the plucks and a
/// soft hall over everything, as one seamless stereo loop.
/// </summary>
internal static class MusicLoop
{
    /// <summary>The music sits well under the effects: they speak, it accompanies.</summary>
    public const float Peak = 0.36f;

    private const float EchoSeconds = 0.75f;
    private const float EchoFeedback = 0.38f;
    private const float EchoWet = 0.30f;
    private const float ReverbSeconds = 3.4f;
    private const float ReverbWet = 0.55f;
    private const float PadReverbSend = 0.45f;

    /// <param name="sampleRate">The clip's rate.</param>
    public static AudioClip Render(int sampleRate)
    {
        var frames = (int)(MusicScore.LoopSeconds * sampleRate);
        var plucks = new StereoLap(frames);
        var pads = new StereoLap(frames);
        var pluckTask = Task.Run(() =>
        {
            PluckLayer.Render(plucks, sampleRate);
            var echo = new PingPongEcho(EchoSeconds, EchoFeedback, 2800f, sampleRate);
            LapEffects.RunFolded(ref echo, plucks, EchoWet, echo.TailSeconds(sampleRate), sampleRate);
        });
        PadLayer.Render(pads, sampleRate);
        pluckTask.Wait();

        // The hall takes the plucks (with their echoes) and some of the pads; its tail lands on the pluck bus.
        HallReverb.AddFolded(plucks, pads, PadReverbSend, ReverbWet, ReverbSeconds, 0.6f, ReverbSeconds * 1.5f, sampleRate);
        var peak = Mixing.PeakOfSum(plucks.Samples, pads.Samples);
        // The pads are mixed into the pluck bus in place: the loop never needs a third buffer.
        var samples = plucks.Samples;
        Mixing.Add(samples, pads.Samples);
        Mixing.Scale(samples, peak > 0f ? Peak / peak : 0f);
        return new AudioClip(ClipNames.Music, sampleRate, 2, samples);
    }
}
