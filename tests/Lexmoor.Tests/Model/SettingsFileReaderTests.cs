/*
 * Feeds the settings reader files that are overwritten, oversized, cut short or foreign. A usable
 * record at the start of the file must be read whatever follows it; anything else must give null
 * and a reason, not an exception. Most of the files are made by writing a record with
 * SettingsFileWriter and then altering its bytes.
 */
using Lexmoor.Model;

namespace Lexmoor.Tests.Model;

/// <summary>What the reader makes of files that do not hold a clean record.</summary>
public sealed class SettingsFileReaderTests
{
    private static readonly DateTime _date = new(2026, 12, 23, 10, 0, 0, DateTimeKind.Local);

    [Fact]
    public void A_record_rewritten_in_place_by_a_shorter_one_reads_as_the_shorter_one()
    {
        var (longRecord, _) = Oracle.Oracle.Pair(900, _date, 40, 41);
        var (shortRecord, _) = Oracle.Oracle.Pair(5, _date, 1, 2);
        var file = SettingsFileWriter.ToBytes(longRecord);
        var shorter = SettingsFileWriter.ToBytes(shortRecord);
        // Overwrites just the beginning, so the tail of the long record stays behind the short
        // one. The reader has to stop where the first record ends.
        shorter.CopyTo(file, 0);

        using var stream = new MemoryStream(file);
        var read = SettingsFileReader.TryRead(stream, out var fault);

        Assert.True(read is not null, fault);
        Assert.Equal((5, 1, 2), (read.coins, read.completedLevels.Count, read.unlockedLevels.Count));
    }

    [Fact]
    public void A_list_of_five_is_stored_in_eight_slots_and_reads_back_as_five()
    {
        var (record, _) = Oracle.Oracle.Pair(0, _date, 5, 1);
        using var stream = new MemoryStream(SettingsFileWriter.ToBytes(record));

        var read = SettingsFileReader.TryRead(stream, out _)!;

        // The fifth append doubles the array from 4 to 8 slots. The count says how many slots are
        // real, and each append adds one to the version.
        Assert.Equal((5, 8, 5), (read.completedLevels.Count, read.completedLevels.Capacity, read.completedLevels.Version));
        Assert.Equal((1, 4, 1), (read.unlockedLevels.Count, read.unlockedLevels.Capacity, read.unlockedLevels.Version));
    }

    public static TheoryData<string, byte[]> DamagedFiles()
    {
        var (record, theirs) = Oracle.Oracle.Pair(100, _date, 5, 6);
        var whole = SettingsFileWriter.ToBytes(record);
        var random = new byte[600];
        // The fixed seed gives the same bytes in each run, so a failure can be repeated.
        new Random(7).NextBytes(random);
        // The serializer's header and a string instead of a record.
        using var other = new MemoryStream();
#pragma warning disable SYSLIB0011
        new System.Runtime.Serialization.Formatters.Binary.BinaryFormatter().Serialize(other, "not a record");
#pragma warning restore SYSLIB0011
        // "another class" is a well-formed file whose type names are the oracle's own, not the
        // game's. The last case claims 100 elements while the array has 8 slots.
        var data = new TheoryData<string, byte[]>
        {
            { "empty", [] },
            { "random bytes", random },
            { "another class", Oracle.Oracle.Serialize(theirs) },
            { "a string", other.ToArray() },
            { "size beyond the array", WithCompletedSize(whole, 100) },
        };
        // The cuts reach from a single byte to all but the last one, so even a file lacking just
        // its final byte must be refused.
        foreach (var cut in (int[])[1, 17, 90, 300, whole.Length / 2, whole.Length - 1])
            data.Add($"cut after {cut} bytes", whole[..cut]);
        return data;
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_gives_no_record_and_says_why(string what, byte[] file)
    {
        using var stream = new MemoryStream(file);

        var read = SettingsFileReader.TryRead(stream, out var fault);

        // The case's name serves as the failure message, as the byte array alone would not tell
        // which file was read.
        Assert.True(read is null, what);
        Assert.False(string.IsNullOrWhiteSpace(fault));
    }

    /// <summary>The file with the completed list's size replaced: it follows the list's reference to its array (id 5).</summary>
    private static byte[] WithCompletedSize(byte[] file, int size)
    {
        // Works on a copy because the caller still cuts pieces from the intact file afterwards.
        var copy = (byte[])file.Clone();
        // The pattern is five bytes long, so adding 5 moves from its start to the size stored
        // right behind it.
        var at = copy.AsSpan().IndexOf((ReadOnlySpan<byte>)[0x09, 0x05, 0x00, 0x00, 0x00]) + 5;
        System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(copy.AsSpan(at), size);
        return copy;
    }
}
