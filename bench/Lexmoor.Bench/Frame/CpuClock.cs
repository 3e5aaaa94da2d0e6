/*
 * Calls the C library's clock_gettime through a source-generated import, with the clock id
 * choosing thread or process time, and turns the result into seconds.
 */
using System.Runtime.InteropServices;

namespace Lexmoor.Bench.Frame;

/// <summary>CPU time of this thread and of the whole process, read without allocating.</summary>
internal static partial class CpuClock
{
    private const int ProcessCpuTime = 2;
    private const int ThreadCpuTime = 3;

    public static double ThreadSeconds() => Read(ThreadCpuTime);

    public static double ProcessSeconds() => Read(ProcessCpuTime);

    private static double Read(int clock)
    {
        // A failed call yields 0 instead of an exception; otherwise 2 s and 500,000,000 ns give
        // 2.5.
        if (ClockGetTime(clock, out var ts) != 0)
            return 0;
        return ts.Seconds + ts.Nanoseconds * 1e-9;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        /// <summary>
        /// The order of the two fields matters, since native code fills the struct by position.
        /// </summary>
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);
}
