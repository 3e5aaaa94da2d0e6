using Lexmoor.Audio;
using Lexmoor.Composition;
using Lexmoor.Model;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using Lexmoor.Scene;
using Lexmoor.Screens;

namespace Lexmoor.Tests.Menu;

/// <summary>The menu's round sound button and the settings switches show and set one sound state, whichever is
/// pressed first, on both screens and after a restart.</summary>
public sealed class SoundSwitchSeamTests
{
    private static string Sprite(Button button) => button.SceneObject.Find(MusicScript.IconName)!.GetComponent<Image>()!.Sprite!.Name;

    private static LXPopupSettings OpenMenuSettings(MenuHost menu)
    {
        var view = MenuView.Of(menu.Engine)!;
        menu.Host.Click(view.Settings);
        return view.SettingsPanel.Panel.GetComponent<LXPopupSettings>()!;
    }

    private static void AssertSound(MenuHost menu, bool on)
    {
        Assert.Equal(on ? 1f : 0f, menu.Engine.Listener.Volume);
        Assert.Equal(on, menu.Settings.sound);
        Assert.Equal(on ? 1 : 0, menu.Pref(LXPreferenceKeys.AudioLi));
        Assert.Equal(on ? GameSprites.Sound : GameSprites.SoundOff, Sprite(menu.Music.SoundBtn!));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Both_switches_show_one_state_across_a_level_and_a_restart(bool roundButtonFirst)
    {
        using var menu = new MenuHost(preferences: [(LXPreferenceKeys.HowToPlay, 1)]);
        menu.Host.Run(1.8f);
        var settings = MenuView.Of(menu.Engine)!.SettingsPanel;
        if (roundButtonFirst)
        {
            menu.Host.Click(menu.Music.SoundBtn!);
            Assert.False(OpenMenuSettings(menu).sound!.IsOn);
        }
        else
        {
            menu.Host.Click(OpenMenuSettings(menu).sound!);
        }
        menu.Host.Click(settings.Back);
        AssertSound(menu, false);

        // Into a level: its settings popup, opened from the pause menu, shows the sound off and turns it back on.
        menu.OpenLevelSelect();
        menu.Host.Click(menu.LevelButtons(0)[0].SceneObject);
        menu.Host.Run(1.5f);
        Assert.Equal(SceneNames.GamePlay, menu.Engine.ActiveScene);
        var play = Lexmoor.Gameplay.LXGamePlay.instance!;
        menu.Host.Run(1.2f);
        menu.Host.Click(play.pauseButton!);
        var view = GamePlayView.Of(menu.Engine)!;
        Assert.True(view.PauseMenu.Panel.ActiveSelf, "the pause menu did not open");
        menu.Host.Run(0.5f);
        menu.Host.Click(view.PauseMenu.Settings!);
        var popup = view.Settings.Panel.GetComponent<LXPopupSettings>()!;
        Assert.False(popup.sound!.IsOn);
        Assert.True(popup.GetComponent<PopupPanel>()!.IsShown, "the settings popup did not open");
        menu.Host.Run(0.5f);
        menu.Host.Click(popup.sound);
        Assert.Equal(1f, menu.Engine.Listener.Volume);
        Assert.True(menu.Settings.sound);

        // Back on the menu the round button shows it; switched off there, the next start keeps it off everywhere.
        menu.Host.Click(view.Settings.Menu);
        menu.Host.Step();
        Assert.Equal(SceneNames.Menu, menu.Engine.ActiveScene);
        menu.Host.Step();
        AssertSound(menu, true);
        menu.Host.Run(1.8f);
        menu.Host.Click(menu.Music.SoundBtn!);
        AssertSound(menu, false);
        menu.Host.Step();

        using var restarted = new MenuHost(dataFolder: menu.DataFolder);
        restarted.Host.Run(1.8f);
        AssertSound(restarted, false);
        Assert.False(OpenMenuSettings(restarted).sound!.IsOn);
    }
}
