/*
 * Compares the game's settings file with that of the runtime's BinaryFormatter, in both
 * directions. Oracle.Pair builds the same record twice by equal appends, once in the game's types
 * and once in the oracle's; SerializeAsGame then writes the oracle's copy under the game's type
 * names. The tests compare whole files byte by byte, or read one side's file with the other side's
 * reader. List capacity and change count matter throughout, because the file stores the list's
 * array and its version.
 */
using System.Runtime.CompilerServices;
using Lexmoor.Model;
using OracleLevel = Lexmoor.Testing.Oracle.LXSelectedLevel;
using OracleRecord = Lexmoor.Testing.Oracle.GameData;

namespace Lexmoor.Tests.Model;

/// <summary>The game's settings file against the old serializer's, both ways.</summary>
public sealed class SettingsFileInteropTests
{
    /// <summary>A library name of another build of the game: the reader accepts any.</summary>
    private const string OtherLibrary = "Lexmoor.Legacy, Version=2.1.0.0, Culture=neutral, PublicKeyToken=null";

    private static readonly DateTime _date = new(2026, 12, 23, 10, 0, 0, DateTimeKind.Local);

    /// <summary>Completed and unlocked counts: fresh, one, a full list, past the first capacity, a long record.</summary>
    public static TheoryData<int, int> Records => new()
    {
        { 0, 1 },
        { 1, 2 },
        { 4, 4 },
        { 5, 6 },
        { 17, 9 },
        { 1000, 1000 },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void Our_file_is_byte_for_byte_what_the_old_serializer_writes(int completed, int unlocked)
    {
        var (ours, theirs) = Oracle.Oracle.Pair(250, _date, completed, unlocked);

        // Equal bytes need more than equal values: unused slots and change counts are in the file
        // too, so both lists must have grown by the same appends.
        Assert.Equal(Oracle.Oracle.SerializeAsGame(theirs), SettingsFileWriter.ToBytes(ours));
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void The_old_serializer_reads_our_file_to_equal_values(int completed, int unlocked)
    {
        var (ours, _) = Oracle.Oracle.Pair(250, _date, completed, unlocked);
        // These changes move two fields off their defaults, so a reader that skipped them would be
        // noticed.
        ours.sound = false;
        ours.playcount = 42;

        var read = (OracleRecord)Oracle.Oracle.Deserialize(SettingsFileWriter.ToBytes(ours));

        Assert.Equal((false, true, true, 42, 250), (read.sound, read.music, read.ads, read.playcount, read.coins));
        AssertSameList(ours.completedLevels, read.completedLevels);
        AssertSameList(ours.unlockedLevels, read.unlockedLevels);
        Assert.Equal(Raw(ours.lastPlayedDate), Raw(read.lastPlayedDate));
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void The_game_reads_the_old_serializers_file_with_capacity_and_change_count(int completed, int unlocked)
    {
        var (_, theirs) = Oracle.Oracle.Pair(7, _date, completed, unlocked);
        theirs.music = false;

        // The file names a library other than the game's own, so this also shows that the reader
        // does not insist on its own assembly name.
        var read = Read(Oracle.Oracle.SerializeAsGame(theirs, OtherLibrary));

        Assert.Equal((true, false, true, 0, 7), (read.sound, read.music, read.ads, read.playcount, read.coins));
        AssertSameList(read.completedLevels, theirs.completedLevels);
        AssertSameList(read.unlockedLevels, theirs.unlockedLevels);
        Assert.Equal(Raw(theirs.lastPlayedDate), Raw(read.lastPlayedDate));
    }

    [Fact]
    public void A_loaded_list_grows_on_as_the_runtime_list_would()
    {
        var (_, theirs) = Oracle.Oracle.Pair(0, _date, 5, 1);
        var read = Read(Oracle.Oracle.SerializeAsGame(theirs, OtherLibrary));

        // Five appends left 8 slots and a change count of 5. Four more make nine elements, so the
        // array must double to 16 and the count reach 9.
        for (var i = 0; i < 4; i++)
        {
            read.completedLevels.Add(new LXSelectedLevel(9, i));
            theirs.completedLevels.Add(new OracleLevel(9, i));
        }

        AssertSameList(read.completedLevels, theirs.completedLevels);
        // The record was read from a file naming the other library, yet the writer puts in the
        // game's own name, which SerializeAsGame uses by default.
        Assert.Equal(Oracle.Oracle.SerializeAsGame(theirs), SettingsFileWriter.ToBytes(read));
    }

    [Fact]
    public void The_first_pass_of_a_repeated_hour_keeps_its_kind_bits_both_ways()
    {
        // Kind 3: a local time in the first pass of the hour that repeats when daylight saving time ends.
        var raw = (3UL << 62) | (ulong)new DateTime(2026, 4, 5, 2, 30, 0).Ticks;
        // The public constructors offer no kind 3, so the bits are reinterpreted as a DateTime:
        // the top two hold the kind, the lower 62 the ticks.
        var date = Unsafe.As<ulong, DateTime>(ref raw);
        var (ours, theirs) = Oracle.Oracle.Pair(1, date, 0, 1);

        Assert.Equal(Oracle.Oracle.SerializeAsGame(theirs), SettingsFileWriter.ToBytes(ours));
        // The raw bits are compared because DateTime equality looks at the ticks alone and would
        // miss a lost kind.
        Assert.Equal(raw, Raw(Read(SettingsFileWriter.ToBytes(ours)).lastPlayedDate));
        Assert.Equal(raw, Raw(Read(Oracle.Oracle.SerializeAsGame(theirs, OtherLibrary)).lastPlayedDate));
    }

    /// <summary>
    /// Fails the calling test with the reader's own explanation if no record comes back.
    /// </summary>
    private static GameData Read(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        var read = SettingsFileReader.TryRead(stream, out var fault);
        Assert.True(read is not null, fault);
        return read;
    }

    /// <summary>
    /// The two sides use different level types, so elements are compared field by field. Capacity
    /// and change count are checked as well, since they decide the bytes of the next save.
    /// </summary>
    private static void AssertSameList(LXLevelList ours, List<OracleLevel> theirs)
    {
        Assert.Equal(theirs.Count, ours.Count);
        Assert.Equal(theirs.Capacity, ours.Capacity);
        Assert.Equal(Oracle.Oracle.VersionOf(theirs), ours.Version);
        for (var i = 0; i < ours.Count; i++)
            Assert.Equal((theirs[i].chapter, theirs[i].level), (ours[i].chapter, ours[i].level));
    }

    /// <summary>
    /// Reinterprets the date's eight bytes, kind bits included, without any conversion.
    /// </summary>
    private static ulong Raw(DateTime date) => Unsafe.As<DateTime, ulong>(ref date);
}
