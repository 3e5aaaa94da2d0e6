using System.Runtime.CompilerServices;

namespace Lexmoor.Audio.Synthesis;

/// <summary>Runs an echo or reverb over a loop so that its tail wraps round and the seam stays seamless.</summary>
internal static class LapEffects
{
    /// <summary>
    /// Feeds one lap of <paramref name="bus"/> and then <paramref name="tailSeconds"/> of silence through <paramref name="processor"/>, times
    /// <paramref name="wet"/>, adding its output back into <paramref name="bus"/> with the tail folded onto the
    /// lap's start. For a linear effect whose tail has died away by then, this is exactly the sound of the loop
    /// after it has played for ever.
    /// Working in place is sound because the effect answers only after a delay: the output at a frame depends on
    /// input frames before it, and each frame is read before its output is added.
    /// The generic struct parameter lets the JIT inline the effect into this loop.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void RunFolded<T>(ref T processor, StereoLap bus, float wet,
        float tailSeconds, int sampleRate)
        where T : struct, IFrameProcessor
    {
        var frames = bus.Frames;
        var total = frames + (int)(tailSeconds * sampleRate);
        var samples = bus.Samples;
        var index = 0;
        for (var n = 0; n < total; n++)
        {
            var inLeft = 0f;
            var inRight = 0f;
            if (n < frames)
            {
                inLeft = samples[index];
                inRight = samples[index + 1];
            }
            processor.Process(inLeft, inRight, out var outLeft, out var outRight);
            samples[index] += outLeft * wet;
            samples[index + 1] += outRight * wet;
            index += 2;
            if (index == samples.Length)
                index = 0;
        }
    }
}
