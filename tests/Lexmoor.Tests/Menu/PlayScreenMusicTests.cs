/*
 * Checks that one music source serves both the menu and the play screen. The first test travels
 * from the menu into a level and back, comparing the source and counting recorded plays; the
 * second starts directly on the play screen and works the settings popup there.
 */
using Lexmoor.Audio;
using Lexmoor.Model;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using Lexmoor.Scene;
using Lexmoor.Screens;
using Lexmoor.Tests.Gameplay;

namespace Lexmoor.Tests.Menu;

public sealed class PlayScreenMusicTests
{
    [Fact]
    public void The_music_plays_on_from_the_menu_into_a_level_and_back_without_starting_again()
    {
        using var menu = new MenuHost();
        var source = menu.Music.audioSource!;
        menu.OpenLevelSelect();
        menu.Host.Click(menu.LevelButtons(0)[0]);
        menu.Host.Run(1.2f);
        Assert.Equal(SceneNames.GamePlay, menu.Engine.ActiveScene);
        // Comparing by reference shows that the source itself outlived the scene change, not that
        // an equal one replaced it.
        Assert.Same(source, MusicScript.Instance!.audioSource);
        Assert.True(source.IsPlaying);

        menu.Engine.LoadScene(SceneNames.Menu);
        menu.Host.Run(0.5f);
        Assert.Same(source, menu.Music.audioSource);
        // A single recorded play over the whole trip means the clip ran on; a restart would have
        // added a second.
        Assert.Single(menu.Host.Recorder!.Plays, p => p.ClipName == Lexmoor.Audio.Synthesis.ClipNames.Music);
        // The new menu's buttons show the panel's states.
        menu.Host.Click(menu.Music.MusicBtn!);
        Assert.True(source.Mute);
        Assert.Equal(GameSprites.MusicOff, menu.Music.MusicBtn!.SceneObject.Find("Icon")!.GetComponent<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void The_pause_settings_music_switch_is_heard_on_the_play_screen_in_both_directions()
    {
        // Music is stored as off and sound as on, so the level begins with the music panel
        // inactive and the switch has to bring up both panel and music.
        using var play = new GamePlayHost(preferences: [(LXPreferenceKeys.MusicLi, 0), (LXPreferenceKeys.AudioLi, 1)]);
        play.WaitForInput();
        var panel = play.View.MusicPanel;
        Assert.False(panel.ActiveSelf);
        var popup = play.View.Settings.Panel.SceneObject.GetComponent<LXPopupSettings>()!;
        play.View.Settings.Panel.Show();
        play.Host.Run(0.3f);
        Assert.False(popup.music!.IsOn);

        play.Host.Click(popup.music);
        play.Host.Step();
        Assert.True(play.Settings.music);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(GameSprites.Music, panel.Find("Icon")!.GetComponent<Image>()!.Sprite!.Name);
        var source = MusicScript.Instance!.audioSource!;
        Assert.True(source.IsPlaying);
        Assert.False(source.Mute);
        Assert.Equal(1, play.Engine.Preferences.GetInt(LXPreferenceKeys.MusicLi, 0));

        // The second press covers the other direction, from playing to muted.
        play.Host.Click(popup.music);
        Assert.True(source.Mute);
        Assert.Equal(0, play.Engine.Preferences.GetInt(LXPreferenceKeys.MusicLi, 0));
        Assert.False(play.Settings.music);
    }
}
