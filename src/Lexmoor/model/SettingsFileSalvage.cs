using System.Buffers.Binary;
using static Lexmoor.Model.SettingsFileFormat;

namespace Lexmoor.Model;

/// <summary>
/// Gets back what a damaged settings.dat still holds. The file's parts sit behind fixed byte patterns (the member
/// references of the record, the list values, the array headers, each level's record with its object id), so each
/// part is found on its own and checked on its own: a bad byte costs only the part it lies in. The strict reader
/// (<see cref="SettingsFileReader"/>) stays the judge of a good file; this is only asked about a file it refused.
/// </summary>
public static class SettingsFileSalvage
{
    // A level the game could ever hold: chapters and levels far beyond these are damage, not progress.
    private const int MaxIndex = 100_000;
    private const int MaxSlots = 1 << 20;

    private static readonly byte[] _rootReferences = [9, CompletedListId, 0, 0, 0, 9, UnlockedListId, 0, 0, 0];
    private static readonly byte[] _completedValues = [9, CompletedArrayId, 0, 0, 0];
    private static readonly byte[] _unlockedValues = [9, UnlockedArrayId, 0, 0, 0];
    private static readonly byte[] _completedArray = [7, CompletedArrayId, 0, 0, 0, 0, 1, 0, 0, 0];
    private static readonly byte[] _unlockedArray = [7, UnlockedArrayId, 0, 0, 0, 0, 1, 0, 0, 0];
    // The end of the first level's layout: its last member name, both member kinds, both Int32 types.
    private static readonly byte[] _firstLevelLayoutEnd = [5, (byte)'l', (byte)'e', (byte)'v', (byte)'e', (byte)'l', 0, 0, 8, 8];

    /// <summary>
    /// The record made of every part of <paramref name="file"/> that still reads; the parts that do not get the values
    /// of a fresh record (<paramref name="defaultCoins"/>, switches on, made at <paramref name="now"/>). Null when
    /// nothing of a settings file is left to recognise.
    /// </summary>
    public static GameData? Recover(ReadOnlySpan<byte> file, int defaultCoins, DateTime now)
    {
        var root = FindFuzzy(file, _rootReferences, 8, from: 11);
        var completedValues = file.IndexOf(_completedValues);
        var unlockedValues = file.IndexOf(_unlockedValues);
        var completedArray = FindFuzzy(file, _completedArray, 8, from: 0);
        var unlockedArray = FindFuzzy(file, _unlockedArray, 8, from: 0);
        if (root < 0 && completedArray < 0 && unlockedArray < 0)
            return null;

        var sizeC = ReadCount(file, completedValues, 5);
        var sizeU = ReadCount(file, unlockedValues, 5);
        var lengthC = ReadCount(file, completedArray, 10) ?? CapacityFor(sizeC);
        var slots = ReadSlots(file);
        var completed = BuildList(slots, 0, lengthC, sizeC, ReadCount(file, completedValues, 9));
        // The unlocked levels' slots follow the completed ones: without the first array's length they cannot be placed.
        var unlocked = lengthC is { } firstUnlocked
            ? BuildList(slots, firstUnlocked, ReadCount(file, unlockedArray, 10) ?? CapacityFor(sizeU), sizeU, ReadCount(file, unlockedValues, 9))
            : new LXLevelList();
        if (!unlocked.Contains(new LXSelectedLevel(0, 0)))
            unlocked = WithFirst(unlocked, new LXSelectedLevel(0, 0));

        var data = new GameData(completed, unlocked)
        {
            coins = defaultCoins,
            lastPlayedDate = now,
        };
        if (root >= 0)
        {
            data.sound = Boolean(file[root - 11]) ?? true;
            data.music = Boolean(file[root - 10]) ?? true;
            data.ads = Boolean(file[root - 9]) ?? true;
            data.playcount = BinaryPrimitives.ReadInt32LittleEndian(file[(root - 8)..]);
            data.coins = BinaryPrimitives.ReadInt32LittleEndian(file[(root - 4)..]);
            if (root + 18 <= file.Length && Date(BinaryPrimitives.ReadInt64LittleEndian(file[(root + 10)..])) is { } date)
                data.lastPlayedDate = date;
        }
        return data;
    }

