using Lexmoor.Platform.Audio;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Systems;

namespace Lexmoor.Platform.Hosting;

/// <summary>
/// Runs the game without a window, sound card or real clock: frames advance by the delta the caller gives. Tests
/// build a scene, step frames, inject pointer input in canvas units and read what was logged and played. A new host
/// makes a new engine, which resets every class-wide field the game registered.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultStep = 1f / 60f;

    /// <param name="registerScenes">Registers the scenes the test may load.</param>
    /// <param name="dataFolder">The data folder; null keeps everything in memory.</param>
    public HeadlessHost(Action<Engine>? registerScenes = null, string? dataFolder = null, int randomSeed = 12345,
        IAudioBackend? audio = null)
    {
        Audio = audio ?? new SilentAudioBackend();
        Engine = new Engine(new EngineOptions
        {
            DataFolder = dataFolder,
            Audio = Audio,
            RandomSeed = randomSeed,
            RethrowCallbackExceptions = true,
            UrlStarter = info => OpenedUrls.Add(info.ArgumentList.Count > 0 ? info.ArgumentList[0] : info.FileName),
        });
        registerScenes?.Invoke(Engine);
    }

    public Engine Engine { get; }

    public IAudioBackend Audio { get; }

    public GameLog Log => Engine.Log;

    /// <summary>Addresses handed to the system opener, in order.</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>Builds the named scene at once, as the first scene of a run; its components start on the next step.</summary>
    public void StartScene(string name)
    {
        Engine.LoadScene(name);
        Engine.RunPendingSceneLoad();
    }

    /// <summary>Runs one frame of <paramref name="delta"/> seconds.</summary>
    public void Step(float delta = DefaultStep) => Engine.Frame(delta);

    /// <summary>Runs frames of <paramref name="step"/> seconds until <paramref name="seconds"/> have passed.</summary>
    public void Run(float seconds, float step = DefaultStep)
    {
        var frames = (int)MathF.Ceiling(seconds / step - 1e-4f);
        for (var i = 0; i < frames; i++)
            Engine.Frame(step);
    }

    public void Dispose() => Audio.Dispose();
}
