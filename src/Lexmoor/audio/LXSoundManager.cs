using Lexmoor.Audio.Synthesis;
using Lexmoor.Model;
using Lexmoor.Platform.Audio;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Audio;

/// <summary>
/// Plays the game's named sound effects, each on an audio source of its own, gated by the player's sound switch.
/// Also owns the pitch scale that makes each letter of a word, and each coin, sound one step higher. The first scene
/// creates it and it survives every scene load; a copy that a later scene brings destroys its own object.
/// </summary>
public sealed class LXSoundManager : Component
{
    /// <summary>The one live sound manager.</summary>
    public static LXSoundManager? instance;

    /// <summary>The named sounds, searched in array order; set in the scene.</summary>
    public Sound[] sounds = [];

    private string _playingMusic = string.Empty;

    // Semitone steps of a major scale over nine steps; step 2 (note 4) is the clip's own pitch.
    private readonly int[] _notes = [0, 2, 4, 5, 7, 9, 11, 12, 14];

    static LXSoundManager() => ClassWideState.Register(static () => instance = null);

    /// <summary>The player's sound switch, held by the settings store (false while there is none).</summary>
    public bool sound
    {
        get => Singleton.Live(LXGameSettings.instance)?.sound ?? false;
        set
        {
            if (Singleton.Live(LXGameSettings.instance) is { } settings)
                settings.sound = value;
        }
    }

    /// <summary>The player's music switch, held by the settings store (false while there is none).</summary>
    public bool music
    {
        get => Singleton.Live(LXGameSettings.instance)?.music ?? false;
        set
        {
            if (Singleton.Live(LXGameSettings.instance) is { } settings)
                settings.music = value;
        }
    }

    protected override void OnCreate()
    {
        if (!Singleton.Claim(ref instance, this))
            return;
        SceneObject.SurviveSceneLoads();
        Loaded();
    }

    /// <summary>Plays the sound named <paramref name="effect"/> at <paramref name="pitch"/> (1 is the clip's own)
    /// when the sound switch is on; an unknown name plays nothing.</summary>
    public void Play(string effect, float pitch)
    {
        if (!sound)
            return;
        if (Find(effect) is not { } found)
            return;
        // A source refuses a pitch of zero or below (or NaN); such a request plays at the pitch the sound had last
        // rather than ending the frame with an exception.
        if (found.source is { } source && pitch > 0f)
            source.Pitch = pitch;
        found.Play();
    }

    /// <summary>Hands the first sound named <paramref name="clipName"/> to <paramref name="callback"/>; nothing
    /// when no sound has that name.</summary>
    public void ClipForName(string clipName, Action<Sound> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (Find(clipName) is { } found)
            callback(found);
    }

    public void Stop(string effect) => Find(effect)?.Stop();

    public void Pause(string effect) => Find(effect)?.Pause();

    /// <summary>Starts <paramref name="name"/> as the current music, unless music is off or it is current already.</summary>
    public void PlayMusic(string name)
    {
        if (!music || name == _playingMusic)
            return;
        _playingMusic = name;
        Play(name, 1f);
    }

    public void StopMusic()
    {
        if (_playingMusic.Length == 0)
            return;
        Stop(_playingMusic);
        _playingMusic = string.Empty;
    }

    /// <summary>Holds (true) or resumes (false) every sound of the game at once.</summary>
    public void PauseAll(bool value) => Engine.Listener.Pause = value;

    public void Tap() => Play(ClipNames.Tap, 1f);

    /// <summary>The pitch of step <paramref name="idx"/> of the scale; steps 9 and above start again at step 0.</summary>
    public float PitchForIdx(int idx)
    {
        var note = _notes[(int)((uint)idx % (uint)_notes.Length)];
        return MathF.Pow(2f, (note - 4) / 12f);
    }

    // Gives each sound its own source on this object, once, when this manager becomes the instance.
    private void Loaded()
    {
        foreach (var entry in sounds)
            entry.AddSource(SceneObject.AddComponent<AudioSource>());
    }

    private Sound? Find(string clipName)
    {
        foreach (var entry in sounds)
        {
            if (string.Equals(entry.name, clipName, StringComparison.Ordinal))
                return entry;
        }
        return null;
    }
}
