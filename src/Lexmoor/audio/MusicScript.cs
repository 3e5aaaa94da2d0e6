using Lexmoor.Model;
using Lexmoor.Platform.Audio;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Audio;

/// <summary>
/// The sound and music panel: one button turns the whole audio output up or down, the other mutes the background
/// music this panel plays on its own audio source. Both states live in the preference keys "audioli" and "musicli"
/// (1 on, 0 off), written at every change, so they survive restarts; each panel that starts re-applies them. The
/// saved sound and music switches of the settings popup are kept equal to these states, so the game has one answer
/// to "is the sound on" and one to "is the music on". The game keeps one panel on an object that survives scene loads, so the music never starts
/// again; each scene hands it the buttons it shows (<see cref="ShowOn"/>).
/// </summary>
public sealed class MusicScript : Component
{
    /// <summary>The first live panel.</summary>
    public static MusicScript? Instance;

    public Button? SoundBtn;

    /// <summary>The sound button's sprite while the sound is off.</summary>
    public Sprite? OnSound;

    /// <summary>The sound button's sprite while the sound is on.</summary>
    public Sprite? OffSound;

    public Button? MusicBtn;

    /// <summary>The music button's sprite while the music is off.</summary>
    public Sprite? OnMusic;

    /// <summary>The music button's sprite while the music is on.</summary>
    public Sprite? OffMusic;

    /// <summary>Plays the background music; its clip, loop and play-on-creation come from the scene.</summary>
    public AudioSource? audioSource;

    static MusicScript() => ClassWideState.Register(static () => Instance = null);

    protected override void OnCreate() => Singleton.Claim(ref Instance, this, destroyLoser: false);

    protected override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        Apply();
    }

    /// <summary>Takes a scene's buttons (the panel outlives the scenes that show them) and shows the states on them.</summary>
    public void ShowOn(Button? sound, Button? music)
    {
        SoundBtn = sound;
        MusicBtn = music;
        if (audioSource is not null)
            Apply();
    }

    // Creates the missing keys with 1 and puts the stored states into effect: volume, mute and sprites.
    private void Apply()
    {
        var prefs = Engine.Preferences;
        if (!prefs.HasKey(LXPreferenceKeys.AudioLi))
            prefs.SetInt(LXPreferenceKeys.AudioLi, 1);
        if (prefs.GetInt(LXPreferenceKeys.AudioLi, 0) == 1)
            UnmuteSound();
        else
            MuteSound();
        if (!prefs.HasKey(LXPreferenceKeys.MusicLi))
            prefs.SetInt(LXPreferenceKeys.MusicLi, 1);
        if (prefs.GetInt(LXPreferenceKeys.MusicLi, 0) == 1)
            UnmuteMusic();
        else
            MuteMusic();
    }

    /// <summary>True while "musicli" says the music is on (an absent key reads as off).</summary>
    public bool IsMusicOn => Engine.Preferences.GetInt(LXPreferenceKeys.MusicLi, 0) == 1;

    /// <summary>Whether the music is switched on, for a switch that shows it: the panel's key once a panel has started
    /// (what is heard), the saved setting before that.</summary>
    public static bool MusicSwitchState(Engine engine, LXGameSettings? settings)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (engine.Preferences.HasKey(LXPreferenceKeys.MusicLi))
            return engine.Preferences.GetInt(LXPreferenceKeys.MusicLi, 0) == 1;
        return settings?.music ?? true;
    }

    /// <summary>Whether the sound is switched on, for a switch that shows it: the panel's key once a panel has started
    /// (what is heard), the saved setting before that.</summary>
    public static bool SoundSwitchState(Engine engine, LXGameSettings? settings)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (engine.Preferences.HasKey(LXPreferenceKeys.AudioLi))
            return engine.Preferences.GetInt(LXPreferenceKeys.AudioLi, 0) == 1;
        return settings?.sound ?? true;
    }

    /// <summary>True while "audioli" says the sound is on (an absent key reads as off).</summary>
    public bool IsSoundOn => Engine.Preferences.GetInt(LXPreferenceKeys.AudioLi, 0) == 1;

    public void Sound()
    {
        if (IsSoundOn)
            MuteSound();
        else
            UnmuteSound();
    }

    public void Music()
    {
        if (IsMusicOn)
            MuteMusic();
        else
            UnmuteMusic();
    }

    public void UnmuteSound()
    {
        Engine.Listener.Volume = 1f;
        Engine.Preferences.SetInt(LXPreferenceKeys.AudioLi, 1);
        SetSprite(SoundBtn, OffSound);
        MirrorSavedSound(true);
    }

    public void MuteSound()
    {
        Engine.Listener.Volume = 0f;
        Engine.Preferences.SetInt(LXPreferenceKeys.AudioLi, 0);
        SetSprite(SoundBtn, OnSound);
        MirrorSavedSound(false);
    }

    public void UnmuteMusic()
    {
        if (audioSource is not null)
            audioSource.Mute = false;
        Engine.Preferences.SetInt(LXPreferenceKeys.MusicLi, 1);
        SetSprite(MusicBtn, OffMusic);
        MirrorSavedSwitch(true);
    }

    public void MuteMusic()
    {
        if (audioSource is not null)
            audioSource.Mute = true;
        Engine.Preferences.SetInt(LXPreferenceKeys.MusicLi, 0);
        SetSprite(MusicBtn, OnMusic);
        MirrorSavedSwitch(false);
    }

    /// <summary>The introduction panel's close button: game time runs again.</summary>
    public void ExpPanel() => Engine.Time.TimeScale = 1f;

    /// <summary>The name of the child that holds a round button's picture.</summary>
    public const string IconName = "Icon";

    // A round button's picture is its icon child; a button without one shows the sprite on its own image.
    private static void SetSprite(Button? button, Sprite? sprite)
    {
        if (button is null || sprite is null)
            return;
        var image = button.SceneObject.Find(IconName)?.GetComponent<Image>() ?? button.TargetGraphic as Image;
        if (image is not null)
            image.Sprite = sprite;
    }

    // The settings popup's sound switch is the saved one, which also lets the sound effects play.
    private static void MirrorSavedSound(bool on)
    {
        if (Singleton.Live(LXGameSettings.instance) is { } settings)
            settings.sound = on;
    }

    // The settings popup shows the saved music switch; it follows what is heard. The store writes only on a change.
    private static void MirrorSavedSwitch(bool on)
    {
        if (Singleton.Live(LXGameSettings.instance) is { } settings)
            settings.music = on;
    }
}
