/*
 * Collects the timings of a measured loop and prints them as report lines. Add stores one frame at
 * a time, the caller keeps the settable properties up to date between blocks of frames, and Print
 * reduces it all to percentiles and per-frame averages.
 */
namespace Lexmoor.Bench.Frame;

/// <summary>Per-frame measurements of one loop, kept in preallocated arrays and summarised afterwards.</summary>
internal sealed class FrameSamples(int capacity)
{
    private readonly double[] _wallMs = new double[capacity];
    private readonly double[] _threadCpuMs = new double[capacity];
    private readonly double[] _updateMs = new double[capacity];
    private int _count;

    /// <summary>
    /// A running total over the measured blocks, which Print divides by the frame count: 64,000
    /// bytes over 2,000 frames print as 32.
    /// </summary>
    public long AllocatedBytes { get; set; }

    public int Collections { get; set; }

    public double ProcessCpuMs { get; set; }

    /// <summary>
    /// Holds the latest value assigned, not a sum, so it is printed undivided.
    /// </summary>
    public int DrawCalls { get; set; }

    public int Quads { get; set; }

    /// <summary>
    /// Writes into arrays of fixed size, so it allocates nothing while frames are measured; a call
    /// beyond the capacity throws IndexOutOfRangeException.
    /// </summary>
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

    // On a copy: the samples stay in frame order.
    private double Percentile(double[] values, double p) => ReportLine.Percentile(values[.._count], _count, p);

    public void Print(string prefix, TextWriter output)
    {
        ReportLine.Write(output, prefix + "frame_wall_ms_p50", WallP50);
        ReportLine.Write(output, prefix + "frame_wall_ms_p99", WallP99);
        ReportLine.Write(output, prefix + "frame_main_cpu_ms_p50", ThreadCpuP50);
        // A mean over all threads of the process, so it can exceed the wall time when several
        // cores are busy.
        ReportLine.Write(output, prefix + "frame_process_cpu_ms", ProcessCpuMs / _count);
        ReportLine.Write(output, prefix + "update_ms_p50", UpdateP50);
        ReportLine.Write(output, prefix + "alloc_bytes_per_frame", (double)AllocatedBytes / _count);
        ReportLine.Write(output, prefix + "gc_count", Collections);
        ReportLine.Write(output, prefix + "draw_calls", DrawCalls);
        ReportLine.Write(output, prefix + "quads", Quads);
    }
}
