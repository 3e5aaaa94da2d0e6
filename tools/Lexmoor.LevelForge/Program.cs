namespace Lexmoor.LevelForge;

internal static class Program
{
    private static int Main(string[] args)
    {
        Console.WriteLine("LevelForge");
        return 0;
    }
}
