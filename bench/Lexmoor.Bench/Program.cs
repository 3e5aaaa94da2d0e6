using BenchmarkDotNet.Running;
using Lexmoor.Bench.Audio;

namespace Lexmoor.Bench;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "clips")
        {
            BenchmarkRunner.Run<ClipBuildBenchmark>(args: args[1..]);
            return 0;
        }
        if (args.Length > 0 && args[0] == "audio-device")
            return AudioDeviceProbe.Run();
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
