/*
 * Drives the comfort page by simulated clicks and key presses in a headless play or menu host,
 * then checks what became of it in label sizes, playing sounds and stored preferences. The helpers
 * look the page up through ComfortPage.Instance whenever they are used, so a host must be running
 * first and a second host brings its own page. The text scale is read from a static member too,
 * which is why the class sits in the shared "Engine" collection: xUnit does not run tests of one
 * collection in parallel.
 */
using Lexmoor.Audio.Synthesis;
using Lexmoor.Comfort;
using Lexmoor.Composition;
using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Tests.Gameplay;
using Lexmoor.Tests.Menu;

namespace Lexmoor.Tests.Comfort;

/// <summary>The comfort page, reached as a player reaches it, and the text size and volumes it sets.</summary>
[Collection("Engine")]
public sealed class ComfortPageTests
{
    private static ComfortPage Page => ComfortPage.Instance!;

    private static SceneObject PageCard => Page.panel!.card!;

    /// <summary>
    /// Takes a path below the page's card, such as "Music volume/Quieter". A path that is not found
    /// throws with the path as its message, so a renamed row shows up by name instead of as a null
    /// reference.
    /// </summary>
    private static SceneObject Row(string name) => PageCard.Find(name) ?? throw new InvalidOperationException(name);

    [Fact]
    public void The_pause_menu_and_the_menus_settings_open_the_page_and_Escape_closes_it()
    {
        // The block disposes this host before the menu host below is built, so Page afterwards
        // means the menu's page.
        using (var play = new GamePlayHost())
        {
            play.WaitForInput();
            var view = GamePlayView.Of(play.Engine)!;
            play.Host.Click(view.Pause);
            play.Host.Run(0.5f);
            play.Host.Click(view.PauseMenu.Panel.Find("Card/Comfort")!);
            Assert.True(Page.IsShown);
            // Game time stands still under the pause menu; the page still works.
            Assert.Equal(0f, play.Engine.Time.TimeScale);
            play.Host.Run(0.3f);
            // One Escape may close just the topmost layer, so the pause menu beneath is checked
            // right after it.
            play.PressKey(Key.Escape);
            Assert.False(Page.IsShown);
            Assert.True(view.PauseMenu.Panel.ActiveInHierarchy, "Escape on the page also closed the pause menu");
        }

        using var menu = new MenuHost();
        menu.Host.Run(1.8f);
        menu.Host.Click(menu.View.Settings);
        menu.Host.Run(0.5f);
        menu.Host.Click(menu.View.SettingsPanel.Panel.Find("Card/Comfort")!);
        Assert.True(Page.IsShown);
        menu.Host.Run(0.3f);
        menu.Host.Click(PageCard.Find("Done")!);
        Assert.False(Page.IsShown);
        Assert.True(menu.View.SettingsPanel.Panel.ActiveSelf, "the settings the page came from stay open");
    }

    [Fact]
    public void At_150_percent_labels_grow_half_as_large_again_where_they_have_room_and_none_outgrows_its_box()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        var name = Row($"{ComfortPageBuilder.TextSizeName}/Name").GetComponent<TextLabel>()!;
        // Gathered once, before the size changes, so the same labels are compared at 150 % and
        // again at 100 %.
        var labels = play.Engine.Roots.SelectMany(Labels).ToList();
        // Labels that fit their box in width at 100 %. Wrapped, empty or already overflowing
        // labels are left out, as their width could not prove that growth respected the box.
        var fitting = labels.Where(l => !l.WordWrap && l.Text.Length > 0 && l.PreferredSize.X <= l.Rect.Size.X).ToList();
        Assert.Equal(48f, name.DrawnFontSize);

        Page.Show();
        play.Host.Run(0.3f);
        play.Host.Click(Row($"{ComfortPageBuilder.TextSizeName}/150 %"));
        Assert.Equal(150, play.Engine.Preferences.GetInt(ComfortSettings.TextSizeKey, 0));
        // 48 × 1.5 = 72, since this label has room for the full growth.
        Assert.Equal(72f, name.DrawnFontSize, 3);
        // A label short of room may grow by less than half, but it must not drop below its own
        // font size.
        Assert.All(labels, l => Assert.InRange(l.DrawnFontSize, l.FontSize, l.FontSize * 1.5f + 0.01f));
        Assert.All(fitting, l => Assert.True(l.DrawnPreferredSize.X <= l.Rect.Size.X + 0.5f,
            $"'{l.Text}' ({l.SceneObject.Name}) is {l.DrawnPreferredSize.X} wide in a box of {l.Rect.Size.X}"));

