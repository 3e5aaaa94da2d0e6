using System.Globalization;

namespace Lexmoor.Bench.Frame;

/// <summary>Per-frame measurements of one loop, kept in preallocated arrays and summarised afterwards.</summary>
internal sealed class FrameSamples(int capacity)
{
    private readonly double[] _wallMs = new double[capacity];
    private readonly double[] _threadCpuMs = new double[capacity];
    private readonly double[] _updateMs = new double[capacity];
    private int _count;

    public long AllocatedBytes { get; set; }

    public int Collections { get; set; }

    public double ProcessCpuMs { get; set; }

    public int DrawCalls { get; set; }

    public int Quads { get; set; }

    public void Add(double wallMs, double threadCpuMs, double updateMs)
    {
        _wallMs[_count] = wallMs;
        _threadCpuMs[_count] = threadCpuMs;
        _updateMs[_count] = updateMs;
        _count++;
    }

    public double WallP50 => Percentile(_wallMs, 0.50);

    public double WallP99 => Percentile(_wallMs, 0.99);

    public double ThreadCpuP50 => Percentile(_threadCpuMs, 0.50);

    public double UpdateP50 => Percentile(_updateMs, 0.50);

    public void Print(string prefix, TextWriter output)
    {
        Write(output, prefix, "frame_wall_ms_p50", WallP50);
        Write(output, prefix, "frame_wall_ms_p99", WallP99);
        Write(output, prefix, "frame_main_cpu_ms_p50", ThreadCpuP50);
        Write(output, prefix, "frame_process_cpu_ms", ProcessCpuMs / _count);
        Write(output, prefix, "update_ms_p50", UpdateP50);
        Write(output, prefix, "alloc_bytes_per_frame", (double)AllocatedBytes / _count);
        output.WriteLine($"{prefix}gc_count={Collections.ToString(CultureInfo.InvariantCulture)}");
        output.WriteLine($"{prefix}draw_calls={DrawCalls.ToString(CultureInfo.InvariantCulture)}");
        output.WriteLine($"{prefix}quads={Quads.ToString(CultureInfo.InvariantCulture)}");
    }

    private double Percentile(double[] values, double p)
    {
        var sorted = values[.._count];
        Array.Sort(sorted);
        var index = (int)Math.Ceiling(p * _count) - 1;
        return sorted[Math.Clamp(index, 0, _count - 1)];
    }

    private static void Write(TextWriter output, string prefix, string key, double value) =>
        output.WriteLine($"{prefix}{key}={value.ToString("F4", CultureInfo.InvariantCulture)}");
}
