/*
 * Exercises the settings store through ModelHost, a headless game that builds the persistent
 * services in a data folder and steps once, so the store has started before the first assertion.
 * Tests change the store through its properties and methods, then compare the record in memory,
 * settings.data, with the one ReadFile gets back from disk; a difference between them shows that a
 * call did not save. AddCompletedLevel takes no argument and works on the manager's selectedLevel,
 * which has to be set first. The memory-only test builds its own host, since ModelHost works in a
 * data folder.
 */
using Lexmoor.Model;
using Lexmoor.Platform.Storage;
using Lexmoor.Resources;

namespace Lexmoor.Tests.Model;

/// <summary>The settings store: first start, saving on change, completions and the progress fraction.</summary>
public sealed class LXGameSettingsTests
{
    [Fact]
    public void A_first_start_writes_a_fresh_record_with_the_default_coins()
    {
        using var game = new ModelHost();
        var settings = game.Settings;

        var file = game.ReadFile();

        // Memory and file are held to the same values, so a start that builds the record but does
        // not write it fails here.
        foreach (var record in new[] { settings.data, file })
        {
            Assert.Equal((true, true, true, 0, 120), (record.sound, record.music, record.ads, record.playcount, record.coins));
            Assert.Empty(record.completedLevels);
            // A fresh record is not wholly empty: the first level is unlocked from the start, or
            // there would be nothing to play.
            Assert.Equal([new LXSelectedLevel(0, 0)], record.unlockedLevels);
        }
        // The 30 comes from ModelHost.Config; the 2 is not set there, so it pins a default from
        // outside this fixture.
        Assert.Equal((30, 2), (settings.hintPrice, settings.showAdsOnEveryLevelCompl));
        Assert.False(File.Exists(AtomicFile.TemporaryPathFor(game.SettingsPath)));
    }

    [Fact]
    public void A_start_with_a_saved_record_loads_it()
    {
        using var first = new ModelHost();
        first.Settings.coins = 777;
        first.Settings.music = false;

        // The first host is still open here, so the values can only have reached the folder
        // through the setters, not through a save on disposal.
        using var second = new ModelHost(dataFolder: first.DataFolder);

        Assert.Equal((777, false), (second.Settings.coins, second.Settings.music));
    }

    [Theory]
    [InlineData("coins")]
    [InlineData("playcount")]
    [InlineData("sound")]
    [InlineData("music")]
    [InlineData("ads")]
    public void Setting_a_value_it_holds_writes_nothing_and_another_value_saves_at_once(string property)
    {
        using var game = new ModelHost();
        var settings = game.Settings;
        // The start has already written a file. Deleting it makes the file's existence the sign
        // that a setter saved.
        File.Delete(game.SettingsPath);

        Set(settings, property, same: true);
        Assert.False(File.Exists(game.SettingsPath));

        Set(settings, property, same: false);
        var file = game.ReadFile();
        Assert.Equal((settings.sound, settings.music, settings.ads, settings.playcount, settings.coins),
            (file.sound, file.music, file.ads, file.playcount, file.coins));
    }

    [Fact]
    public void A_first_completion_counts_records_unlocks_and_saves_and_a_repeat_only_counts()
    {
        using var game = new ModelHost([3, 2]);
        var settings = game.Settings;
        // Chapter 0 has levels 0 to 2, so level 1 has a successor in its own chapter and the
        // unlock stays inside it.
        game.Manager.selectedLevel = new LXSelectedLevel(0, 1);

        Assert.True(settings.AddCompletedLevel());
        Assert.Equal(1, game.ReadFile().playcount);
        Assert.Equal([new LXSelectedLevel(0, 1)], game.ReadFile().completedLevels);
        // Completing (0, 1) adds its successor (0, 2) only; (0, 1) itself was not unlocked before
        // and is not added now.
        Assert.Equal([new LXSelectedLevel(0, 0), new LXSelectedLevel(0, 2)], game.ReadFile().unlockedLevels);
        Assert.True(settings.IsLevelCompleted());
        Assert.True(settings.IsLevelUnLocked(new LXSelectedLevel(0, 2)));

        Assert.False(settings.AddCompletedLevel());
        var file = game.ReadFile();
        Assert.Equal((2, 1, 2), (file.playcount, file.completedLevels.Count, file.unlockedLevels.Count));
    }

    [Fact]
    public void Completing_a_chapters_last_level_unlocks_the_next_chapter_and_opens_its_key()
    {
        using var game = new ModelHost([2, 2]);
        // With two levels per chapter, index 1 is the last one, so the next level is (1, 0).
        game.Manager.selectedLevel = new LXSelectedLevel(0, 1);

        game.Settings.AddCompletedLevel();

        Assert.True(game.Settings.IsLevelUnLocked(new LXSelectedLevel(1, 0)));
        // The chapter key is kept in the engine's preferences, apart from the settings record, so
        // it needs its own check.
        Assert.Equal(1, game.Host.Engine.Preferences.GetInt(LXPreferenceKeys.Chap(1)));
    }

