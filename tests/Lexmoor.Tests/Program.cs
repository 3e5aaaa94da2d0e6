using Lexmoor.Tests.Model;

namespace Lexmoor.Tests;

/// <summary>
/// The test assembly's entry point. The test runner never calls it; a test starts the assembly as a child process
/// with it to run the settings writer under another time zone (the zone of a process is fixed when it starts).
/// </summary>
public static class Program
{
    public static int Main(string[] args) => TimeZoneChild.Run(args);
}
