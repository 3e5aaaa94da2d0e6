using System.Reflection;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;
using Game = Lexmoor.Model;

using Lexmoor.Testing.Oracle;

namespace Lexmoor.Tests.Model.Oracle;

/// <summary>The old serializer, used only to check that its files and the game's are interchangeable.</summary>
public static class Oracle
{
    private static readonly string _gameLibrary = typeof(Game.GameData).Assembly.FullName!;
    private static readonly string _oracleLibrary = typeof(GameData).Assembly.FullName!;

    /// <summary>The oracle's names in the serializer's files and the names the same types get in a library.</summary>
    private static (byte[] Theirs, byte[] Ours)[] Renames(string library) =>
    [
        Rename(_oracleLibrary, library),
        Rename(typeof(GameData).FullName!, "GameData"),
        Rename(typeof(LXSelectedLevel).FullName!, "LXSelectedLevel"),
        Rename(typeof(LXSelectedLevel).FullName! + "[]", "LXSelectedLevel[]"),
        Rename($"System.Collections.Generic.List`1[[{typeof(LXSelectedLevel).FullName}, {_oracleLibrary}]]",
            $"System.Collections.Generic.List`1[[LXSelectedLevel, {library}]]"),
    ];

#pragma warning disable SYSLIB0011 // The oracle is the very serializer the game replaced.
    /// <summary>The serializer's file for <paramref name="record"/>, as written.</summary>
    public static byte[] Serialize(GameData record)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, record);
        return stream.ToArray();
    }

    public static object Deserialize(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        return new BinaryFormatter { Binder = new OracleBinder() }.Deserialize(stream);
    }
#pragma warning restore SYSLIB0011

    /// <summary>
    /// What the serializer writes for the record had its types been the game's ("GameData" and "LXSelectedLevel"
    /// outside any namespace) in the game's assembly, or in <paramref name="library"/>: its file with each of the
    /// oracle's names replaced.
    /// </summary>
    public static byte[] SerializeAsGame(GameData record, string? library = null)
    {
        var renames = Renames(library ?? _gameLibrary);
        var bytes = Serialize(record);
        var output = new List<byte>(bytes.Length);
        for (var i = 0; i < bytes.Length;)
        {
            var renamed = false;
            foreach (var (theirs, ours) in renames)
            {
                if (bytes.AsSpan(i).StartsWith(theirs))
                {
                    output.AddRange(ours);
                    i += theirs.Length;
                    renamed = true;
                    break;
                }
            }
            if (!renamed)
                output.Add(bytes[i++]);
        }
        return [.. output];
    }

    /// <summary>The list's change count, which the runtime keeps private.</summary>
    public static int VersionOf(List<LXSelectedLevel> list) =>
        (int)typeof(List<LXSelectedLevel>).GetField("_version", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(list)!;

    /// <summary>The same record twice, built by the same appends: the game's and the oracle's.</summary>
    public static (Game.GameData Ours, GameData Theirs) Pair(int coins, DateTime date, int completed, int unlocked)
    {
        var ours = new Game.GameData(coins, date);
        var theirs = new GameData { coins = coins, lastPlayedDate = date };
        theirs.unlockedLevels.Add(new LXSelectedLevel(0, 0));
        for (var i = 0; i < completed; i++)
        {
            ours.completedLevels.Add(new Game.LXSelectedLevel(i / 25, i % 25));
            theirs.completedLevels.Add(new LXSelectedLevel(i / 25, i % 25));
        }
        for (var i = 1; i < unlocked; i++)
        {
            ours.unlockedLevels.Add(new Game.LXSelectedLevel(i / 25, i % 25));
            theirs.unlockedLevels.Add(new LXSelectedLevel(i / 25, i % 25));
        }
        return (ours, theirs);
    }

    private static (byte[], byte[]) Rename(string theirs, string ours) => (LengthPrefixed(theirs), LengthPrefixed(ours));

    private static byte[] LengthPrefixed(string text)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);
        var prefix = new List<byte>();
        for (var rest = (uint)utf8.Length; ; rest >>= 7)
        {
            if (rest < 0x80)
            {
                prefix.Add((byte)rest);
                break;
            }
            prefix.Add((byte)(rest | 0x80));
        }
        return [.. prefix, .. utf8];
    }
}
