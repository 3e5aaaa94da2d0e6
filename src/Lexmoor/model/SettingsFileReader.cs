using System.Formats.Nrbf;
using static Lexmoor.Model.SettingsFileFormat;

namespace Lexmoor.Model;

/// <summary>
/// Reads settings.dat with the runtime's safe MS-NRBF decoder: one record of the class "GameData" (any library
/// name, any C# namespace), its lists as array, size and change count, and its date as raw 64 bits. Everything
/// after the message end is ignored (older versions of the game wrote over the file without truncating it).
/// </summary>
public static class SettingsFileReader
{
    /// <summary>
    /// The record in <paramref name="stream"/>, or null with <paramref name="fault"/> saying why the stream does not
    /// hold one (damaged, truncated, another class). Never throws for bad content.
    /// </summary>
    public static GameData? TryRead(Stream stream, out string? fault) => TryRead(stream, out fault, out _);

    /// <summary>As <see cref="TryRead(Stream, out string?)"/>; <paramref name="foreign"/> is true when the stream is
    /// whole but holds something other than the record (nothing of it is the game's to recover).</summary>
    internal static GameData? TryRead(Stream stream, out string? fault, out bool foreign)
    {
        ArgumentNullException.ThrowIfNull(stream);
        foreign = false;
        try
        {
            var root = NrbfDecoder.Decode(stream, leaveOpen: true);
            if (root is not ClassRecord record || record.TypeName.FullName != GameDataClass)
            {
                foreign = true;
                fault = $"it holds a {root.TypeName.FullName} instead of a {GameDataClass}";
                return null;
            }
            var completed = ReadList(record, "completedLevels");
            var unlocked = ReadList(record, "unlockedLevels");
            fault = null;
            return new GameData(completed, unlocked)
            {
                sound = record.GetBoolean("sound"),
                music = record.GetBoolean("music"),
                ads = record.GetBoolean("ads"),
                playcount = record.GetInt32("playcount"),
                coins = record.GetInt32("coins"),
                // The decoder keeps the raw ticks and kind bits of the stored date.
                lastPlayedDate = record.GetDateTime("lastPlayedDate"),
            };
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The decoder reports damage through several exception types (format, end of stream, missing or
            // mistyped members); each one means the same here: the stream does not hold a readable record.
            fault = e.Message;
            return null;
        }
    }

    private static LXLevelList ReadList(ClassRecord record, string member)
    {
        var list = record.GetClassRecord(member) ?? throw new InvalidDataException($"{member} is missing");
        var size = list.GetInt32("_size");
        var version = list.GetInt32("_version");
        if (list.GetArrayRecord("_items") is not SZArrayRecord<SerializationRecord> items)
            throw new InvalidDataException($"{member} has no single-dimensional array of levels");
        var slots = items.GetArray();
        if (size < 0 || size > slots.Length)
            throw new InvalidDataException($"{member} claims {size} levels in an array of {slots.Length}");
        var levels = new LXSelectedLevel[slots.Length];
        for (var i = 0; i < size; i++)
        {
            if (slots[i] is not ClassRecord level || level.TypeName.FullName != LevelClass)
                throw new InvalidDataException($"element {i} of {member} is not a {LevelClass}");
            levels[i] = new LXSelectedLevel(level.GetInt32("chapter"), level.GetInt32("level"));
        }
        return new LXLevelList(levels, size, version);
    }
}