        play.Host.Click(Row($"{ComfortPageBuilder.TextSizeName}/100 %"));
        Assert.All(labels, l => Assert.Equal(l.FontSize, l.DrawnFontSize));
    }

    [Fact]
    public void Music_and_effects_volumes_step_under_their_switches_and_reach_what_plays()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        Page.Show();
        play.Host.Run(0.3f);
        // Three steps of 10 take the music from 100 to 70 %, and the single step below takes the
        // effects to 90 %.
        for (var i = 0; i < 3; i++)
            play.Host.Click(Row("Music volume/Quieter"));
        play.Host.Click(Row("Effects volume/Quieter"));
        Assert.Equal("70 %", Row("Music volume/Value").GetComponent<TextLabel>()!.Text);
        Assert.Equal(0.7f, play.Engine.Listener.MusicVolume, 3);
        Assert.Equal(0.9f, play.Engine.Listener.EffectsVolume, 3);

        // The music playing now follows at once.
        var music = play.Host.Recorder!.Events.Last(e => e.ClipName == ClipNames.Music);
        Assert.Equal(MusicPlayer.Volume * 0.7f, music.Volume, 3);
        // Effects play at their own volume times the effects volume.
        play.Host.Recorder.ClearEvents();
        // The page has to go before the Shuffle button under it is clicked.
        Page.Hide();
        play.Host.Run(0.3f);
        play.Host.Click(GamePlayView.Of(play.Engine)!.Shuffle);
        var shuffle = play.Host.Recorder.Plays.Last(p => p.ClipName == ClipNames.Shuffle);
        // Filled in by the callback with the clip's own volume. If the callback did not run, it
        // would stay 0 and an audible shuffle would fail the comparison.
        var own = 0f;
        Lexmoor.Audio.LXSoundManager.instance!.ClipForName(ClipNames.Shuffle, s => own = s.volume);
        Assert.Equal(own * 0.9f, shuffle.Volume, 3);

        // Never below 0 or above 100.
        Page.Show();
        play.Host.Run(0.3f);
        // The effects stand at 90 here, so the first click reaches 100 and the other eleven must
        // leave it there.
        for (var i = 0; i < 12; i++)
            play.Host.Click(Row("Effects volume/Louder"));
        Assert.Equal(100, play.Engine.Preferences.GetInt(ComfortSettings.EffectsVolumeKey, 0));
    }

    [Fact]
    public void Stored_settings_take_effect_at_start_and_absent_keys_are_the_game_as_it_was()
    {
        using (var fresh = new GamePlayHost())
        {
            Assert.Equal(1f, TextLabel.TextScale);
            Assert.Equal(1f, fresh.Engine.Listener.MusicVolume);
            Assert.Equal(1f, fresh.Engine.Listener.EffectsVolume);
            // Starting the game must not write defaults: an absent key has to stay absent.
            Assert.All(new[] { ComfortSettings.ClickToSpellKey, ComfortSettings.HighContrastKey, ComfortSettings.TextSizeKey },
                key => Assert.False(fresh.Engine.Preferences.HasKey(key)));
        }
        // Stored values are whole percentages: 125 becomes a scale of 1.25 and 40 a volume of 0.4.
        using var stored = new GamePlayHost(preferences: [(ComfortSettings.TextSizeKey, 125), (ComfortSettings.MusicVolumeKey, 40)]);
        Assert.Equal(1.25f, TextLabel.TextScale);
        Assert.Equal(0.4f, stored.Engine.Listener.MusicVolume, 3);
        Assert.True(Page.switches.All(s => !s.Toggle.IsOn));
    }

    /// <summary>
    /// Walks the tree depth first, a parent's label before those of its children. It runs lazily,
    /// so the caller makes a list to keep a fixed set.
    /// </summary>
    private static IEnumerable<TextLabel> Labels(SceneObject root)
    {
        if (root.GetComponent<TextLabel>() is { } own)
            yield return own;
        foreach (var child in root.Children)
        {
            foreach (var label in Labels(child))
                yield return label;
        }
    }
}
