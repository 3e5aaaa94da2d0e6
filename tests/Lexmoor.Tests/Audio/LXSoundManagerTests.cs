/*
 * Exercises the sound manager inside a headless game and reads the results from the host's
 * recorder of played clips. Most tests start a SoundHost, call the manager by clip name and
 * compare the recorded names and pitches in order. Two build their own sounds, to cover duplicate
 * names and a sound with no source. The manager is reached through a static instance, which a
 * later scene must not replace, and the last test taps real buttons and toggles through the
 * pointer.
 */
using System.Numerics;
using Lexmoor.Audio;
using Lexmoor.Audio.Synthesis;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Tests.Audio;

/// <summary>The named effects, the sound switch that gates them, the pitch scale and the tap components.</summary>
public sealed class LXSoundManagerTests
{
    /// <summary>
    /// Pitches are 2^(n/12) for n = -4, -2, 0, 1, 3, 5, 7, 8 and 10 semitones, so step 4 is
    /// 2^(3/12) = 1.1892. The last row wraps by nine: 11 gives step 2, 17 gives step 8 and 90 gives
    /// step 0.
    /// </summary>
    public static TheoryData<int, float> Scale => new()
    {
        { 0, 0.7937f }, { 1, 0.8909f }, { 2, 1f }, { 3, 1.0595f }, { 4, 1.1892f },
        { 5, 1.3348f }, { 6, 1.4983f }, { 7, 1.5874f }, { 8, 1.7818f },
        { 9, 0.7937f }, { 11, 1f }, { 17, 1.7818f }, { 90, 0.7937f },
    };

    [Theory]
    [MemberData(nameof(Scale))]
    public void Pitch_steps_climb_a_major_scale_and_start_again_after_nine(int idx, float pitch)
    {
        using var game = new SoundHost();

        Assert.Equal(pitch, game.Manager.PitchForIdx(idx), 4);
    }

    [Fact]
    public void The_clips_own_pitch_is_step_two_exactly()
    {
        using var game = new SoundHost();

        // Compared without a tolerance, unlike the table above: step two must leave the clip's
        // pitch untouched, and step 0 must equal the formula to the last bit.
        Assert.Equal(1f, game.Manager.PitchForIdx(2));
        Assert.Equal(MathF.Pow(2f, -4f / 12f), game.Manager.PitchForIdx(0));
    }

    [Fact]
    public void Every_sound_of_the_game_is_bound_and_plays_at_the_pitch_asked_while_sound_is_on()
    {
        using var game = new SoundHost();
        string[] names = [ClipNames.Tap, ClipNames.Swipe, ClipNames.Shuffle, ClipNames.Correct, ClipNames.Wrong1,
            ClipNames.Wrong2, ClipNames.Hint, ClipNames.Coin];

        foreach (var name in names)
            game.Manager.Play(name, 1.25f);
        game.Manager.Tap();

        // Eight plays at 1.25 in the order of the names, then a ninth from Tap, which takes no
        // pitch and plays at 1.
        Assert.Equal([.. names.Select(n => (n, 1.25f)), (ClipNames.Tap, 1f)], game.Played);
        Assert.All(game.Manager.sounds, s => Assert.False(s.source!.PlayOnCreation));
    }

