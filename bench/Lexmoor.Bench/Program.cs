namespace Lexmoor.Bench;

internal static class Program
{
    private static int Main(string[] args)
    {
        Console.WriteLine("bench");
        return 0;
    }
}
