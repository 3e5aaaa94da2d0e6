using Lexmoor.Audio;
using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Screens;

namespace Lexmoor.Composition;

/// <summary>Shows the saved switches each time the menu's settings panel opens, quietly (no tap, nothing written):
/// the sound or music may have been switched from the menu's own buttons since the panel was last open.</summary>
public sealed class SettingsSwitches : Component
{
    public LXPopupSettings? popup;

    protected override void OnEnable()
    {
        if (popup is null || Singleton.Live(LXGameSettings.instance) is not { } settings)
            return;
        popup.sound?.SetIsOnWithoutNotify(MusicScript.SoundSwitchState(Engine, settings));
        popup.music?.SetIsOnWithoutNotify(MusicScript.MusicSwitchState(Engine, settings));
    }
}
