using Lexmoor.Audio;
using Lexmoor.Audio.Synthesis;
using Lexmoor.Composition;
using Lexmoor.Model;
using Lexmoor.Platform.Audio;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Hosting;
using Lexmoor.Tests.Model;

namespace Lexmoor.Tests.Audio;

/// <summary>A headless game whose first scene holds the persistent services, with the sound manager among them.</summary>
public sealed class SoundHost : IDisposable
{
    public const string BootScene = "Boot";

    public SoundHost(Action<Engine>? moreScenes = null)
    {
        Host = new HeadlessHost(e =>
        {
            e.Scenes.Register(BootScene, engine => PersistentServices.Create(engine, ModelHost.Chapters([2]), ModelHost.Config));
            moreScenes?.Invoke(e);
        });
        BindClips(Host.Engine);
        Host.StartScene(BootScene);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public LXSoundManager Manager => LXSoundManager.instance!;

    public LXGameSettings Settings => LXGameSettings.instance!;

    /// <summary>The clip names and pitches played so far, in order.</summary>
    public List<(string Clip, float Pitch)> Played => [.. Host.Recorder!.Plays.Select(p => (p.ClipName, p.Pitch))];

    public static AudioClip Clip(string name) => new(name, 8000, 1, new float[80]);

    /// <summary>Binds a short stand-in for every clip the game names, the way the game binds its synthesised ones.</summary>
    public static void BindClips(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var clips = new AudioClip[ClipNames.All.Count];
        for (var i = 0; i < clips.Length; i++)
            clips[i] = Clip(ClipNames.All[i]);
        engine.Clips.Bind(clips);
    }

    public void Dispose() => Host.Dispose();
}
