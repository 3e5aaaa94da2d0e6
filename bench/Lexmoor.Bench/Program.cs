using BenchmarkDotNet.Running;
using Lexmoor.Bench.Audio;

namespace Lexmoor.Bench;

internal static class Program
{
    /// <summary>
    /// <c>frame</c> runs the frame benchmark in a real window; anything else goes to BenchmarkDotNet's switcher
    /// (for example <c>--filter *Tween*</c>); <c>tweens</c> runs the tween benchmarks; <c>clips</c> the clip
    /// synthesis benchmark; <c>audio-device</c> measures the sound device (CPU, allocations per frame).
    /// </summary>
    private static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "clips")
        {
            BenchmarkRunner.Run<ClipBuildBenchmark>(args: args[1..]);
            return 0;
        }
        if (args.Length > 0 && args[0] == "audio-device")
            return AudioDeviceProbe.Run();
        if (args.Length > 0 && args[0] == "tweens")
            args = ["--filter", "*Transforms*", .. args[1..]];
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
