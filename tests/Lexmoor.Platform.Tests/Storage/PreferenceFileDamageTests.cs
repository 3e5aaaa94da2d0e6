/*
 * Puts broken, odd or unwritable things where PreferenceStore looks for its file, and checks that
 * the store starts, preserves the bytes and reports the trouble. The content comes from a fixed
 * table, from random edits that Mutate makes to _goodFile, or from the file system itself, with
 * LimitedFolder supplying read-only and full folders. After building a store, the tests look at
 * its values, at files named ".damaged-*", and at the GameLog or PlayerNotices. SetInt changes a
 * value in memory and FlushIfChanged tries to save it, so save failures are checked after a flush.
 */
using System.Text;
using Lexmoor.Platform.Storage;
using Lexmoor.Platform.Systems;

namespace Lexmoor.Platform.Tests.Storage;

/// <summary>
/// Whatever lies where preferences.json should be, the store starts: a file it cannot use is kept aside with its
/// bytes (or left untouched where it cannot be moved), never read into a hang, never written over.
/// </summary>
public sealed class PreferenceFileDamageTests
{
    /// <summary>
    /// A flat object of whole numbers, with a zero and a negative among them. The mutation test
    /// needs the store to accept this form, or its count of files read would stay too low.
    /// </summary>
    private static readonly byte[] _goodFile = Encoding.UTF8.GetBytes(
        "{\n  \"audioli\": 1,\n  \"chap1\": 1,\n  \"currentChap\": 2,\n  \"currentLvl\": 17,\n  \"level12\": 0,\n  \"levelads\": -3\n}");

