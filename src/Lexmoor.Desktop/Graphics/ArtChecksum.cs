using System.Buffers.Binary;
using System.Numerics;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// A fast 64-bit checksum over bytes, the same on every machine: it finds a damaged or cut art file and tells the
/// inputs a bake was made from apart. Not a defence against anyone forging a file.
/// </summary>
internal static class ArtChecksum
{
    private const ulong Prime1 = 0x9E3779B185EBCA87UL;
    private const ulong Prime2 = 0xC2B2AE3D27D4EB4FUL;

    public static ulong Of(ReadOnlySpan<byte> bytes, ulong seed = 0)
    {
        var hash = seed ^ Prime1 ^ (ulong)bytes.Length;
        var words = bytes.Length / 8;
        for (var i = 0; i < words; i++)
            hash = Mix(hash, BinaryPrimitives.ReadUInt64LittleEndian(bytes.Slice(i * 8, 8)));
        ulong tail = 0;
        for (var i = words * 8; i < bytes.Length; i++)
            tail = (tail << 8) | bytes[i];
        return Finish(Mix(hash, tail));
    }

    /// <summary>Folds one more value into a checksum.</summary>
    public static ulong Add(ulong hash, long value) => Mix(hash, (ulong)value);

    private static ulong Mix(ulong hash, ulong word) => BitOperations.RotateLeft(hash ^ (word * Prime2), 31) * Prime1;

    private static ulong Finish(ulong hash)
    {
        hash ^= hash >> 33;
        hash *= Prime2;
        hash ^= hash >> 29;
        return hash;
    }
}
