using Lexmoor.Audio;
using Lexmoor.Composition;
using Lexmoor.Model;
using Lexmoor.Platform.Audio;
using Lexmoor.Screens;
using Lexmoor.Tests.Gameplay;

namespace Lexmoor.Tests.Menu;

[Collection("Engine")]
public sealed class PlayScreenMusicTests
{
    [Fact]
    public void The_pause_settings_music_switch_is_heard_on_the_play_screen_in_both_directions()
    {
        using var play = new GamePlayHost(preferences: [(LXPreferenceKeys.MusicLi, 0), (LXPreferenceKeys.AudioLi, 1)]);
        play.WaitForInput();
        var panel = play.Root.Find(GamePlayScene.MusicPanelName)!;
        Assert.False(panel.ActiveSelf);
        var popup = play.Find(PopupBuilders.SettingsName).GetComponent<LXPopupSettings>()!;
        play.Find(PopupBuilders.SettingsName).GetComponent<PopupPanel>()!.Show();
        play.Host.Run(0.3f);
        Assert.False(popup.music!.IsOn);

        play.Host.Click(popup.music);
        play.Host.Step();
        Assert.True(play.Settings.music);
        Assert.True(panel.ActiveSelf);
        var source = panel.GetComponent<AudioSource>()!;
        Assert.True(source.IsPlaying);
        Assert.False(source.Mute);
        Assert.Equal(1, play.Engine.Preferences.GetInt(LXPreferenceKeys.MusicLi, 0));

        play.Host.Click(popup.music);
        Assert.True(source.Mute);
        Assert.Same(MusicScript.Instance, panel.GetComponent<MusicScript>());
        Assert.Equal(0, play.Engine.Preferences.GetInt(LXPreferenceKeys.MusicLi, 0));
        Assert.False(play.Settings.music);
    }
}
