using Lexmoor.Platform.Audio;
using Lexmoor.Platform.Systems;

namespace Lexmoor.Platform.Core;

/// <summary>What an engine is made with.</summary>
public sealed class EngineOptions
{
    /// <summary>The data folder (settings.dat, preferences); null keeps everything in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The sound device; null plays nothing.</summary>
    public IAudioBackend? Audio { get; init; }

    /// <summary>Receives each log line as it is written.</summary>
    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>Seeds the game's random source, for reproducible runs; null keeps it unseeded.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>
    /// True lets an exception thrown by a component's callback end the frame (tests want to see it); false logs it
    /// and carries on with the next callback, as a player would want.
    /// </summary>
    public bool RethrowCallbackExceptions { get; init; }

    /// <summary>Starts the opener of a URL; null starts the system's opener process.</summary>
    public Action<System.Diagnostics.ProcessStartInfo>? UrlStarter { get; init; }
}
