using Lexmoor.Audio;
using Lexmoor.Audio.Synthesis;
using Lexmoor.Platform.Audio;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;

namespace Lexmoor.Composition;

/// <summary>
/// The sound and music panel lives on one object that survives scene loads, so the background music plays on
/// from the menu into the levels and back without starting again at every level. Each scene that shows the panel's
/// buttons hands them to it; the panel then shows its states on them.
/// </summary>
public static class MusicPlayer
{
    public const string ObjectName = "Music";
    public const float Volume = 0.55f;

    /// <summary>The live panel, building it (its source loops and starts as it comes alive) when there is none.</summary>
    public static MusicScript Ensure(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (Singleton.Live(MusicScript.Instance) is { } live)
            return live;
        var root = engine.CreateObject(ObjectName);
        root.SurviveSceneLoads();
        var source = root.AddComponent<AudioSource>();
        source.Clip = engine.Clips.Get(ClipNames.Music);
        source.Loop = true;
        source.Volume = Volume;
        source.Group = AudioGroup.Music;
        source.PlayOnCreation = true;
        return root.AddComponent<MusicScript>();
    }

    /// <summary>
    /// Binds a scene's sound and music buttons to the live panel: presses go to it, and it shows its states on them
    /// once the scene starts. Either button may be null.
    /// </summary>
    public static void BindButtons(SceneObject holder, Button? sound, Button? music)
    {
        ArgumentNullException.ThrowIfNull(holder);
        var panel = Ensure(holder.Engine);
        var binding = holder.AddComponent<MusicButtons>();
        binding.sound = sound;
        binding.music = music;
        sound?.OnClick.Subscribe(() => Singleton.Live(MusicScript.Instance)?.Sound());
        music?.OnClick.Subscribe(() => Singleton.Live(MusicScript.Instance)?.Music());
        panel.OffSound = holder.Engine.Sprites.Get(GameSprites.Sound);
        panel.OnSound = holder.Engine.Sprites.Get(GameSprites.SoundOff);
        panel.OffMusic = holder.Engine.Sprites.Get(GameSprites.Music);
        panel.OnMusic = holder.Engine.Sprites.Get(GameSprites.MusicOff);
    }
}
