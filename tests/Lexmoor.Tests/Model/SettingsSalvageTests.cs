/*
 * Checks how a damaged settings file is salvaged. Each case writes one known record to bytes,
 * spoils chosen bytes or cuts the file, and gives the result to SettingsFileSalvage.Recover or
 * starts a game on it. What comes back is flattened by Describe into one line of text, so a lost
 * level or a changed switch shows as a text difference. The last two tests cover values that read
 * well but lie out of range, and random damage in bulk.
 */
using System.Buffers.Binary;
using Lexmoor.Model;

namespace Lexmoor.Tests.Model;

/// <summary>
/// A damaged settings.dat gives back every part that still reads; only the damaged part starts over, the old file is
/// kept aside, and the player is told once how many levels came back.
/// </summary>
[Collection("Engine")]
public sealed class SettingsSalvageTests
{
    /// <summary>
    /// The two dates must differ: a recovered date equal to the first was read from the file, one
    /// equal to the second was filled in by the salvage.
    /// </summary>
    private static readonly DateTime _played = new(2026, 11, 3, 18, 45, 10, DateTimeKind.Local);
    private static readonly DateTime _now = new(2026, 12, 24, 9, 0, 0, DateTimeKind.Local);

    /// <summary>900 coins, 12 plays, sound off, ads off; levels 0-0 to 0-4 completed (in 8 slots), 0-0 to 0-5 unlocked.</summary>
    private static GameData Record()
    {
        // Music is not set here, so the True in the expected texts is its default. The loop adds
        // unlocked levels from 0-1 on; 0-0 is there without it.
        var data = new GameData(900, _played) { playcount = 12, sound = false, ads = false };
        for (var l = 0; l < 5; l++)
        {
            data.completedLevels.Add(new LXSelectedLevel(0, l));
            data.unlockedLevels.Add(new LXSelectedLevel(0, l + 1));
        }
        return data;
    }

    /// <summary>
    /// Root is worked out before the damage is done, so the offset handed to the delegate is that
    /// of the intact file.
    /// </summary>
    private static byte[] Damaged(Action<byte[], int> damage)
    {
        var bytes = SettingsFileWriter.ToBytes(Record());
        damage(bytes, Root(bytes));
        return bytes;
    }

    // Where the record's two list references sit: the switches and counts lie before, the date after.
    private static int Root(byte[] bytes) => bytes.AsSpan().IndexOf((byte[])[9, 3, 0, 0, 0, 9, 4, 0, 0, 0]);

    // The record of the level with stream position k (k ≥ 1): ClassWithId, its id, the first level's id.
    private static int LevelRecord(byte[] bytes, int k)
    {
        // For k = 2 the pattern is 1, then -9, then -7, both little-endian. Empty slots count as
        // positions too: the completed list takes 0 to 7, so the unlocked level at index 3, which
        // is 0-3, has position 8 + 3 = 11.
        var pattern = new byte[9];
        pattern[0] = 1;
        BinaryPrimitives.WriteInt32LittleEndian(pattern.AsSpan(1), -7 - k);
        BinaryPrimitives.WriteInt32LittleEndian(pattern.AsSpan(5), -7);
        return bytes.AsSpan().IndexOf(pattern);
    }

