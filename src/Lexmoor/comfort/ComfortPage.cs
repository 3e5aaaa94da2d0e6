using Lexmoor.Platform.Core;
using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;

namespace Lexmoor.Comfort;

/// <summary>
/// The comfort settings page, over every scene: text size, high contrast, colour-blind cues, reduced motion,
/// click-to-spell and the music and effects volumes. Every change is stored at once and takes effect at once; the
/// stored settings are put into effect when the page is made at start-up. Escape closes it.
/// </summary>
public sealed class ComfortPage : Component
{
    /// <summary>A volume button's step, in percent.</summary>
    public const int VolumeStep = 10;

    private static ComfortPage? _instance;

    static ComfortPage() => ClassWideState.Register(static () => _instance = null);

    public PopupPanel? panel;

    /// <summary>One button per size of <see cref="ComfortSettings.TextSizes"/>, in order.</summary>
    public Button[] sizeButtons = [];

    /// <summary>The faces of <see cref="sizeButtons"/>, which show the chosen size.</summary>
    public Image[] sizeFaces = [];

    /// <summary>Switches by preference key.</summary>
    public (string Key, Toggle Toggle)[] switches = [];

    /// <summary>The keys panel the page opens, which hears Escape first while it is up.</summary>
    public KeysPanel? keys;

    public TextLabel? musicValue;
    public TextLabel? effectsValue;

    /// <summary>The colours of a chosen and an unchosen size.</summary>
    public Lexmoor.Platform.Graphics.Color chosen;
    public Lexmoor.Platform.Graphics.Color unchosen;

    /// <summary>Raised after any setting changed, once it is stored and in effect.</summary>
    public Event Changed { get; } = new();

    /// <summary>The live page, or null.</summary>
    public static ComfortPage? Instance => Singleton.Live(_instance);

    public bool IsShown => panel is { IsShown: true };

    /// <summary>Opens the live page, when there is one.</summary>
    public static void Open() => Instance?.Show();

    public void Show()
    {
        if (panel is null || IsShown)
            return;
        Refresh();
        panel.Show();
    }

    public void Hide() => panel?.Hide();

    /// <summary>Chooses a text size in percent (one of <see cref="ComfortSettings.TextSizes"/>).</summary>
    public void ChooseTextSize(int percent)
    {
        if (Array.IndexOf(ComfortSettings.TextSizes, percent) < 0)
            return;
        Engine.Preferences.SetInt(ComfortSettings.TextSizeKey, percent);
        Apply();
    }

    /// <summary>Turns the switch of <paramref name="key"/> on or off.</summary>
    public void SetSwitch(string key, bool on)
    {
        ComfortSettings.Set(Engine.Preferences, key, on);
        Apply();
    }

    /// <summary>Moves a volume by <paramref name="delta"/> percent, within 0..100.</summary>
    public void StepVolume(string key, int delta)
    {
        var volume = Math.Clamp(ComfortSettings.Volume(Engine.Preferences, key) + delta, 0, 100);
        Engine.Preferences.SetInt(key, volume);
        Apply();
    }

    protected override void OnCreate()
    {
        if (!Singleton.Claim(ref _instance, this))
            return;
        Apply();
    }

    // Again once the first scene is built: whatever stored the settings before the game started is in effect.
    protected override void OnStart() => Apply();

    protected override void OnUpdate()
    {
        if (IsShown && keys is not { IsShown: true } && Engine.Pointer.Keyboard.Consume(Key.Escape))
            Hide();
    }

    // Puts the stored settings into effect; the parts that read them live (the wheel, the line, the motion) need nothing.
    private void Apply()
    {
        var preferences = Engine.Preferences;
        TextLabel.TextScale = ComfortSettings.TextSize(preferences) / 100f;
        if (Singleton.Live(Lexmoor.Model.LXGameManager.instance) is { } manager)
            ContrastThemes.Apply(manager.chapters, ComfortSettings.HighContrast(preferences));
        // The landscapes behind every screen hold still with reduced motion.
        Landscape.LandscapeMotion.Enabled = !ComfortSettings.ReducedMotion(preferences);
        Engine.Listener.MusicVolume = ComfortSettings.Volume(preferences, ComfortSettings.MusicVolumeKey) / 100f;
        Engine.Listener.EffectsVolume = ComfortSettings.Volume(preferences, ComfortSettings.EffectsVolumeKey) / 100f;
        Refresh();
        Changed.Raise();
    }

    private void Refresh()
    {
        var preferences = Engine.Preferences;
        var size = ComfortSettings.TextSize(preferences);
        for (var i = 0; i < sizeFaces.Length && i < ComfortSettings.TextSizes.Length; i++)
            sizeFaces[i].Color = ComfortSettings.TextSizes[i] == size ? chosen : unchosen;
        foreach (var (key, toggle) in switches)
            toggle.SetIsOnWithoutNotify(preferences.GetInt(key, 0) == 1);
        if (musicValue is not null)
            musicValue.Text = Percent(ComfortSettings.Volume(preferences, ComfortSettings.MusicVolumeKey));
        if (effectsValue is not null)
            effectsValue.Text = Percent(ComfortSettings.Volume(preferences, ComfortSettings.EffectsVolumeKey));
    }

    private static string Percent(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture) + " %";
}
