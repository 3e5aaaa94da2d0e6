using Lexmoor.Audio.Synthesis;
using Lexmoor.Platform.Audio;

namespace Lexmoor.Audio;

/// <summary>
/// The game's clips for the whole run. They are made once, on worker threads, from the moment the executable
/// starts; until they are ready (a fraction of a second) the game simply plays nothing. Clips are immutable
/// content, so they outlive engines and scenes.
/// </summary>
public static class ClipBank
{
    private static Task<IReadOnlyDictionary<string, AudioClip>>? _building;

    /// <summary>Starts making the clips unless that has begun already.</summary>
    public static void StartBuilding()
    {
        if (Volatile.Read(ref _building) is not null)
            return;
        var building = Task.Run(() => ClipLibrary.BuildAsync());
        Interlocked.CompareExchange(ref _building, building, null);
    }

    /// <summary>True once every clip exists.</summary>
    public static bool IsReady => _building is { IsCompletedSuccessfully: true };

    /// <summary>Why the clips could not be made, or null while they are being made or once they are ready.</summary>
    public static Exception? Failure => _building is { IsFaulted: true } failed ? failed.Exception.GetBaseException() : null;

    /// <summary>The clip of that name when the clips are ready, else null.</summary>
    public static AudioClip? Get(string name) =>
        _building is { IsCompletedSuccessfully: true } built && built.Result.TryGetValue(name, out var clip) ? clip : null;
}
