using Lexmoor.Audio.Synthesis;
using Lexmoor.Platform.Audio;
using Lexmoor.Platform.Systems;

namespace Lexmoor.Audio;

/// <summary>
/// The game's clips for the whole run. They are made once, on worker threads, from the moment the window shows its
/// first frame, and handed to an engine's clip source the moment they exist; until then (a fraction of a second) the
/// game simply plays nothing. Clips are immutable content, so they outlive engines and scenes.
/// </summary>
public static class ClipBank
{
    private static Task<IReadOnlyDictionary<string, AudioClip>>? _building;

    /// <summary>Starts making the clips unless that has begun already; the task ends when they are made.</summary>
    public static Task StartBuilding()
    {
        if (Volatile.Read(ref _building) is { } started)
            return started;
        var building = Task.Run(() => ClipLibrary.BuildAsync());
        return Interlocked.CompareExchange(ref _building, building, null) ?? building;
    }

    /// <summary>Binds the clips into <paramref name="source"/> as soon as they are made (at once when they are
    /// already), starting the build if it has not begun. A failed build is written to <paramref name="log"/> and
    /// the game runs silent.</summary>
    public static void BindWhenBuilt(ClipSource source, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(log);
        StartBuilding();
        var building = Volatile.Read(ref _building)!;
        if (building.IsCompletedSuccessfully)
        {
            source.Bind(building.Result);
            return;
        }
        building.ContinueWith(
            built =>
            {
                if (built.IsCompletedSuccessfully)
                    source.Bind(built.Result);
                else
                    log.Error($"The game's sounds could not be made, so it runs silent: {built.Exception?.GetBaseException().Message}");
            },
            CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }
}
