using System.Globalization;
using Lexmoor.Bench.Frame;

namespace Lexmoor.Bench;

internal static class Program
{
    private static int Main(string[] args)
    {
        switch (args.Length > 0 ? args[0] : "")
        {
            case "frame":
                return FrameBenchmark.Run(args[1..]);
            case "frame-shot":
                return FrameBenchmark.RawScreenshot(args.Length > 1 ? args[1] : "raw.png",
                    args.Length > 2 ? float.Parse(args[2], CultureInfo.InvariantCulture) : 1f,
                    args.Length > 3 ? int.Parse(args[3], CultureInfo.InvariantCulture) : 540,
                    args.Length > 4 ? int.Parse(args[4], CultureInfo.InvariantCulture) : 960);
            default:
                Console.Error.WriteLine("usage: Lexmoor.Bench frame | frame-shot PATH [SECONDS]");
                return 2;
        }
    }
}
