/*
 * Puts the settings store in front of files it cannot read and folders it cannot write. Reading
 * tests place a file in the folder before ModelHost starts, since the store loads at start, then
 * look at the record, the kept copy and the log. Writing tests block or fill the folder and then
 * set coins, which saves at once, so memory and file can be compared while saving fails and after
 * it works again. Tests that need a special file system are skipped where none can be set up.
 */
using Lexmoor.Model;
using Lexmoor.Platform.Storage;
using OracleRecord = Lexmoor.Testing.Oracle.GameData;

namespace Lexmoor.Tests.Model;

/// <summary>
/// A settings file that cannot be read is kept aside and replaced by a fresh record; a save that cannot be written
/// is logged and retried; neither crashes the game or silently loses the player's file.
/// </summary>
public sealed class SettingsRecoveryTests
{
    public static TheoryData<string, byte[]> UnreadableFiles()
    {
        // The pair holds the same values as the game's record and as the oracle's, for the two
        // writers used below.
        var (record, theirs) = Oracle.Oracle.Pair(900, DateTime.Now, 12, 13);
        var whole = SettingsFileWriter.ToBytes(record);
        var random = new byte[256];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(3).NextBytes(random);
        // The "another class" file is well formed, but Serialize keeps the oracle's own type
        // names, which the game's reader does not accept. SerializeAsGame is the variant that
        // renames them.
        return new TheoryData<string, byte[]>
        {
            { "empty", [] },
            { "cut inside the header", whole[..40] },
            { "random bytes", random },
            { "another class", Oracle.Oracle.Serialize(theirs) },
            { "text", "coins=900"u8.ToArray() },
        };
    }

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void A_file_with_nothing_left_to_recover_is_kept_aside_logged_and_replaced_by_a_fresh_record(string what, byte[] content)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File(LXGameSettings.FileName), content);

        using var game = new ModelHost(dataFolder: folder.Path);

        // The cut file came from a record with 900 coins, so 120, the configured default, shows
        // that nothing was taken from it.
        Assert.Equal(120, game.Settings.coins);
        Assert.Equal(120, game.ReadFile().coins);
        var kept = Directory.GetFiles(folder.Path, LXGameSettings.FileName + ".damaged-*");
        // The case name is passed as the message, so a failure tells which content caused it.
        Assert.True(kept.Length == 1, what);
        Assert.Equal(content, File.ReadAllBytes(kept[0]));
        Assert.Contains(game.Host.Log.Entries, e => e.Level == Platform.Systems.LogLevel.Error
            && e.Message.Contains("could not be read", StringComparison.Ordinal) && e.Message.Contains(Path.GetFileName(kept[0]), StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_the_old_serializer_wrote_for_the_game_loads()
    {
        using var folder = new TempFolder();
        var old = new OracleRecord { coins = 321, playcount = 9, sound = false, lastPlayedDate = DateTime.Now };
        old.completedLevels.Add(new(0, 0));
        old.unlockedLevels.AddRange([new(0, 0), new(0, 1)]);
        // The type and library names are replaced along with their length prefixes, which gives
        // the file the names the game expects.
        File.WriteAllBytes(folder.File(LXGameSettings.FileName), Oracle.Oracle.SerializeAsGame(old));

        using var game = new ModelHost(dataFolder: folder.Path);

        Assert.Equal((321, 9, false), (game.Settings.coins, game.Settings.playcount, game.Settings.sound));
        Assert.True(game.Settings.IsLevelUnLocked(new LXSelectedLevel(0, 1)));
        // A kept copy would mean that the values came through recovery and not through a normal
        // read.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_logged_once_and_the_next_save_writes_the_latest_record()
    {
        using var game = new ModelHost();
        var settings = game.Settings;
        // A folder where the temporary file must go makes every write fail, even for a user who may write anywhere.
        var blocker = AtomicFile.TemporaryPathFor(game.SettingsPath);
        Directory.CreateDirectory(blocker);

        // Two saves fail in a row, but only the first is logged; the log speaks again when a save
        // succeeds.
        settings.coins = 500;
        settings.coins = 501;

        Assert.Equal(501, settings.coins);
        // The failed writes leave the file from the first start whole, with its 120 coins.
        Assert.Equal(120, game.ReadFile().coins);
        Assert.Single(game.Host.Log.Entries, e => e.Message.Contains("could not be saved", StringComparison.Ordinal));

        Directory.Delete(blocker);
        settings.coins = 502;

        Assert.Equal(502, game.ReadFile().coins);
        Assert.True(game.Host.Log.Contains("saved again"));
    }

    [Fact]
    public void A_shorter_record_replaces_a_longer_file_whole_without_leaving_its_tail()
    {
        using var game = new ModelHost([30]);
        // Completing levels 0 to 28 of 30 makes both lists grow, and the last unlock, (0, 29),
        // still lies in the same chapter.
        for (var level = 0; level < 29; level++)
        {
            game.Manager.selectedLevel = new LXSelectedLevel(0, level);
            game.Settings.AddCompletedLevel();
        }
        var longFile = File.ReadAllBytes(game.SettingsPath).Length;

        game.Settings.Reset();

        var file = File.ReadAllBytes(game.SettingsPath);
        // Makes sure the new record really is shorter; otherwise the byte comparison could not
        // reveal a leftover tail.
        Assert.True(file.Length < longFile);
        Assert.Equal(SettingsFileWriter.ToBytes(game.Settings.data), file);
    }

    [Fact]
    public void A_first_start_creates_a_missing_data_folder()
    {
        using var parent = new TempFolder();
        // Both "new" and "data" are missing, so creating only the last folder would not be enough.
        var folder = Path.Combine(parent.Path, "new", "data");

        using var game = new ModelHost(dataFolder: folder);

        Assert.Equal(120, game.ReadFile().coins);
    }

    [SkippableFact]
    public void On_a_full_disk_the_record_plays_on_in_memory_and_is_saved_by_itself_once_there_is_room()
    {
        // The folder already holds a record with 40 coins and has no room left, so loading works
        // while saving fails.
        using var folder = LimitedFolder.Full(64, (LXGameSettings.FileName, SettingsFileWriter.ToBytes(new GameData(40))));
        Skip.If(folder is null, "no tmpfs can be mounted here");
        using var game = new ModelHost(dataFolder: folder.Path);

        game.Settings.coins = 500;
        game.Host.Run(5f);
        game.Settings.coins = 501;
        // Two and a half minutes of play on the full disk.
        for (var second = 0; second < 150; second++)
            game.Host.Run(1f);

        Assert.Equal(40, game.ReadFile().coins);
        // The save is retried all this time, yet the log gets three lines at most: repeated
        // failures must not flood it.
        var lines = game.Host.Log.Entries.Count(e => e.Message.StartsWith($"{LXGameSettings.FileName} could not be saved", StringComparison.Ordinal));
        Assert.InRange(lines, 1, 3);
        Assert.True(game.Host.Engine.Notices.WasPosted(SaveFailureReport.NoticeKind));

        folder.MakeRoom();
        // No setter is called after room is made, so only the timed retry can write the 501. The
        // extra 0.1 seconds carries the run past the retry interval.
        game.Host.Run(LXGameSettings.RetrySeconds + 0.1f);

        Assert.Equal(501, game.ReadFile().coins);
        Assert.False(game.Settings.SaveFailing);
    }

    [SkippableFact]
    public void In_a_read_only_folder_a_damaged_file_is_left_untouched_its_parts_recovered_and_the_game_plays()
    {
        var record = new GameData(333) { playcount = 4 };
        // Only the last byte is missing, so the values can still be recovered, unlike in the file
        // cut after 40 bytes.
        var damaged = SettingsFileWriter.ToBytes(record)[..^1];
        using var folder = LimitedFolder.ReadOnly((LXGameSettings.FileName, damaged));
        Skip.If(folder is null, "no read-only folder can be made here (root without mount)");

        using var game = new ModelHost(dataFolder: folder.Path);
        game.Settings.coins = 334;
        game.Host.Run(1f);

        // The 334 was set above, but the play count of 4 can only come from the damaged file; a
        // fresh record would have 0.
        Assert.Equal((334, 4), (game.Settings.coins, game.Settings.playcount));
        // The file must survive both the recovery, which cannot move it aside here, and the
        // attempt to save 334.
        Assert.Equal(damaged, File.ReadAllBytes(folder.File(LXGameSettings.FileName)));
        Assert.Contains(game.Host.Log.Entries, e => e.Message.Contains("left as it is", StringComparison.Ordinal));
        Assert.True(game.Host.Engine.Notices.WasPosted(LXGameSettings.DamagedNoticeKind));
    }
}
