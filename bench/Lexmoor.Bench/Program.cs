using BenchmarkDotNet.Running;

namespace Lexmoor.Bench;

internal static class Program
{
    /// <summary>
    /// <c>frame</c> runs the frame benchmark in a real window; anything else goes to BenchmarkDotNet's switcher
    /// (for example <c>--filter *Tween*</c>).
    /// </summary>
    private static int Main(string[] args)
    {
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
