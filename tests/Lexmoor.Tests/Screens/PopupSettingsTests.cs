/*
 * Checks the settings popup over a stage with a press-counting button beneath it. Saved settings
 * are prepared before the popup is built, since its switches take their state from them, and later
 * taps write back to the same record. The recorder, opened links and log of the headless host show
 * the effects that leave the popup: sounds, the support mail and refusals.
 */
using Lexmoor.Audio;
using Lexmoor.Audio.Synthesis;
using Lexmoor.Composition;
using Lexmoor.Screens;

namespace Lexmoor.Tests.Screens;

public sealed class PopupSettingsTests
{
    private static LXPopupSettings Popup(PopupStage stage) => stage.Settings.GetComponent<LXPopupSettings>()!;

    [Fact]
    public void The_switches_show_the_saved_settings_without_a_tap_or_a_save_and_write_through_when_pressed()
    {
        // The callback runs after the first scene has made the settings and before the popup scene
        // loads.
        using var stage = new PopupStage(before: s =>
        {
            s.sound = false;
            s.music = true;
        });
        var popup = Popup(stage);
        Assert.False(popup.sound!.IsOn);
        Assert.True(popup.music!.IsOn);
        // Setting the switches from the saved values must not count as a press, which would play a
        // tap sound.
        Assert.Empty(stage.Host.Recorder!.Plays);

        // Hidden, the popup lets the press through to the screen below.
        stage.Tap(popup.music.SceneObject);
        Assert.True(popup.music.IsOn);
        Assert.Equal(1, stage.ScreenPresses);

        stage.Open(stage.Settings);
        stage.Tap(popup.sound.SceneObject);
        stage.Tap(popup.music.SceneObject);

        Assert.True(stage.Saved.sound);
        Assert.False(stage.Saved.music);
        Assert.Equal(1, stage.ScreenPresses);
        // The sound switch comes on before its own tap, so both presses are heard.
        Assert.Equal(2, stage.Host.Recorder.Plays.Count(p => p.ClipName == ClipNames.Tap));
    }

    [Fact]
    public void The_sound_switch_silences_every_effect_at_once()
    {
        using var stage = new PopupStage();
        var popup = Popup(stage);
        stage.Open(stage.Settings);
        stage.Tap(popup.sound!.SceneObject);
        // Drops whatever was recorded up to the switching off, so the list below holds only later
        // plays.
        stage.Host.Recorder!.ClearEvents();

        LXSoundManager.instance!.Play(ClipNames.Correct, 1f);
        LXSoundManager.instance.Play(ClipNames.Tap, 1.2f);
        stage.Host.Step();

        Assert.False(stage.Saved.sound);
        Assert.Empty(stage.Host.Recorder.Plays);
    }

    /// <summary>
    /// A question mark before the at sign becomes %3F and stays part of the name, while one after
    /// it would open a query of its own, so that address is refused. Spaces, line breaks and an
    /// empty address are refused too. Letters outside ASCII are escaped as UTF-8 bytes, so é gives
    /// %C3%A9, and dots and plus signs stay as they are.
    /// </summary>
    [Theory]
    [InlineData("support@lexmoor.example", "mailto:support@lexmoor.example?subject=Lexmoor%20Demo%20v1&body=")]
    [InlineData("first.last+games@mail.example", "mailto:first.last+games@mail.example?subject=Lexmoor%20Demo%20v1&body=")]
    [InlineData("help?cc=boss@x.example", "mailto:help%3Fcc=boss@x.example?subject=Lexmoor%20Demo%20v1&body=")]
    [InlineData("help@x.example?subject=Refund", null)]
    [InlineData("help@x.example?bcc=all@x.example", null)]
    [InlineData("h#lp&%@x.example", "mailto:h%23lp%26%25@x.example?subject=Lexmoor%20Demo%20v1&body=")]
    [InlineData("hélp@x.example", "mailto:h%C3%A9lp@x.example?subject=Lexmoor%20Demo%20v1&body=")]
    [InlineData("help me@x.example", null)]
    [InlineData("help@x.example\r\nBcc: all", null)]
    [InlineData("", null)]
    public void The_support_link_escapes_the_address_and_refuses_spaces_and_control_characters(string address, string? link)
    {
        using var stage = new PopupStage(before: s => s.supportEmail = address);
        // The log may already hold entries from starting the stage, so a refusal is measured as
        // exactly one more.
        var warnings = stage.Host.Log.Entries.Count;

        Popup(stage).OnSupport();

        if (link is null)
        {
            Assert.Empty(stage.Host.OpenedUrls);
            Assert.Equal(warnings + 1, stage.Host.Log.Entries.Count);
        }
        else
        {
            Assert.Equal([link], stage.Host.OpenedUrls);
        }
    }

    /// <summary>
    /// A literal plus becomes %2B so that it cannot be read as a space, and an ampersand becomes
    /// %26 so that it cannot start another field of the link.
    /// </summary>
    [Fact]
    public void The_escape_of_subject_and_body_turns_spaces_into_percent_20()
    {
        Assert.Equal("Lexmoor%20Demo%20v1", LXPopupSettings.MyEscapeURL("Lexmoor Demo v1"));
        Assert.Equal("a%2Bb%20%26%20c", LXPopupSettings.MyEscapeURL("a+b & c"));
        Assert.Equal("", LXPopupSettings.MyEscapeURL(""));
    }

    [Fact]
    public void Back_to_the_menu_from_a_stopped_game_runs_time_again()
    {
        using var stage = new PopupStage();
        // Stands for a paused game; the popup must still open and take the tap while the time
        // scale is zero.
        stage.Host.Engine.Time.TimeScale = 0f;
        stage.Open(stage.Settings);

        stage.Tap(stage.SettingsView.Menu.SceneObject);

        Assert.Equal(1f, stage.Host.Engine.Time.TimeScale);
        Assert.Equal("Menu", stage.Host.Engine.ActiveScene);
    }

    [Fact]
    public void The_close_control_hides_the_popup_and_the_screen_below_takes_presses_again()
    {
        using var stage = new PopupStage();
        stage.Open(stage.Settings);
        stage.Tap(stage.SettingsView.Close.SceneObject);
        Assert.False(stage.Settings.IsShown);
        // The close control took this tap itself, so nothing reached the button below.
        Assert.Equal(0, stage.ScreenPresses);

        // IsShown turns false at once, but the fade needs this time before the next tap; the same
        // spot then reaches the screen below and the count becomes 1.
        stage.Host.Run(0.3f);
        stage.Tap(stage.SettingsView.Close.SceneObject);
        Assert.Equal(1, stage.ScreenPresses);
        Assert.Equal(PopupBuilders.SettingsName, stage.Settings.SceneObject.Name);
    }
}
