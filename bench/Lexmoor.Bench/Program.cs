using BenchmarkDotNet.Running;

namespace Lexmoor.Bench;

internal static class Program
{
    /// <summary>
    /// <c>frame</c> runs the frame benchmark in a real window; anything else goes to BenchmarkDotNet's switcher
    /// (for example <c>--filter *Tween*</c>); <c>tweens</c> runs the tween benchmarks.
    /// </summary>
    private static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "tweens")
            args = ["--filter", "*Transforms*", .. args[1..]];
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