    /// <summary>
    /// Some rows are broken as bytes or as JSON; others, such as the nested object and the
    /// fraction, are valid JSON that the store does not take. The 5000 open brackets matter because
    /// a reader that recursed once per bracket without a limit could overflow the stack, which .NET
    /// cannot catch.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles() => new()
    {
        { "invalid UTF-8 in a key", [.. "{\""u8, 0xFF, 0xFE, .. "\": 1}"u8] },
        { "a lone surrogate in a key", [.. "{\"a"u8, 0xED, 0xA0, 0x80, .. "\": 1}"u8] },
        { "an escaped lone surrogate", "{\"\\uD800\": 1}"u8.ToArray() },
        { "a nested object", "{\"level1\": {\"a\": 1}}"u8.ToArray() },
        { "a fraction", "{\"level1\": 1.5}"u8.ToArray() },
        { "deep nesting", Encoding.ASCII.GetBytes(new string('[', 5000)) },
        { "a byte order mark and nothing", [0xEF, 0xBB, 0xBF] },
        { "only a NUL byte", [0] },
        { "trailing garbage", "{\"level1\": 1} x"u8.ToArray() },
        { "a second object", "{}{}"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_aside_with_its_bytes_and_the_store_starts_empty(string what, byte[] content)
    {
        using var folder = new TempFolder();
        var path = folder.File(PreferenceStore.FileName);
        File.WriteAllBytes(path, content);
        var log = new GameLog();

        var store = new PreferenceStore(folder.Path, log);

        // Some rows hold a readable "level1" before the damage, such as the one with trailing
        // garbage, so this also shows that no part of a refused file is used.
        Assert.False(store.HasKey("level1"), what);
        var kept = Assert.Single(Directory.GetFiles(folder.Path, PreferenceStore.FileName + ".damaged-*"));
        Assert.Equal(content, File.ReadAllBytes(kept));
        Assert.Single(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(kept, StringComparison.Ordinal));
        // The store must stay usable after the damage. A second store reads the value back, so the
        // 1 comes from the disk and not from memory.
        store.SetInt("level1", 1);
        store.FlushIfChanged();
        Assert.Equal(1, new PreferenceStore(folder.Path, log).GetInt("level1"));
    }

    [Fact]
    public void Ten_thousand_mutations_of_a_good_file_never_throw_and_each_is_either_read_whole_or_kept_aside()
    {
        using var folder = new TempFolder();
        var path = folder.File(PreferenceStore.FileName);
        // The fixed seed repeats the same mutations, so the run number in a failure message leads
        // back to the same bytes.
        var random = new Random(26);
        var log = new GameLog();
        int read = 0, keptAside = 0;
        for (var run = 0; run < 10_000; run++)
        {
            var mutated = Mutate(_goodFile, random);
            File.WriteAllBytes(path, mutated);

            var store = new PreferenceStore(folder.Path, log);

            var kept = Directory.GetFiles(folder.Path, PreferenceStore.FileName + ".damaged-*");
            // A run without a kept copy counts as read. That holds because the other branch
            // deletes its copy at the end.
            if (kept.Length == 0)
            {
                // Read: the file is untouched, and a value the store gives is one the file holds.
                Assert.Equal(mutated, File.ReadAllBytes(path));
                // An edit may change the number and leave valid JSON, such as 17 turned into 1 or
                // 187, so another value is accepted as long as the key still stands in the text.
                // With the key gone, the answer must be the default, int.MinValue; 17 passes in
                // either case.
                Assert.True(store.GetInt("currentLvl", int.MinValue) is 17 or int.MinValue || Encoding.UTF8.GetString(mutated).Contains("\"currentLvl\"", StringComparison.Ordinal),
                    $"run {run}: a value appeared that the file does not hold");
                read++;
            }
            else
            {
                Assert.True(kept.Length == 1, $"run {run}: {kept.Length} kept copies");
                Assert.Equal(mutated, File.ReadAllBytes(kept[0]));
                // The file was moved and not copied, so its old path is free.
                Assert.False(File.Exists(path));
                Assert.False(store.HasKey("currentChap"));
                // Left in place, this copy would make the next run look damaged as well.
                File.Delete(kept[0]);
                keptAside++;
            }
        }
        // The mutations reach both outcomes: the fuzz is not all noise nor all harmless.
        Assert.True(read > 500 && keptAside > 500, $"{read} read, {keptAside} kept aside");
    }

    [SkippableFact]
    public void A_pipe_a_device_link_or_an_oversized_file_is_refused_unread_and_kept_aside()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "pipes and /dev/zero as this test makes them are Linux's");
        using var folder = new TempFolder();
        var path = folder.File(PreferenceStore.FileName);
        // Each action makes its entry at the same path, which is free again because the store
        // moved the previous one aside. The pipe has no writer and /dev/zero has no end, so simply
        // opening and reading them would hang. The oversized file is one byte above the limit, and
        // an empty file is treated as damaged too.
        var cases = new (string What, Action Make)[]
        {
            ("a named pipe", () => MakeFifo(path)),
            ("a link to /dev/zero", () => File.CreateSymbolicLink(path, "/dev/zero")),
            ("a link to nothing", () => File.CreateSymbolicLink(path, folder.File("nowhere"))),
            ("an oversized file", () => File.WriteAllBytes(path, new byte[PreferenceStore.MaxFileBytes + 1])),
            ("an empty file", () => File.WriteAllBytes(path, [])),
        };
        foreach (var (what, make) in cases)
        {
            make();
            var log = new GameLog();

            var store = new PreferenceStore(folder.Path, log);

            Assert.False(store.HasKey("audioli"), what);
            // Path.Exists answers true for a pipe and for a link whose target is missing, so false
            // means that the entry itself is gone.
            Assert.False(Path.Exists(path), what);
            var kept = Assert.Single(Directory.GetFiles(folder.Path, PreferenceStore.FileName + ".damaged-*"));
            Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
            // Removes the kept entry, a link itself and not its target, so that the next case
            // finds exactly one copy.
            File.Delete(kept);
        }
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_left_alone_and_its_failing_saves_are_logged_once()
    {
        using var folder = new TempFolder();
        var path = folder.File(PreferenceStore.FileName);
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "mine.txt"), "the player's own file");
        var log = new GameLog();
        var notices = new PlayerNotices();
        var seconds = 0d;
        // The store reads the time through this lambda, so the loop moves its clock without
        // waiting.
        var store = new PreferenceStore(folder.Path, log, notices, () => seconds);

        // 600 frames of 1/60 second make ten seconds. Every frame sets a new number, so each flush
        // has something to save, and still one log entry is expected.
        for (var frame = 0; frame < 600; frame++, seconds += 1 / 60d)
        {
            store.SetInt("levelads", frame);
            store.FlushIfChanged();
        }

