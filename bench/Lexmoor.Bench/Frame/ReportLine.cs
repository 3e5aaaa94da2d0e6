using System.Globalization;

namespace Lexmoor.Bench.Frame;

/// <summary>The key=value lines every measuring mode prints (read back by <see cref="ChildRuns.RunForReport"/>), and
/// the one percentile rule they all use.</summary>
internal static class ReportLine
{
    public static void Write(TextWriter output, string key, double value) =>
        output.WriteLine($"{key}={value.ToString("F4", CultureInfo.InvariantCulture)}");

    public static void Write(TextWriter output, string key, int value) =>
        output.WriteLine($"{key}={value.ToString(CultureInfo.InvariantCulture)}");

    /// <summary>The nearest-rank percentile <paramref name="p"/> (0 to 1) of the first <paramref name="count"/>
    /// values, sorted in place.</summary>
    public static double Percentile(double[] values, int count, double p)
    {
        Array.Sort(values, 0, count);
        var index = (int)Math.Ceiling(p * count) - 1;
        return values[Math.Clamp(index, 0, count - 1)];
    }
}