    public static TheoryData<string, byte[], string> DamagedFiles()
    {
        var whole = SettingsFileWriter.ToBytes(Record());
        // The text Describe gives for the undamaged record: coins, plays, sound, music, ads,
        // completed levels, then unlocked ones. Cases that lose no level or switch reuse it.
        var all = "900 12 False True False 0-0 0-1 0-2 0-3 0-4 | 0-0 0-1 0-2 0-3 0-4 0-5";
        // With r at the start of the ten reference bytes, the date fills r + 10 to r + 17, and a
        // cut at r + 18 drops all level records yet still leaves 0-0 unlocked. The sound switch is
        // at r - 11, where a 7 reads as true.
        return new TheoryData<string, byte[], string>
        {
            // The date is the only part gone: it starts again as now.
            { "the date", Damaged((b, r) => b.AsSpan(r + 10, 8).Fill(0xFF)), all + " now" },
            { "the last byte", whole[..^1], all + " kept" },
            { "a byte of the class name", Damaged((b, _) => b[b.AsSpan().IndexOf("GameData"u8)] ^= 0x20), all + " kept" },
            { "the library name", Damaged((b, _) => b.AsSpan(24, 30).Fill(0)), all + " kept" },
            { "a switch holding 7", Damaged((b, r) => b[r - 11] = 7), "900 12 True True False 0-0 0-1 0-2 0-3 0-4 | 0-0 0-1 0-2 0-3 0-4 0-5 kept" },
            { "one completed level's record", Damaged((b, _) => b[LevelRecord(b, 2)] = 0x42),
                "900 12 False True False 0-0 0-1 0-3 0-4 | 0-0 0-1 0-2 0-3 0-4 0-5 kept" },
            { "the completed list's size", Damaged((b, _) => b.AsSpan(b.AsSpan().IndexOf((byte[])[9, 5, 0, 0, 0]) + 5, 4).Fill(0xEE)), all + " kept" },
            { "a cut inside the unlocked levels", whole[..(LevelRecord(whole, 11) + 3)],
                "900 12 False True False 0-0 0-1 0-2 0-3 0-4 | 0-0 0-1 0-2 kept" },
            { "a cut right after the date", whole[..(Root(whole) + 18)], "900 12 False True False | 0-0 kept" },
        };
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void Every_part_that_still_reads_is_recovered(string what, byte[] file, string expected)
    {
        var recovered = SettingsFileSalvage.Recover(file, 120, _now);

        Assert.NotNull(recovered);
        // A date that is neither of the two is printed in full, so it matches no expected text and
        // the failure message shows it.
        var date = recovered.lastPlayedDate == _played ? " kept" : recovered.lastPlayedDate == _now ? " now" : $" {recovered.lastPlayedDate:O}";
        Assert.True(expected == Describe(recovered) + date, $"{what}: {Describe(recovered)}{date}");
    }

    [Fact]
    public void A_damaged_file_at_start_is_kept_aside_its_levels_come_back_and_the_player_is_told_once()
    {
        using var folder = new TempFolder();
        var file = Damaged((b, r) => b.AsSpan(r + 10, 8).Fill(0xFF));
        File.WriteAllBytes(folder.File(LXGameSettings.FileName), file);

        // The file has to be in the folder before this line, because the settings are loaded while
        // the host is built.
        using var game = new ModelHost([10], dataFolder: folder.Path);

        Assert.Equal(900, game.Settings.coins);
        Assert.Equal(5, game.Settings.data.completedLevels.Count);
        // Reading the file again shows that the recovered record was also written back, not just
        // held in memory.
        Assert.Equal(900, game.ReadFile().coins);
        var kept = Assert.Single(Directory.GetFiles(folder.Path, LXGameSettings.FileName + ".damaged-*"));
        Assert.Equal(file, File.ReadAllBytes(kept));
        game.Host.Run(1f);
        var banner = game.Host.Engine.Roots.First(r => r.IsAlive && r.Name == Composition.NoticeBannerBuilder.ObjectName)
            .GetComponentInChildren<Lexmoor.Screens.LXNoticeBanner>()!;
        Assert.True(banner.Showing);
        Assert.Equal($"Your progress file was damaged; 5 levels were recovered; the damaged file is kept as {Path.GetFileName(kept)}", banner.Text!.Text);
        // An empty queue behind the showing banner means the player is not told a second time.
        Assert.Equal(0, game.Host.Engine.Notices.Waiting);
    }

    [Fact]
    public void Coins_and_plays_below_zero_read_as_zero_and_sums_stop_at_the_largest_value()
    {
        using var folder = new TempFolder();
        // Negative counts are still a readable file, so they are raised to zero without a damaged
        // copy being set aside.
        File.WriteAllBytes(folder.File(LXGameSettings.FileName), SettingsFileWriter.ToBytes(new GameData(-5) { playcount = -2 }));

        using var game = new ModelHost(dataFolder: folder.Path);

        Assert.Equal((0, 0), (game.Settings.coins, game.Settings.playcount));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));

        // Adding 7 to the largest value less 3 would pass the limit by 4 and wrap to a negative
        // number; the sum has to stay at the limit, in the file as well.
        game.Settings.coins = int.MaxValue - 3;
        game.Settings.AddCoins(7);
        Assert.Equal(int.MaxValue, game.ReadFile().coins);
        game.Settings.playcount = int.MaxValue;
        game.Settings.AddCompletedLevel();
        Assert.Equal(int.MaxValue, game.Settings.playcount);
    }

    [Fact]
    public void Twenty_thousand_mutations_never_throw_and_no_bad_byte_invents_more_than_its_own_level()
    {
        var good = SettingsFileWriter.ToBytes(Record());
        // The fixed seed makes every run repeatable, so the run number in a failure message leads
        // back to the same bytes.
        var random = new Random(2026);
        var possible = new HashSet<LXSelectedLevel>();
        for (var l = 0; l <= 5; l++)
            possible.Add(new LXSelectedLevel(0, l));
        // Roughly a quarter of the runs, about 5,000, are cut short. Since more than 17,000 of
        // 20,000 must give a record, fewer than 3,000 may come back null, so many of the cut files
        // must be recovered too.
        var recoveredSome = 0;
        for (var run = 0; run < 20_000; run++)
        {
            var bytes = (byte[])good.Clone();
            // Gives 1 to 3 edits. Two may hit the same byte or write the value already there, so
            // this is an upper limit on the bytes changed.
            var edits = random.Next(1, 4);
            for (var e = edits; e > 0; e--)
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            // The cut length runs from 0 to one less than the full length, so the empty file is
            // tried as well.
            if (random.Next(4) == 0)
                bytes = bytes[..random.Next(bytes.Length)];

            var recovered = SettingsFileSalvage.Recover(bytes, 120, _now);

            if (recovered is null)
                continue;
            recoveredSome++;
            // A bad byte inside a level's numbers still reads as some level (the game drops the ones it does not have);
            // it never brings more than its own level.
            Assert.True(recovered.completedLevels.Count(l => !possible.Contains(l)) <= edits, $"run {run}: {Describe(recovered)}");
            Assert.Contains(new LXSelectedLevel(0, 0), recovered.unlockedLevels);
            // A changed number can turn one level into another, such as 0-2 into a second 0-3, and
            // the list must still hold each level once.
            Assert.Equal(recovered.completedLevels.Distinct().Count(), recovered.completedLevels.Count);
        }
        // Only cuts before the record's values leave nothing to recognise.
        Assert.True(recoveredSome > 17_000, $"{recoveredSome} recovered");
    }

    /// <summary>
    /// With no completed levels, the empty join leaves two spaces before the bar; the replacement
    /// makes them one, as the expected texts have it.
    /// </summary>
    private static string Describe(GameData d) =>
        $"{d.coins} {d.playcount} {d.sound} {d.music} {d.ads} {string.Join(' ', d.completedLevels.Select(Name))} | {string.Join(' ', d.unlockedLevels.Select(Name))}"
            .Replace("  |", " |", StringComparison.Ordinal);

    private static string Name(LXSelectedLevel l) => $"{l.chapter}-{l.level}";
}
