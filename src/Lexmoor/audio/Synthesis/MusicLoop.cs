using System.Runtime.CompilerServices;
using Lexmoor.Platform.Audio;

namespace Lexmoor.Audio.Synthesis;

/// <summary>
/// Renders the background music: pads and bass, plucked melody and arpeggio, a ping-pong echo on the plucks and a
/// soft hall over everything, as one seamless stereo loop.
/// The loop is rendered as it sounds once it has played for a while: each stretch of it starts a little earlier, in
/// the lap before, so the echoes and the hall are already ringing with what came before it, and the seam joins the
/// end to the start exactly. The stretches render side by side, a block at a time, straight into the clip's 16-bit
/// samples: the whole loop never exists as floats, which keeps the memory the music needs to the clip itself.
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

    // Each stretch starts this early: a plucked note (4 s), its echoes (6 s to fall by 70 dB) and the hall's tail (5 s)
    // have all died away by then, so what rang before the preroll cannot be heard in the stretch.
    private const float PrerollSeconds = 16f;
    private const int Stretches = 8;
    private const int Block = HallReverb.MaxBlock;

    // The mix is written at this share of full scale before its peak is known, then scaled to Peak.
    private const float ProvisionalScale = 0.5f;

    /// <param name="sampleRate">The clip's rate.</param>
    public static AudioClip Render(int sampleRate)
    {
        var frames = (int)(MusicScore.LoopSeconds * sampleRate);
        var preroll = (int)(PrerollSeconds * sampleRate) / Block * Block;
        if (frames % (Stretches * Block) != 0)
            throw new ArgumentException($"At {sampleRate} Hz the loop does not split into whole blocks.", nameof(sampleRate));
        var plucks = PluckLayer.Prepare(frames, sampleRate);
        var pads = PadLayer.Prepare(frames, sampleRate);
        var pcm = new short[frames * 2];

        var scale = ProvisionalScale;
        var peak = RenderStretches(plucks, pads, pcm, preroll, scale, sampleRate);
        if (peak * scale > 1f)
        {
            // Louder than the room left for it: render again with room for the true peak.
            scale = 1f / peak;
            peak = RenderStretches(plucks, pads, pcm, preroll, scale, sampleRate);
        }
        Rescale(pcm, peak > 0f ? Peak / (peak * scale) : 0f);
        return new AudioClip(ClipNames.Music, sampleRate, 2, pcm);
    }

    /// <summary>Renders every stretch into <paramref name="pcm"/> at <paramref name="scale"/>; returns the mix's peak.</summary>
    private static float RenderStretches(PluckNotes plucks, PadChords pads, short[] pcm, int preroll, float scale, int sampleRate)
    {
        var frames = pcm.Length / 2;
        var peaks = new float[Stretches];
        Parallel.For(0, Stretches, stretch =>
        {
            var from = frames / Stretches * stretch;
            peaks[stretch] = RenderStretch(plucks, pads, pcm, from, from + frames / Stretches, preroll, scale, sampleRate);
        });
        var peak = 0f;
        foreach (var value in peaks)
            peak = MathF.Max(peak, value);
        return peak;
    }

    /// <summary>Renders frames [<paramref name="from"/>, <paramref name="to"/>) of the lap, starting
    /// <paramref name="preroll"/> frames early so the effects are ringing; returns the stretch's peak.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float RenderStretch(PluckNotes plucks, PadChords pads, short[] pcm, int from, int to, int preroll,
        float scale, int sampleRate)
    {
        var echo = new PingPongEcho(EchoSeconds, EchoFeedback, 2800f, sampleRate);
        var hall = new HallReverb(ReverbSeconds, 0.6f, sampleRate);
        var plucked = new float[Block * 2];
        var padded = new StereoLap(new float[Block * 2]);
        var send = new float[Block];
        var left = new float[Block];
        var right = new float[Block];
        var peak = 0f;
        for (long frame = from - preroll; frame < to; frame += Block)
        {
            Array.Clear(plucked);
            plucks.AddTo(plucked, frame);
            for (var i = 0; i < Block; i++)
            {
                echo.Process(plucked[2 * i], plucked[2 * i + 1], out var echoLeft, out var echoRight);
                plucked[2 * i] += echoLeft * EchoWet;
                plucked[2 * i + 1] += echoRight * EchoWet;
            }

            var pad = padded.Samples;
            Array.Clear(pad);
            PadLayer.AddTo(pads, padded, frame);
            // The hall takes the plucks (with their echoes) and some of the pads.
            for (var i = 0; i < Block; i++)
                send[i] = 0.5f * (plucked[2 * i] + plucked[2 * i + 1] + (pad[2 * i] + pad[2 * i + 1]) * PadReverbSend);
            hall.Process(send, left, right);
            if (frame < from)
                continue;

            var at = (int)frame * 2;
            for (var i = 0; i < Block; i++)
            {
                var mixLeft = plucked[2 * i] + left[i] * ReverbWet + pad[2 * i];
                var mixRight = plucked[2 * i + 1] + right[i] * ReverbWet + pad[2 * i + 1];
                peak = MathF.Max(peak, MathF.Max(MathF.Abs(mixLeft), MathF.Abs(mixRight)));
                pcm[at + 2 * i] = AudioClip.ToPcm(mixLeft * scale);
                pcm[at + 2 * i + 1] = AudioClip.ToPcm(mixRight * scale);
            }
        }
        return peak;
    }

    private static void Rescale(short[] pcm, float gain)
    {
        for (var i = 0; i < pcm.Length; i++)
            pcm[i] = AudioClip.ToPcm(pcm[i] * gain / short.MaxValue);
    }
}
