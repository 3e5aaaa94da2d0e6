/*
 * Builds the whole WAV file in memory, a 44-byte header followed by the samples in little-endian
 * order, and writes it in one call, replacing a file already at that path. The folder must exist.
 */
using System.Buffers.Binary;
using Lexmoor.Platform.Audio;

namespace Lexmoor.Desktop.Audio;

/// <summary>Writes a clip as a 16-bit PCM WAV file, for listening to the synthesised sounds outside the game.</summary>
internal static class WavExport
{
    public static void Write(AudioClip clip, string path)
    {
        const int bytesPerSample = 2;
        var pcm = clip.Pcm;
        var dataBytes = pcm.Length * bytesPerSample;
        var bytes = new byte[44 + dataBytes];
        var header = bytes.AsSpan(0, 44);
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out the first 8 bytes (tag and size field), hence 36 and not 44.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1); // integer PCM
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], clip.SampleRate);
        // Bytes per second: 48000 Hz stereo gives 48000 * 2 * 2 = 192000. The next field is the
        // size of one frame, here 4.
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], clip.SampleRate * clip.Channels * bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], (short)(clip.Channels * bytesPerSample));
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
        var data = bytes.AsSpan(44);
        for (var i = 0; i < pcm.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(data[(i * bytesPerSample)..], pcm[i]);
        File.WriteAllBytes(path, bytes);
    }
}
