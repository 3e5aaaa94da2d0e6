/*
 * Streams a settings record into a buffer writer as a sequence of tagged binary records. Byte runs
 * that do not depend on the data are encoded once into static arrays, and Write splices them
 * between the ids and values that do. The root's values come first and only refer to the two lists
 * by id. The list records follow, then the arrays those refer to in turn, then the end marker.
 * Values carry no names, so their order must stay in step with the member names and type bytes in
 * the layouts.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Text;
using static Lexmoor.Model.NrbfRecordKind;
using static Lexmoor.Model.SettingsFileFormat;

namespace Lexmoor.Model;

/// <summary>
/// Writes a <see cref="GameData"/> as settings.dat: one MS-NRBF message holding the record, its two lists as the
/// runtime's generic list (array, size, change count) and their level arrays at full capacity. The constant parts
/// of the message are encoded once.
/// </summary>
public static class SettingsFileWriter
{
    private static readonly byte[] _prologue = BuildPrologue();
    private static readonly byte[] _listLayout = BuildListLayout();
    private static readonly byte[] _arrayElementType = Encode(w =>
    {
        w.Byte(BinaryTypeClass);
        w.String(LevelClass);
        w.Int32(LibraryId);
    });
    /// <summary>
    /// Starts after the object id, which differs per record and is written by WriteArray just
    /// before these bytes.
    /// </summary>
    private static readonly byte[] _levelLayout = Encode(w =>
    {
        w.String(LevelClass);
        w.Int32(LevelMembers.Length);
        foreach (var name in LevelMembers)
            w.String(name);
        w.Byte(BinaryTypePrimitive);
        w.Byte(BinaryTypePrimitive);
        w.Byte(PrimitiveInt32);
        w.Byte(PrimitiveInt32);
        w.Int32(LibraryId);
    });

    /// <summary>The whole file for <paramref name="data"/>, appended to <paramref name="output"/>.</summary>
    public static void Write(GameData data, IBufferWriter<byte> output)
    {
        ArgumentNullException.ThrowIfNull(data);
        var w = new NrbfOutput(output);
        w.Bytes(_prologue);
        // From here to the date, values must follow the order of the type bytes in BuildPrologue:
        // three booleans, two integers, two references, one date. A reader pairs them by position
        // alone.
        w.Byte(data.sound ? (byte)1 : (byte)0);
        w.Byte(data.music ? (byte)1 : (byte)0);
        w.Byte(data.ads ? (byte)1 : (byte)0);
        w.Int32(data.playcount);
        w.Int32(data.coins);
        w.Byte(MemberReference);
        w.Int32(CompletedListId);
        w.Byte(MemberReference);
        w.Int32(UnlockedListId);
        var date = data.lastPlayedDate;
        // The raw ticks and kind bits, as the formatter writes them; ToBinary would shift a local time to UTC.
        w.Int64(Unsafe.As<DateTime, long>(ref date));

        w.Byte(SystemClassWithMembersAndTypes);
        w.Int32(CompletedListId);
        w.Bytes(_listLayout);
        WriteListValues(w, CompletedArrayId, data.completedLevels);
        // The second list borrows the first one's layout: its own id, then the id of the record
        // that described the class. The completed list must therefore be written first.
        w.Byte(ClassWithId);
        w.Int32(UnlockedListId);
        w.Int32(CompletedListId);
        WriteListValues(w, UnlockedArrayId, data.unlockedLevels);

        // Both counters run on through the two arrays, so no level id repeats and the level layout
        // is written just once. Zero in firstLevelId means no level has been written yet.
        var nextId = FirstLevelId;
        var firstLevelId = 0;
        WriteArray(w, CompletedArrayId, data.completedLevels, ref nextId, ref firstLevelId);
        WriteArray(w, UnlockedArrayId, data.unlockedLevels, ref nextId, ref firstLevelId);
        w.Byte(MessageEnd);
    }

    /// <summary>The whole file for <paramref name="data"/> as a new array.</summary>
    public static byte[] ToBytes(GameData data)
    {
        var buffer = new ArrayBufferWriter<byte>(1024);
        Write(data, buffer);
        return buffer.WrittenSpan.ToArray();
    }

    private static void WriteListValues(NrbfOutput w, int arrayId, LXLevelList list)
    {
        w.Byte(MemberReference);
        w.Int32(arrayId);
        // Count covers the used entries only, while WriteArray writes the whole capacity.
        w.Int32(list.Count);
        w.Int32(list.Version);
    }

    /// <summary>
    /// With two slots in the first array and a starting id F, slot 0 gets F and the full layout,
    /// slot 1 gets F-1 and points back to F, and the second array starts at F-2. If the first array
    /// has no slots, firstLevelId stays 0 and the second one carries the layout.
    /// </summary>
    private static void WriteArray(NrbfOutput w, int arrayId, LXLevelList list, ref int nextId, ref int firstLevelId)
    {
        var slots = list.Slots;
        w.Byte(BinaryArray);
        w.Int32(arrayId);
        w.Byte(ArraySingle);
        // The rank, followed by the one length that it calls for.
        w.Int32(1);
        w.Int32(slots.Length);
        w.Bytes(_arrayElementType);
        foreach (var level in slots)
        {
            var id = nextId--;
            if (firstLevelId == 0)
            {
                firstLevelId = id;
                w.Byte(ClassWithMembersAndTypes);
                w.Int32(id);
                w.Bytes(_levelLayout);
            }
            else
            {
                w.Byte(ClassWithId);
                w.Int32(id);
                w.Int32(firstLevelId);
            }
            w.Int32(level.chapter);
            w.Int32(level.level);
        }
    }

    private static byte[] BuildPrologue() => Encode(w =>
    {
        w.Byte(SerializedStreamHeader);
        w.Int32(RootId);
        w.Int32(-1);
        w.Int32(1);
        w.Int32(0);
        w.Byte(BinaryLibrary);
        w.Int32(LibraryId);
        w.String(LibraryName);
        w.Byte(ClassWithMembersAndTypes);
        w.Int32(RootId);
        w.String(GameDataClass);
        w.Int32(GameDataMembers.Length);
        foreach (var name in GameDataMembers)
            w.String(name);
        // One type byte per member. A new member needs its byte here, any extra type details below
        // and its value in Write, all at the same position.
        ReadOnlySpan<byte> types = [BinaryTypePrimitive, BinaryTypePrimitive, BinaryTypePrimitive, BinaryTypePrimitive,
            BinaryTypePrimitive, BinaryTypeSystemClass, BinaryTypeSystemClass, BinaryTypePrimitive];
        w.Bytes(types);
        // Type details follow in member order: five primitives, the two list class names, then the
        // date's primitive type.
        ReadOnlySpan<byte> primitives = [PrimitiveBoolean, PrimitiveBoolean, PrimitiveBoolean, PrimitiveInt32, PrimitiveInt32];
        w.Bytes(primitives);
        w.String(ListClass);
        w.String(ListClass);
        w.Byte(PrimitiveDateTime);
        w.Int32(LibraryId);
    });

    private static byte[] BuildListLayout() => Encode(w =>
    {
        w.String(ListClass);
        w.Int32(ListMembers.Length);
        foreach (var name in ListMembers)
            w.String(name);
        w.Byte(BinaryTypeClass);
        w.Byte(BinaryTypePrimitive);
        w.Byte(BinaryTypePrimitive);
        w.String(LevelArrayClass);
        // Belongs to the level array type named just before; the list itself is a system class and
        // has no library id.
        w.Int32(LibraryId);
        w.Byte(PrimitiveInt32);
        w.Byte(PrimitiveInt32);
    });

    private delegate void Encoder(NrbfOutput w);

    private static byte[] Encode(Encoder encode)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        var w = new NrbfOutput(buffer);
        encode(w);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Little-endian primitives and length-prefixed UTF-8 strings, as MS-NRBF encodes them.</summary>
    private readonly ref struct NrbfOutput(IBufferWriter<byte> output)
    {
        private readonly IBufferWriter<byte> _output = output;

        public void Byte(byte value)
        {
            _output.GetSpan(1)[0] = value;
            _output.Advance(1);
        }

        public void Int32(int value)
        {
            BinaryPrimitives.WriteInt32LittleEndian(_output.GetSpan(4), value);
            _output.Advance(4);
        }

        public void Int64(long value)
        {
            BinaryPrimitives.WriteInt64LittleEndian(_output.GetSpan(8), value);
            _output.Advance(8);
        }

        public void Bytes(ReadOnlySpan<byte> bytes) => _output.Write(bytes);

        public void String(string text)
        {
            var length = Encoding.UTF8.GetByteCount(text);
            // Seven bits per byte, low bits first, with the high bit set while more follow: a
            // length of 300 gives 0xAC, 0x02. An empty string gives a single 0.
            for (var rest = (uint)length; ; rest >>= 7)
            {
                if (rest < 0x80)
                {
                    Byte((byte)rest);
                    break;
                }
                Byte((byte)(rest | 0x80));
            }
            var written = Encoding.UTF8.GetBytes(text, _output.GetSpan(length));
            _output.Advance(written);
        }
    }
}
