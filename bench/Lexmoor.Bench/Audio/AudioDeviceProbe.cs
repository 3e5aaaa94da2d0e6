using System.Diagnostics;
using System.Globalization;
using Lexmoor.Audio.Synthesis;
using Lexmoor.Desktop.Audio;
using Lexmoor.Platform.Audio;

namespace Lexmoor.Bench.Audio;

/// <summary>
/// <c>dotnet run -c Release --project bench/Lexmoor.Bench -- audio-device</c>: what the raylib sound device costs,
/// printed as key=value lines. Run it against a real-time device, e.g. the private PulseAudio null sink of the
/// window tests (set PULSE_SERVER before starting). It measures process CPU with the device open and idle, the same
/// with the music streaming, the same loop with no device as the baseline, and the managed bytes that audio
/// allocates per frame (Update, IsPlaying and SetParameters on every frame, music streaming, effects starting).
/// </summary>
internal static class AudioDeviceProbe
{
    private const double PhaseSeconds = 5;
    private const int AllocationFrames = 20_000;

    public static int Run()
    {
        IReadOnlyDictionary<string, AudioClip> clips = ClipLibrary.BuildAsync().GetAwaiter().GetResult();
        using (var silent = new RaylibAudioBackend(_ => { }, openDevice: false))
            Print("audio_baseline_cpu_percent", CpuPercent(silent, PhaseSeconds));

        using var backend = new RaylibAudioBackend(Console.Error.WriteLine);
        if (!backend.IsReady)
        {
            Console.Error.WriteLine("audio-device: no sound device; start a PulseAudio null sink and set PULSE_SERVER.");
            return 1;
        }
        Print("audio_idle_cpu_percent", CpuPercent(backend, PhaseSeconds));

        AudioVoice music = backend.CreateVoice(clips[ClipNames.Music]);
        AudioVoice tap = backend.CreateVoice(clips[ClipNames.Tap]);
        backend.Play(music, 0.8f, 1f, loop: true);
        Print("audio_music_cpu_percent", CpuPercent(backend, PhaseSeconds));
        Print("audio_allocated_bytes_per_frame", AllocatedPerFrame(backend, music, tap));
        return backend.IsPlaying(music) ? 0 : 1;
    }

    /// <summary>Process CPU over a stretch of 60 Hz frames that only update the audio, as a share of one core.</summary>
    private static double CpuPercent(RaylibAudioBackend backend, double seconds)
    {
        using Process self = Process.GetCurrentProcess();
        TimeSpan cpuBefore = self.TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        while (wall.Elapsed.TotalSeconds < seconds)
        {
            backend.Update(wall.Elapsed.TotalSeconds);
            Thread.Sleep(16);
        }
        self.Refresh();
        return (self.TotalProcessorTime - cpuBefore).TotalSeconds / wall.Elapsed.TotalSeconds * 100.0;
    }

    private static double AllocatedPerFrame(RaylibAudioBackend backend, AudioVoice music, AudioVoice tap)
    {
        // One warm-up pass so that first-call costs (JIT, lazy statics) are not counted as per-frame ones.
        Frames(backend, music, tap, 200);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(backend, music, tap, AllocationFrames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)AllocationFrames;
    }

    private static void Frames(RaylibAudioBackend backend, AudioVoice music, AudioVoice tap, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            backend.Update(frame / 60.0);
            backend.SetParameters(music, 0.8f, 1f);
            if (frame % 30 == 0)
                backend.Play(tap, 0.5f, 1f + frame % 7 * 0.05f, loop: false);
            _ = backend.IsPlaying(tap);
            _ = backend.IsPlaying(music);
        }
    }

    private static void Print(string key, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{key}={value:F3}"));
}
