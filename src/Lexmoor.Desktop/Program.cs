using Lexmoor.Desktop.Audio;

namespace Lexmoor.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == SoundCheck.Option)
            return SoundCheck.Run(args.AsSpan(1));
        Console.WriteLine("Lexmoor");
        return 0;
    }
}
