using System.Globalization;
using BenchmarkDotNet.Running;
using Lexmoor.Bench.Audio;
using Lexmoor.Bench.Frame;
using Lexmoor.Bench.UI;

namespace Lexmoor.Bench;

internal static class Program
{
    /// <summary>
    /// <c>frame</c> runs the frame benchmark in a real window (<c>frame-shot PATH [W H]</c> saves the raw
    /// frame it draws); <c>start [PROGRAM]</c> compares start-up and memory of a bare raylib window, the built game
    /// and the published one (artifacts/publish/linux-x64/lexmoor unless named); <c>tweens</c> runs the tween benchmarks; <c>clips</c> the clip synthesis benchmark;
    /// <c>list-draw [PATH]</c> draws the level-select-sized list in the window (and saves a frame);
    /// <c>menu-draw [PATH]</c> the menu with level selection open, idle in the window; <c>audio-device</c> measures the sound device (CPU, allocations per frame); <c>words</c> the dictionary, definitions and daily pool (load time, memory, lookups, caption frames); anything else goes to
    /// BenchmarkDotNet's switcher (for example <c>--filter *Tween*</c>).
    /// </summary>
    private static int Main(string[] args)
    {
        switch (args.Length > 0 ? args[0] : "")
        {
            case "frame":
                return FrameBenchmark.Run(args[1..]);
            case "frame-raw-child":
                return FrameBenchmark.RawChild();
            case "start":
                return StartBenchmark.Run(args[1..]);
            case "bare-window-child":
                return StartBenchmark.BareChild();
            case "frame-shot":
                return FrameBenchmark.RawScreenshot(args.Length > 1 ? args[1] : "raw.png",
                    args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 540,
                    args.Length > 3 ? int.Parse(args[3], CultureInfo.InvariantCulture) : 960);
            case "list-draw":
                return LevelListDraw.Run(args[1..]);
            case "menu-draw":
                return LevelSelectDraw.Run(args[1..]);
            case "clips":
                BenchmarkRunner.Run<ClipBuildBenchmark>(args: args[1..]);
                return 0;
            case "words":
                return Words.WordsBudget.Run();
            case "audio-device":
                return AudioDeviceProbe.Run();
            case "tweens":
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(["--filter", "*Transforms*", .. args[1..]]);
                return 0;
            default:
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
                return 0;
        }
    }
}