    /// <summary>The levels found by their object ids: id −7 − k is slot k of the two arrays taken one after the other.</summary>
    private static Dictionary<int, LXSelectedLevel> ReadSlots(ReadOnlySpan<byte> file)
    {
        var slots = new Dictionary<int, LXSelectedLevel>();
        var first = file.IndexOf(_firstLevelLayoutEnd);
        if (first >= 0 && first + 22 <= file.Length && Level(file[(first + 14)..]) is { } firstLevel)
            slots[0] = firstLevel;
        // Every later level: ClassWithId, its own id, the id of the first level's layout, chapter, level.
        for (var at = 0; at + 17 <= file.Length; at++)
        {
            if (file[at] != 1 || BinaryPrimitives.ReadInt32LittleEndian(file[(at + 5)..]) != FirstLevelId)
                continue;
            var k = FirstLevelId - BinaryPrimitives.ReadInt32LittleEndian(file[(at + 1)..]);
            if (k is > 0 and < MaxSlots && !slots.ContainsKey(k) && Level(file[(at + 9)..]) is { } level)
                slots[k] = level;
        }
        return slots;
    }

    private static LXLevelList BuildList(Dictionary<int, LXSelectedLevel> slots, int firstSlot, int? length, int? size, int? version)
    {
        var list = new LXLevelList();
        if (length is not { } slotCount)
            return list;
        // Without its size a list ends at its last slot that is not padding; the first slot counts whenever the
        // array has one, since (0, 0) is a real first entry.
        var count = size is { } known && known <= slotCount ? known : LastFilledSlot(slots, firstSlot, slotCount) + 1;
        for (var i = 0; i < count; i++)
        {
            if (slots.TryGetValue(firstSlot + i, out var level) && !list.Contains(level))
                list.Add(level);
        }
        if (version is { } v && v >= list.Count)
        {
            var items = list.Slots.ToArray();
            return new LXLevelList(items, list.Count, v);
        }
        return list;
    }

    private static int LastFilledSlot(Dictionary<int, LXSelectedLevel> slots, int firstSlot, int slotCount)
    {
        var last = slotCount > 0 ? 0 : -1;
        for (var i = 0; i < slotCount; i++)
        {
            if (slots.TryGetValue(firstSlot + i, out var level) && level != default)
                last = i;
        }
        return last;
    }

    private static LXLevelList WithFirst(LXLevelList list, LXSelectedLevel first)
    {
        var result = new LXLevelList();
        result.Add(first);
        foreach (var level in list)
            result.Add(level);
        return result;
    }

    private static int? CapacityFor(int? size)
    {
        if (size is not { } count)
            return null;
        var capacity = 0;
        while (capacity < count)
            capacity = capacity == 0 ? 4 : capacity * 2;
        return capacity;
    }

    private static int? ReadCount(ReadOnlySpan<byte> file, int anchor, int offset)
    {
        if (anchor < 0 || anchor + offset + 4 > file.Length)
            return null;
        var value = BinaryPrimitives.ReadInt32LittleEndian(file[(anchor + offset)..]);
        return value is >= 0 and <= MaxSlots ? value : null;
    }

    private static LXSelectedLevel? Level(ReadOnlySpan<byte> values)
    {
        var chapter = BinaryPrimitives.ReadInt32LittleEndian(values);
        var level = BinaryPrimitives.ReadInt32LittleEndian(values[4..]);
        return chapter is >= 0 and < MaxIndex && level is >= 0 and < MaxIndex ? new LXSelectedLevel(chapter, level) : null;
    }

    private static bool? Boolean(byte value) => value switch
    {
        0 => false,
        1 => true,
        _ => null,
    };

    private static DateTime? Date(long raw)
    {
        // The store writes local times only: kind bits 10, or 11 inside the repeated hour.
        var kind = (ulong)raw >> 62;
        var ticks = raw & 0x3FFF_FFFF_FFFF_FFFF;
        if (kind < 2 || ticks > DateTime.MaxValue.Ticks)
            return null;
        return System.Runtime.CompilerServices.Unsafe.As<long, DateTime>(ref raw);
    }

    /// <summary>The first place at or after <paramref name="from"/> where at least <paramref name="least"/> bytes of
    /// <paramref name="pattern"/> match, and all its non-zero bytes but one (runs of zeros are common, the markers are
    /// not); an exact match is preferred. −1 when none.</summary>
    private static int FindFuzzy(ReadOnlySpan<byte> file, byte[] pattern, int least, int from)
    {
        var exact = from < file.Length ? file[from..].IndexOf(pattern) : -1;
        if (exact >= 0)
            return exact + from;
        for (var at = from; at + pattern.Length <= file.Length; at++)
        {
            int matching = 0, markers = 0, markersMatching = 0;
            for (var i = 0; i < pattern.Length; i++)
            {
                var same = file[at + i] == pattern[i];
                if (same)
                    matching++;
                if (pattern[i] != 0)
                {
                    markers++;
                    if (same)
                        markersMatching++;
                }
            }
            if (matching >= least && markersMatching >= markers - 1)
                return at;
        }
        return -1;
    }
}
