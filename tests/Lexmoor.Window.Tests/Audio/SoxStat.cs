using System.Globalization;

namespace Lexmoor.Window.Tests.Audio;

/// <summary>The levels of a recording, as <c>sox FILE -n stat</c> reports them.</summary>
internal readonly record struct SoxStat(double Seconds, double Rms, double MaximumAmplitude)
{
    public static SoxStat Of(string wavPath)
    {
        (int exitCode, string output) = ChildProcess.Run("sox", [wavPath, "-n", "stat"]);
        if (exitCode != 0)
            throw new InvalidOperationException($"sox could not read {wavPath}:\n{output}");
        double maximum = Math.Max(Value(output, "Maximum amplitude:"), Math.Abs(Value(output, "Minimum amplitude:")));
        return new SoxStat(Value(output, "Length (seconds):"), Value(output, "RMS     amplitude:"), maximum);
    }

    /// <summary>Fails unless the recording runs over a second and is heard (<paramref name="audible"/>) or is silence
    /// to the last sample.</summary>
    public void AssertHeard(bool audible)
    {
        Assert.True(Seconds > 1, $"the recording is only {Seconds} s long");
        if (audible)
            Assert.True(Rms > 0.005, $"RMS {Rms}: no sound came out");
        else
            Assert.True(MaximumAmplitude < 1e-4, $"peak {MaximumAmplitude} with the global volume at 0");
    }

    private static double Value(string output, string label)
    {
        foreach (string line in output.Split('\n'))
        {
            if (line.StartsWith(label, StringComparison.Ordinal))
                return double.Parse(line[label.Length..].Trim(), CultureInfo.InvariantCulture);
        }
        throw new FormatException($"sox printed no '{label}':\n{output}");
    }
}
