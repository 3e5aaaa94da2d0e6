using System.Globalization;
using System.Runtime.CompilerServices;
using Lexmoor.Model;
using OracleRecord = Lexmoor.Testing.Oracle.GameData;

namespace Lexmoor.Tests.Model;

/// <summary>
/// The writer under a zone far from UTC, at the hour that repeats when daylight saving time ends. A process reads
/// its zone once, so the writer runs in a child process started with TZ set; this process stays in its own zone.
/// </summary>
public sealed class SettingsFileTimeZoneTests
{
    private const string Zone = "Pacific/Auckland";
    private const ulong KindLocal = 2UL << 62;
    private const ulong KindLocalFirstPassOfRepeatedHour = 3UL << 62;

    [SkippableFact]
    public void The_file_holds_local_wall_ticks_and_marks_the_first_pass_of_the_repeated_hour()
    {
        Skip.IfNot(File.Exists(Path.Combine("/usr/share/zoneinfo", Zone)) || Tools.UnderCi,
            $"the time zone database has no {Zone}");
        // New Zealand leaves daylight saving time at 03:00 NZDT on 5 April 2026 (14:00 UTC on 4 April): local 02:30
        // happens at 13:30 UTC (NZDT, first pass) and again at 14:30 UTC (NZST).
        (DateTime Utc, DateTime Wall, ulong Kind)[] cases =
        [
            (Utc(2026, 4, 4, 13, 30), new DateTime(2026, 4, 5, 2, 30, 0), KindLocalFirstPassOfRepeatedHour),
            (Utc(2026, 4, 4, 14, 30), new DateTime(2026, 4, 5, 2, 30, 0), KindLocal),
            (Utc(2026, 12, 22, 23, 0), new DateTime(2026, 12, 23, 12, 0, 0), KindLocal),
        ];
        using var folder = new TempFolder();

        RunChild(folder.Path, [.. cases.Select(c => c.Utc.Ticks.ToString(CultureInfo.InvariantCulture))]);

        for (var i = 0; i < cases.Length; i++)
        {
            var bytes = File.ReadAllBytes(folder.File($"{i}.dat"));
            var expected = cases[i].Kind | (ulong)cases[i].Wall.Ticks;
            using var stream = new MemoryStream(bytes);
            Assert.Equal(expected, Raw(SettingsFileReader.TryRead(stream, out _)!.lastPlayedDate));
            Assert.Equal(expected, Raw(((OracleRecord)Oracle.Oracle.Deserialize(bytes)).lastPlayedDate));
        }
    }

    private static void RunChild(string folder, string[] instants)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } path ? path : "dotnet";
        using var child = ChildProcess.Start(host, ["exec", typeof(Program).Assembly.Location, TimeZoneChild.Command, folder, .. instants],
            new Dictionary<string, string> { ["TZ"] = Zone });
        var exitCode = child.WaitForExit(60);
        Assert.True(exitCode == 0, $"the child failed ({exitCode}): {child.Errors}");
        Assert.Equal(Zone, child.Output.Trim());
    }

    private static DateTime Utc(int year, int month, int day, int hour, int minute) =>
        new(year, month, day, hour, minute, 0, DateTimeKind.Utc);

    private static ulong Raw(DateTime date) => Unsafe.As<DateTime, ulong>(ref date);
}
