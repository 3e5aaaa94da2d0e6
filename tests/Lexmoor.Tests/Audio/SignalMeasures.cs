namespace Lexmoor.Tests.Audio;

/// <summary>Small measurements of a channel of samples, enough to check what a clip sounds like.</summary>
internal static class SignalMeasures
{
    /// <summary>One channel of interleaved samples.</summary>
    public static float[] Channel(float[] interleaved, int channels, int channel)
    {
        var result = new float[interleaved.Length / channels];
        for (var i = 0; i < result.Length; i++)
            result[i] = interleaved[i * channels + channel];
        return result;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var s in samples)
            sum += s * (double)s;
        return Math.Sqrt(sum / Math.Max(1, samples.Length));
    }

    /// <summary>The largest step between neighbouring samples: a click is a step far larger than the sound's own.</summary>
    public static float LargestStep(ReadOnlySpan<float> samples)
    {
        var largest = 0f;
        for (var i = 1; i < samples.Length; i++)
            largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - 1]));
        return largest;
    }

    /// <summary>Power of the signal at one frequency (Goertzel), over the whole span.</summary>
    public static double PowerAt(ReadOnlySpan<float> samples, double hz, int sampleRate)
    {
        var coefficient = 2 * Math.Cos(2 * Math.PI * hz / sampleRate);
        double s1 = 0, s2 = 0;
        foreach (var x in samples)
        {
            var s0 = x + coefficient * s1 - s2;
            s2 = s1;
            s1 = s0;
        }
        return s1 * s1 + s2 * s2 - coefficient * s1 * s2;
    }

    /// <summary>The strongest frequency between the bounds, scanned in steps of <paramref name="stepHz"/>.</summary>
    public static double StrongestFrequency(ReadOnlySpan<float> samples, double fromHz, double toHz, double stepHz, int sampleRate)
    {
        var best = fromHz;
        double bestPower = -1;
        for (var hz = fromHz; hz <= toHz; hz += stepHz)
        {
            var power = PowerAt(samples, hz, sampleRate);
            if (power > bestPower)
            {
                bestPower = power;
                best = hz;
            }
        }
        return best;
    }

    /// <summary>
    /// A rough centre of the spectrum: the frequency of a sine whose sample-to-sample steps have the same size,
    /// relative to its level, as this signal's. Hiss and harsh highs raise it; soft, warm sounds keep it low.
    /// </summary>
    public static double BrightnessHz(ReadOnlySpan<float> samples, int sampleRate)
    {
        double steps = 0, level = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            double step = samples[i] - samples[i - 1];
            steps += step * step;
            level += samples[i] * (double)samples[i];
        }
        var ratio = Math.Sqrt(steps / level);
        return Math.Asin(Math.Min(1, ratio / 2)) * sampleRate / Math.PI;
    }
}