        Assert.Equal("the player's own file", File.ReadAllText(Path.Combine(path, "mine.txt")));
        Assert.Single(log.Entries, e => e.Message.Contains("could not be saved", StringComparison.Ordinal));
        Assert.True(store.SaveFailing);
        Assert.True(notices.TryTake(out var notice));
        // Only the start is compared, as the reason after the colon is left open here.
        Assert.StartsWith("Progress cannot be saved: ", notice, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void In_a_read_only_folder_a_damaged_file_is_left_untouched_and_the_store_starts()
    {
        var damaged = "{\"level1\": ..."u8.ToArray();
        using var folder = LimitedFolder.ReadOnly((PreferenceStore.FileName, damaged));
        // A null folder means the machine cannot provide one, so the test is skipped and not
        // failed.
        Skip.If(folder is null, "no read-only folder can be made here (root without mount)");
        var log = new GameLog();
        var notices = new PlayerNotices();

        var store = new PreferenceStore(folder.Path, log, notices);
        store.SetInt("audioli", 1);
        store.FlushIfChanged();

        // The value is served from memory, although the file on disk keeps its damaged bytes.
        Assert.Equal(1, store.GetInt("audioli"));
        Assert.Equal(damaged, File.ReadAllBytes(folder.File(PreferenceStore.FileName)));
        Assert.Contains(log.Entries, e => e.Message.Contains("left as it is", StringComparison.Ordinal));

        // With nothing damaged, a read-only folder's saves fail and the player is told why in plain words.
        using var empty = LimitedFolder.ReadOnly()!;
        // This store gets the same notices object as the first, so a notice with other words taken
        // ahead of this one would fail the check below.
        var fresh = new PreferenceStore(empty.Path, new GameLog(), notices);
        fresh.SetInt("audioli", 0);
        fresh.FlushIfChanged();
        Assert.Equal("Progress cannot be saved: the data folder is read-only", notices.TryTake(out var notice) ? notice : null);
    }

    [SkippableFact]
    public void On_a_full_disk_saves_fail_quietly_and_succeed_once_there_is_room_again()
    {
        using var folder = LimitedFolder.Full(64);
        Skip.If(folder is null, "no tmpfs can be mounted here");
        var log = new GameLog();
        var notices = new PlayerNotices();
        var seconds = 0d;
        var store = new PreferenceStore(folder.Path, log, notices, () => seconds);

        // Two and a half minutes of frames that each change a value.
        for (var frame = 0; frame < 9000; frame++, seconds += 1 / 60d)
        {
            store.SetInt("levelads", frame);
            store.FlushIfChanged();
        }
        var failures = log.Entries.Count(e => e.Message.Contains("could not be saved", StringComparison.Ordinal));
        // There were 9000 changed frames, so an entry per frame would give thousands; three shows
        // that repeated failures are spaced out.
        Assert.Equal(3, failures);
        Assert.True(notices.TryTake(out var notice));
        Assert.Equal("Progress cannot be saved: the disk is full", notice);
        // Three logged failures still give the player a single notice.
        Assert.False(notices.TryTake(out _));

        // No value is set after room is made, so this flush succeeds only if the failed saves left
        // the change pending. The 8999 read back below is the last number the loop set.
        folder.MakeRoom();
        store.FlushIfChanged();

        Assert.False(store.SaveFailing);
        Assert.Equal(8999, new PreferenceStore(folder.Path, new GameLog()).GetInt("levelads"));
        Assert.True(log.Contains("saved again"));
    }

    /// <summary>
    /// Makes one to three random edits to a copy, so the shared good file stays as it is. The loop
    /// stops when no bytes are left, since there would be no valid position to edit.
    /// </summary>
    private static byte[] Mutate(byte[] good, Random random)
    {
        var bytes = new List<byte>(good);
        var edits = random.Next(1, 4);
        for (var e = 0; e < edits && bytes.Count > 0; e++)
        {
            var at = random.Next(bytes.Count);
            switch (random.Next(8))
            {
                case 0:
                    bytes[at] = (byte)random.Next(256);
                    break;
                case 1:
                    // Flips a single bit, which always changes the byte, while the random byte
                    // above may equal the old one.
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
                case 2:
                    bytes.Insert(at, (byte)random.Next(256));
                    break;
                case 3:
                    // Removes one to five bytes, cut short at the end: with two bytes left from
                    // the position, a draw of five removes two.
                    bytes.RemoveRange(at, Math.Min(random.Next(1, 6), bytes.Count - at));
                    break;
                case 4:
                    // Cuts the file off at the position; position 0 leaves it empty and ends the
                    // loop.
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
                case 5:
                    bytes.InsertRange(at, _invalidUtf8[random.Next(_invalidUtf8.Length)]);
                    break;
                case 6:
                    // 23 is the length of this literal in bytes, so the two must change together.
                    // JSON's own characters give edits that are more likely to stay readable or
                    // break the structure than random bytes.
                    bytes.Insert(at, "\"{}[],:-0123456789eE.\\ "u8[random.Next(23)]);
                    break;
                default:
                    var length = Math.Min(random.Next(1, 12), bytes.Count - at);
                    // GetRange copies the bytes first, so inserting them into the same list is
                    // sound.
                    bytes.InsertRange(random.Next(bytes.Count), bytes.GetRange(at, length));
                    break;
            }
        }
        return [.. bytes];
    }

    /// <summary>
    /// Whole sequences for Mutate to insert, since its single random bytes would seldom line up
    /// into the longer ones.
    /// </summary>
    private static readonly byte[][] _invalidUtf8 = [[0xFF], [0xFE, 0xFF], [0xC0, 0x80], [0xED, 0xA0, 0x80], [0xE2, 0x82], [0xF8, 0x88, 0x80, 0x80]];

    /// <summary>
    /// Runs the mkfifo command and waits for it, so the pipe exists before the store is built; a
    /// failing command fails the test here.
    /// </summary>
    private static void MakeFifo(string path)
    {
        using var process = System.Diagnostics.Process.Start("mkfifo", [path])!;
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