    [Fact]
    public void The_sound_switch_silences_every_effect_and_is_kept_in_the_saved_settings()
    {
        using var game = new SoundHost();

        game.Manager.sound = false;
        game.Manager.Play(ClipNames.Correct, 1f);
        game.Manager.Tap();
        game.Manager.music = true;
        game.Manager.PlayMusic(ClipNames.Hint);

        // Music is on here, yet PlayMusic is silent too: the sound switch gates music as well as
        // effects.
        Assert.Empty(game.Played);
        Assert.False(game.Settings.data.sound);
        game.Manager.sound = true;
        game.Manager.Play(ClipNames.Correct, 1f);
        // Just one entry: the calls made while sound was off are dropped, not played late.
        Assert.Equal([(ClipNames.Correct, 1f)], game.Played);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_pitch_the_source_cannot_take_plays_at_the_pitch_set_last(float pitch)
    {
        using var game = new SoundHost();

        game.Manager.Play(ClipNames.Hint, 1.5f);
        // Zero, a negative number and NaN do not silence the effect; the 1.5 from the call before
        // stays in force.
        game.Manager.Play(ClipNames.Hint, pitch);

        Assert.Equal([(ClipNames.Hint, 1.5f), (ClipNames.Hint, 1.5f)], game.Played);
    }

    [Fact]
    public void An_unknown_name_plays_stops_and_hands_out_nothing()
    {
        using var game = new SoundHost();
        var handed = 0;

        game.Manager.Play("applause", 1f);
        game.Manager.Stop("applause");
        game.Manager.Pause("applause");
        // With no match the callback is not run at all, so a caller need not expect a null sound.
        game.Manager.ClipForName("Coin", _ => handed++);

        Assert.Empty(game.Played);
        Assert.Equal(0, handed);
    }

    [Fact]
    public void Of_two_sounds_with_one_name_only_the_first_ever_plays()
    {
        var first = new Sound { clip = SoundHost.Clip("bell"), volume = 0.3f };
        var second = new Sound { clip = SoundHost.Clip("bell"), volume = 0.9f };
        using var host = new HeadlessHost(e => e.Scenes.Register("Sounds", engine =>
        {
            var root = engine.CreateObject("Services");
            root.AddComponent<LXGameSettings>();
            root.AddComponent<LXSoundManager>().sounds = [first, second];
        }));
        host.StartScene("Sounds");
        Sound? handed = null;

        LXSoundManager.instance!.ClipForName("bell", s => handed = s);
        LXSoundManager.instance.Play("bell", 1f);

        Assert.Same(first, handed);
        // Both clips are called bell, so the recorded volume is what tells them apart: 0.3 belongs
        // to the first.
        Assert.Equal(0.3f, host.Recorder!.Plays.Single().Volume);
        // The second sound still gets a source, although a lookup by name does not reach it.
        Assert.NotNull(second.source);
    }

    [Fact]
    public void Music_starts_once_per_name_and_stopping_it_lets_it_start_again()
    {
        using var game = new SoundHost();
        var manager = game.Manager;
        manager.music = true;

        manager.PlayMusic(ClipNames.Swipe);
        // Stop silences the clip but does not make the manager forget which music it started, so
        // the next PlayMusic with that name does nothing. Only after StopMusic does the same name
        // start again, which brings the count to 2.
        manager.Stop(ClipNames.Swipe);
        manager.PlayMusic(ClipNames.Swipe);
        Assert.Single(game.Played);

        manager.StopMusic();
        manager.PlayMusic(ClipNames.Swipe);
        Assert.Equal(2, game.Played.Count);
    }

    [Fact]
    public void Music_asked_for_with_sound_off_is_recorded_but_silent()
    {
        using var game = new SoundHost();
        game.Manager.music = true;
        game.Manager.sound = false;

        game.Manager.PlayMusic(ClipNames.Swipe);
        game.Manager.sound = true;
        // The name was already recorded by the silent call, so asking again counts as music that
        // is running and nothing starts, even with sound back on.
        game.Manager.PlayMusic(ClipNames.Swipe);

        Assert.Empty(game.Played);
    }

    [Fact]
    public void A_sound_without_a_source_ignores_every_call()
    {
        // Made without a manager, so no source is ever bound; the name still works because it
        // comes from the clip.
        var sound = new Sound { clip = SoundHost.Clip("bell") };

        sound.Play();
        sound.Pause();
        sound.UnPause();
        sound.Stop();

        Assert.False(sound.isPlaying);
        Assert.Equal("bell", sound.name);
    }

    [Fact]
    public void A_second_manager_in_a_later_scene_destroys_itself_and_the_first_keeps_playing()
    {
        using var game = new SoundHost(e => e.Scenes.Register("Later", engine =>
            engine.CreateObject("Second sounds").AddComponent<LXSoundManager>().sounds = [new Sound { clip = SoundHost.Clip(ClipNames.Tap) }]));
        var first = game.Manager;
        var bound = first.sounds[0].source;

        game.Host.Engine.LoadScene("Later");
        // The steps let the scene change and the second manager's removal take effect before the
        // checks.
        game.Host.Step();
        game.Host.Step();
        first.Tap();

        Assert.Same(first, LXSoundManager.instance);
        // The newcomer must not rebind or destroy the first manager's sources, or the sounds would
        // die with the later scene.
        Assert.Same(bound, first.sounds[0].source);
        Assert.True(bound!.IsAlive);
        Assert.Null(game.Host.Engine.FindObject("Second sounds"));
        Assert.Equal([(ClipNames.Tap, 1f)], game.Played);
    }

    [Fact]
    public void Tapped_buttons_and_toggles_switched_either_way_play_tap()
    {
        using var game = new SoundHost();
        var engine = game.Host.Engine;
        var canvas = engine.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var button = Pressable(canvas, "Button", new Vector2(0f, 200f));
        button.AddComponent<Button>();
        button.AddComponent<LXButtonTap>();
        var toggleObject = Pressable(canvas, "Toggle", new Vector2(0f, -200f));
        var toggle = toggleObject.AddComponent<Toggle>();
        toggleObject.AddComponent<LXToggleTap>();
        game.Host.Step();
        // The objects sit 200 units above and below the canvas centre and are 100 high, so each
        // tap lands on one of them only.
        var centre = new Vector2(Canvas.ReferenceWidth / 2f, Canvas.ReferenceHeight / 2f);

        game.Host.Tap(centre + new Vector2(0f, 200f));
        game.Host.Tap(centre + new Vector2(0f, -200f));
        Assert.True(toggle.IsOn);
        game.Host.Tap(centre + new Vector2(0f, -200f));
        Assert.False(toggle.IsOn);
        // Set by the game without notifying: no tap.
        toggle.SetIsOnWithoutNotify(true);

        // One tap from the button, one from switching the toggle on and one from switching it off.
        Assert.Equal(3, game.Played.Count(p => p.Clip == ClipNames.Tap));
    }

    /// <summary>
    /// Gives the object a rectangle and an image to be hit by the pointer; the caller adds the
    /// button or toggle that reacts.
    /// </summary>
    private static SceneObject Pressable(SceneObject canvas, string name, Vector2 at)
    {
        var obj = canvas.AddChild(name);
        obj.LocalPosition = new Vector3(at, 0f);
        obj.AddComponent<UIRect>().Size = new Vector2(200f, 100f);
        obj.AddComponent<Image>();
        return obj;
    }
}
