using System.Globalization;
using Lexmoor.Model;

namespace Lexmoor.Tests.Model;

/// <summary>
/// The child process of <see cref="SettingsFileTimeZoneTests"/>: for each UTC instant given, makes the local time the
/// way the game does (the runtime's own conversion, which marks the first pass of a repeated hour) and writes a
/// record dated then with the game's writer.
/// </summary>
public static class TimeZoneChild
{
    public const string Command = "write-settings-at";

    /// <summary>Arguments: <see cref="Command"/>, an output folder, then UTC instants as ticks.</summary>
    public static int Run(string[] args)
    {
        if (args.Length < 3 || args[0] != Command)
        {
            Console.Error.WriteLine($"usage: {Command} FOLDER UTC-TICKS...");
            return 2;
        }
        for (var i = 2; i < args.Length; i++)
        {
            var utc = new DateTime(long.Parse(args[i], CultureInfo.InvariantCulture), DateTimeKind.Utc);
            var record = new GameData(100, utc.ToLocalTime());
            File.WriteAllBytes(Path.Combine(args[1], $"{i - 2}.dat"), SettingsFileWriter.ToBytes(record));
        }
        Console.WriteLine(TimeZoneInfo.Local.Id);
        return 0;
    }
}
