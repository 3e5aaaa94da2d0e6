namespace Lexmoor.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        Console.WriteLine("Lexmoor");
        return 0;
    }
}
