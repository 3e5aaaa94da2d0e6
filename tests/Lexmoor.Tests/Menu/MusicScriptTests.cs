/*
 * Checks that the sound and music switches keep the stored preference, the audible state and the
 * button's icon in step. Sound works through the listener's volume and music through the mute flag
 * of its own source, so either can be off without the other. The tests click the menu's buttons or
 * the settings popup and read the result from MusicScript, the preferences and the settings.
 */
using Lexmoor.Audio;
using Lexmoor.Model;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using Lexmoor.Screens;

namespace Lexmoor.Tests.Menu;

public sealed class MusicScriptTests
{
    /// <summary>
    /// Identifies an icon by its sprite's name; a button without the icon child or its image fails
    /// the test with a null reference.
    /// </summary>
    private static string Sprite(Button button) => button.SceneObject.Find(MusicScript.IconName)!.GetComponent<Image>()!.Sprite!.Name;

    [Fact]
    public void The_first_start_switches_both_on_and_the_music_plays()
    {
        using var menu = new MenuHost();
        var music = menu.Music;
        // The host stores neither key in its fresh data folder, so the start itself must have
        // written both.
        Assert.Equal(1, menu.Pref(LXPreferenceKeys.AudioLi));
        Assert.Equal(1, menu.Pref(LXPreferenceKeys.MusicLi));
        Assert.Equal(1f, menu.Engine.Listener.Volume);
        Assert.False(music.audioSource!.Mute);
        Assert.True(music.audioSource.IsPlaying);
        Assert.True(music.audioSource.Loop);
        Assert.Equal(GameSprites.Sound, Sprite(music.SoundBtn!));
        Assert.Equal(GameSprites.Music, Sprite(music.MusicBtn!));
    }

    [Fact]
    public void The_buttons_switch_volume_and_mute_and_the_states_survive_a_restart()
    {
        using var menu = new MenuHost();
        menu.Host.Run(1.8f);
        var music = menu.Music;
        menu.Host.Click(music.SoundBtn!);
        Assert.Equal(0f, menu.Engine.Listener.Volume);
        Assert.Equal(0, menu.Pref(LXPreferenceKeys.AudioLi));
        Assert.Equal(GameSprites.SoundOff, Sprite(music.SoundBtn!));

        // With the sound off the music switch still flips the music's own mute.
        menu.Host.Click(music.MusicBtn!);
        Assert.True(music.audioSource!.Mute);
        Assert.Equal(0, menu.Pref(LXPreferenceKeys.MusicLi));
        Assert.Equal(GameSprites.MusicOff, Sprite(music.MusicBtn!));
        Assert.False(menu.Settings.music);

        menu.Host.Click(music.SoundBtn!);
        Assert.Equal(1f, menu.Engine.Listener.Volume);
        Assert.Equal(GameSprites.Sound, Sprite(music.SoundBtn!));
        menu.Host.Step();

        // The same data folder stands in for a restart. Music was left off and sound on, so the
        // differing results show that each state is restored from its own key.
        using var restarted = new MenuHost(dataFolder: menu.DataFolder);
        Assert.True(restarted.Music.audioSource!.Mute);
        Assert.Equal(1f, restarted.Engine.Listener.Volume);
        Assert.Equal(GameSprites.MusicOff, Sprite(restarted.Music.MusicBtn!));
    }

    [Fact]
    public void The_settings_music_switch_mutes_the_music_through_the_panel_and_opens_in_step_with_it()
    {
        using var menu = new MenuHost();
        menu.Host.Run(1.8f);
        menu.Host.Click(menu.View.Settings);
        var settings = menu.View.SettingsPanel;
        var popup = settings.Panel.GetComponent<LXPopupSettings>()!;
        Assert.True(popup.music!.IsOn);

        menu.Host.Click(popup.music);
        // One click on the popup has to reach the settings flag, the source, the stored key and
        // the round button's icon.
        Assert.False(menu.Settings.music);
        Assert.True(menu.Music.audioSource!.Mute);
        Assert.Equal(0, menu.Pref(LXPreferenceKeys.MusicLi));
        Assert.Equal(GameSprites.MusicOff, Sprite(menu.Music.MusicBtn!));

        // Switched back on from the panel's own button: the popup shows it the next time it opens.
        menu.Host.Click(settings.Back);
        menu.Host.Click(menu.Music.MusicBtn!);
        Assert.True(menu.Settings.music);
        menu.Host.Click(menu.View.Settings);
        // The popup object is the same as before, so its switch must have been refreshed on
        // opening.
        Assert.True(popup.music.IsOn);
        Assert.False(menu.Music.audioSource.Mute);
    }
}