    [Fact]
    public void Unlocking_does_not_save_by_itself_and_never_repeats_a_level()
    {
        using var game = new ModelHost();

        // The argument is the level to unlock, not the one before it. The first call adds (0, 1);
        // the second call and the one for the starting level find theirs present and add nothing.
        game.Settings.UnlockNextLevel(new LXSelectedLevel(0, 1));
        game.Settings.UnlockNextLevel(new LXSelectedLevel(0, 1));
        game.Settings.UnlockNextLevel(new LXSelectedLevel(0, 0));

        Assert.Equal([new LXSelectedLevel(0, 0), new LXSelectedLevel(0, 1)], game.Settings.data.unlockedLevels);
        Assert.Single(game.ReadFile().unlockedLevels);
    }

    /// <summary>
    /// 1 of 200 gives 0.005, and 9 over 3 + 2 levels would be 1.8 but is held at 1. With no levels
    /// the result is 0, not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(new[] { 200 }, 1, 0.005f)]
    [InlineData(new[] { 3, 2 }, 5, 1f)]
    [InlineData(new[] { 3, 2 }, 9, 1f)]
    [InlineData(new[] { 3, 2 }, 0, 0f)]
    [InlineData(new int[0], 2, 0f)]
    public void The_completed_fraction_is_completions_over_levels_clamped_to_one(int[] chapters, int completed, float expected)
    {
        using var game = new ModelHost(chapters);
        // Entries go straight into the record, past AddCompletedLevel. Some, such as (0, 4), name
        // no real level, so only their number can count.
        for (var i = 0; i < completed; i++)
            game.Settings.data.completedLevels.Add(new LXSelectedLevel(0, i));

        Assert.Equal(expected, game.Settings.GameCompletedInPercent(), 6);
    }

    [Fact]
    public void Days_since_last_played_truncate_and_today_ends_at_local_midnight()
    {
        using var game = new ModelHost();
        var settings = game.Settings;
        // One minute before midnight, so that two minutes later is already another day.
        var evening = new DateTime(2026, 12, 23, 23, 59, 0, DateTimeKind.Local);
        settings.data.lastPlayedDate = evening;

        Assert.True(settings.data.IsStillToday(new DateTime(2026, 12, 23, 0, 0, 0, DateTimeKind.Local)));
        Assert.False(settings.data.IsStillToday(evening.AddMinutes(2)));
        // LocalNow stands in for the clock. 3.9 days after 23:59 on the 23rd is the evening of the
        // 27th, four calendar dates on, yet the result is 3 because elapsed time is truncated.
        settings.LocalNow = () => evening.AddDays(3.9);
        Assert.Equal(3, settings.DaysSinceLastPlayed());
        settings.UpdateLastPlayedTime();
        Assert.Equal(evening.AddDays(3.9), settings.data.lastPlayedDate);
        Assert.Equal(0, settings.DaysSinceLastPlayed());
    }

    [Fact]
    public void A_store_in_a_later_scene_destroys_its_own_object_and_keeps_the_record()
    {
        using var game = new ModelHost();
        var first = game.Settings;
        first.coins = 5;
        // The copy's default of 1 differs from the saved 5, so a fresh record made by the copy
        // would show up in the coins.
        game.Host.Engine.Scenes.Register("Later", engine => engine.CreateObject("Copy").AddComponent<LXGameSettings>().defaultCoinsAmount = 1);

        game.Host.Engine.LoadScene("Later");
        game.Host.Step();

        Assert.Same(first, LXGameSettings.instance);
        Assert.Equal(5, first.coins);
        Assert.Equal(5, game.ReadFile().coins);
    }

    [Fact]
    public void Without_a_data_folder_the_record_lives_in_memory_only()
    {
        using var host = new Platform.Hosting.HeadlessHost(e => e.Scenes.Register("Boot",
            engine => Composition.PersistentServices.Create(engine, ModelHost.Chapters([2]), ModelHost.Config)));

        host.StartScene("Boot");
        LXGameSettings.instance!.coins = 3;

        Assert.Null(LXGameSettings.instance.FilePath());
        Assert.Equal((3, 1), (LXGameSettings.instance.coins, LXGameSettings.instance.data.unlockedLevels.Count));
        // Having no file to write to is a normal state here, so the coin change must not be logged
        // as a failed save.
        Assert.DoesNotContain(host.Log.Entries, e => e.Level == Platform.Systems.LogLevel.Error);
    }

    [Fact]
    public void The_level_font_goes_to_a_label_only_when_one_is_set()
    {
        using var game = new ModelHost();
        var label = game.Host.Engine.CreateObject("Letter").AddComponent<Platform.UI.TextLabel>();
        label.Font = GameFonts.UiBody;

        // The label already has a font, which makes it visible that a null level font leaves it
        // alone.
        game.Settings.levelFont = null;
        game.Settings.ApplyDefaultFont(label);
        Assert.Equal(GameFonts.UiBody, label.Font);

        game.Settings.levelFont = GameFonts.Display;
        game.Settings.ApplyDefaultFont(label);
        Assert.Equal(GameFonts.Display, label.Font);
    }

    /// <summary>
    /// Assigns the current value back, or a different one: numbers go up by one and switches flip.
    /// "ads" is the default case, so a new property needs a case of its own.
    /// </summary>
    private static void Set(LXGameSettings s, string property, bool same)
    {
        switch (property)
        {
            case "coins": s.coins = same ? s.coins : s.coins + 1; break;
            case "playcount": s.playcount = same ? s.playcount : s.playcount + 1; break;
            case "sound": s.sound = same ? s.sound : !s.sound; break;
            case "music": s.music = same ? s.music : !s.music; break;
            default: s.ads = same ? s.ads : !s.ads; break;
        }
    }
}
