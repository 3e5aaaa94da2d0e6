/*
 * Compares two ways of saving and loading the same level record, with encoding, disk flushing and
 * reading measured separately. Setup fills a current record and a legacy one with matching levels
 * and saves each once, so the load benchmarks have files to read. The save and encode benchmarks
 * then reuse one buffer per format, each rewound before use, so buffer growth stays out of the
 * steady measurements. Cleanup disposes the temporary folder that holds both files.
 */
using System.Buffers;
using System.Runtime.Serialization.Formatters.Binary;
using BenchmarkDotNet.Attributes;
using Lexmoor.Model;
using Lexmoor.Platform.Storage;
using Lexmoor.Testing;
using LegacyRecord = Lexmoor.Testing.Oracle.GameData;
using LegacyLevel = Lexmoor.Testing.Oracle.LXSelectedLevel;

namespace Lexmoor.Bench.Model;

/// <summary>
/// Saving (encode, write a temporary file, optionally flush it to the disk, rename it over settings.dat) and loading
/// a record of 1,000 completed and 1,000 unlocked levels: the game's writer and reader against the old serializer.
/// </summary>
[MemoryDiagnoser]
public class SettingsFileBenchmark
{
    private const int Levels = 1000;
    private readonly ArrayBufferWriter<byte> _buffer = new(64 * 1024);
    private readonly MemoryStream _legacyBuffer = new(128 * 1024);
    private TempFolder _folder = null!;
    private string _ourPath = null!;
    private string _legacyPath = null!;
    private GameData _record = null!;
    private LegacyRecord _legacy = null!;

    [GlobalSetup]
    public void Setup()
    {
        // BenchmarkDotNet runs a project of its own, which does not inherit the bench project's runtime switch.
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
        _folder = new TempFolder();
        _ourPath = _folder.File("settings.dat");
        _legacyPath = _folder.File("legacy.dat");
        _record = new GameData(100, DateTime.Now);
        // The date is copied from the first record, because a second DateTime.Now would give the
        // two formats different content.
        _legacy = new LegacyRecord { coins = 100, lastPlayedDate = _record.lastPlayedDate };
        // The default level is (0, 0), the same one the loop computes for i = 0. The loop
        // therefore skips that index for the unlocked lists, and this one ends with exactly 1,000
        // entries.
        _legacy.unlockedLevels.Add(default);
        for (var i = 0; i < Levels; i++)
        {
            // Levels are numbered in chapters of 25, both parts from zero: i = 26 gives chapter 1,
            // level 1, and i = 999 gives chapter 39, level 24.
            var level = new LXSelectedLevel(i / 25, i % 25);
            _record.completedLevels.Add(level);
            _legacy.completedLevels.Add(new LegacyLevel { chapter = level.chapter, level = level.level });
            if (i > 0)
            {
                _record.unlockedLevels.Add(level);
                _legacy.unlockedLevels.Add(new LegacyLevel { chapter = level.chapter, level = level.level });
            }
        }
        // These saves must come after the records are filled; they also let both buffers reach
        // their working size before measuring begins.
        SaveOurs(flush: false);
        SaveLegacy(flush: false);
    }

    [GlobalCleanup]
    public void Cleanup() => _folder.Dispose();

    /// <summary>
    /// As the baseline, this flushed save is what the ratios of the other benchmarks are reckoned
    /// against, including the loads and the encode-only runs.
    /// </summary>
    [Benchmark(Baseline = true)]
    public void OursSaveWithFlush() => SaveOurs(flush: true);

    [Benchmark]
    public void OursSaveWithoutFlush() => SaveOurs(flush: false);

    [Benchmark]
    public void BinaryFormatterSaveWithFlush() => SaveLegacy(flush: true);

    [Benchmark]
    public void BinaryFormatterSaveWithoutFlush() => SaveLegacy(flush: false);

    [Benchmark]
    public int OursEncodeOnly()
    {
        // Rewinding keeps the allocated memory. Without it each call would append another copy,
        // and the buffer would grow for as long as the benchmark runs.
        _buffer.ResetWrittenCount();
        SettingsFileWriter.Write(_record, _buffer);
        return _buffer.WrittenCount;
    }

    [Benchmark]
    public long BinaryFormatterEncodeOnly()
    {
        // Setting the length to zero also moves the position back to the start, while the capacity
        // stays for the next call.
        _legacyBuffer.SetLength(0);
#pragma warning disable SYSLIB0011 // measured only, never used by the game
        new BinaryFormatter().Serialize(_legacyBuffer, _legacy);
#pragma warning restore SYSLIB0011
        return _legacyBuffer.Length;
    }

    [Benchmark]
    public int OursLoad()
    {
        // The file is read from disk inside the measured method, so the result covers file access
        // and decoding together.
        using var stream = new MemoryStream(File.ReadAllBytes(_ourPath), writable: false);
        // Returning the count gives BenchmarkDotNet a result to consume, so the work can't be
        // optimised away. A null record would throw here instead of passing as a fast load.
        return SettingsFileReader.TryRead(stream, out _)!.completedLevels.Count;
    }

    [Benchmark]
    public int BinaryFormatterLoad()
    {
        using var stream = new MemoryStream(File.ReadAllBytes(_legacyPath), writable: false);
#pragma warning disable SYSLIB0011 // measured only, never used by the game
        return ((LegacyRecord)new BinaryFormatter().Deserialize(stream)).completedLevels.Count;
#pragma warning restore SYSLIB0011
    }

    private void SaveOurs(bool flush)
    {
        _buffer.ResetWrittenCount();
        SettingsFileWriter.Write(_record, _buffer);
        AtomicFile.Write(_ourPath, _buffer.WrittenSpan, flush);
    }

    private void SaveLegacy(bool flush)
    {
        _legacyBuffer.SetLength(0);
#pragma warning disable SYSLIB0011 // measured only, never used by the game
        new BinaryFormatter().Serialize(_legacyBuffer, _legacy);
#pragma warning restore SYSLIB0011
        // GetBuffer exposes the whole backing array without copying it, so the span is cut to the
        // stream's length to keep unused or stale bytes out of the file.
        AtomicFile.Write(_legacyPath, _legacyBuffer.GetBuffer().AsSpan(0, (int)_legacyBuffer.Length), flush);
    }
}
