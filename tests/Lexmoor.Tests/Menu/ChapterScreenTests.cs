/*
 * Drives the menu's chapter screen on a headless host: which chapter and level buttons are open,
 * which panel a chapter opens, and how a level button starts the play screen. A test seeds
 * preference keys, or uses the prepare callback to set up saved progress and static flags, then
 * reads the finished menu or presses its buttons. The pause menu tells the next menu what to open
 * through statics on PauseScript, UIManager and ChapterbtnClick. Those outlive a scene, so several
 * tests check that the menu clears its flags once it has acted on them.
 */
using Lexmoor.Composition;
using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Scene;

namespace Lexmoor.Tests.Menu;

/// <summary>
/// The default chapters hold two levels, two levels and none. LevelsLocks is one flat list across
/// chapters, so its four entries are (0, 0), (0, 1), (1, 0) and (1, 1), and the keys level0 to
/// level3 follow the same order.
/// </summary>
public sealed class ChapterScreenTests
{
    private static Levelunlock Unlock(MenuHost menu) =>
        menu.View.ChapterScreen.Unlock;

    private static UIManager UI(MenuHost menu) => menu.View.ChapterScreen.Manager;

    private static ChapterbtnClick Chapters(MenuHost menu) =>
        menu.View.ChapterScreen.ChapterClick;

    [Fact]
    public void A_fresh_installation_opens_the_first_chapter_and_level_only()
    {
        using var menu = new MenuHost();
        // No preferences were passed in, so these starting keys were written while the menu came
        // up.
        Assert.Equal(1, menu.Pref("level0"));
        Assert.Equal(1, menu.Pref("chap0"));
        Assert.Equal(0, menu.Pref(LXPreferenceKeys.CurrentLvl));
        Assert.Equal(0, menu.Pref(LXPreferenceKeys.CurrentChap));
        var unlock = Unlock(menu);
        Assert.Equal([true, false, false, false], unlock.LevelsLocks.Select(b => b!.Interactable));
        Assert.Equal([true, false, false], unlock.ChaptersLocks.Select(b => b!.Interactable));
        Assert.Single(menu.Host.Log.Entries, e => e.Message.StartsWith("unlock value", StringComparison.Ordinal));
    }

    /// <summary>
    /// The lock test is equality with 1, not "non-zero" or "positive": 2 and -1 both leave a button
    /// shut. The first level and chapter are open without being seeded here, through their starting
    /// keys.
    /// </summary>
    [Fact]
    public void Only_a_key_holding_exactly_1_opens_a_button()
    {
        using var menu = new MenuHost(preferences: [("level1", 2), ("level2", 1), ("level3", -1), ("chap1", 1), ("chap2", 2)]);
        var unlock = Unlock(menu);
        Assert.Equal([true, false, true, false], unlock.LevelsLocks.Select(b => b!.Interactable));
        Assert.Equal([true, true, false], unlock.ChaptersLocks.Select(b => b!.Interactable));
        Assert.Contains(menu.Host.Log.Entries, e => e.Message == "unlock value1");

        // A shut button shows its lock and takes no presses.
        menu.Host.Click(menu.View.Chapters);
        menu.Host.Run(1.8f);
        menu.Host.Click(menu.View.Chapters);
        menu.Host.Step();
        var third = unlock.ChaptersLocks[2]!;
        Assert.True(third.SceneObject.Find("Icon")!.GetComponent<Image>()!.Enabled);
        menu.Host.Click(third);
        // The press on the shut third chapter must open no panel at all, not merely leave its own
        // closed.
        Assert.All(Chapters(menu).LevelSelectPanel, p => Assert.False(p!.ActiveSelf));
        // An open chapter button shows the panel with its own index and stores that index as the
        // current chapter.
        menu.Host.Click(unlock.ChaptersLocks[1]!);
        Assert.True(Chapters(menu).LevelSelectPanel[1]!.ActiveSelf);
        Assert.Equal(1, menu.Pref(LXPreferenceKeys.CurrentChap));
        Assert.Contains(menu.Host.Log.Entries, e => e.Message == "chap index is1");
    }

    [Fact]
    public void Lost_preferences_do_not_lock_again_what_the_progress_file_has_opened()
    {
        // Chapter 1 played through: settings.dat holds it, the preference keys are gone (only the starting ones are
        // made again). Keys that are present still decide on their own.
        using var menu = new MenuHost(prepare: m =>
        {
            foreach (var level in new[] { new LXSelectedLevel(0, 0), new LXSelectedLevel(0, 1) })
            {
                // AddCompletedLevel takes no argument and works on the selected level, so the
                // selection has to be set first on each round.
                m.Manager.selectedLevel = level;
                m.Settings.AddCompletedLevel();
            }
            // Wiped after the levels are completed, so that only the progress file can still say
            // what is open.
            m.Engine.Preferences.DeleteAll();
            // Puts back the mark that the one-time introduction has been seen, which the wipe
            // removed as well.
            m.Engine.Preferences.SetInt(LXPreferenceKeys.ExpPanel, 1);
        });
        var unlock = Unlock(menu);
        // Completing (0, 0) and (0, 1) opens (0, 1) and (1, 0), and with the latter the second
        // chapter; (1, 1) stays shut.
        Assert.Equal([true, true, true, false], unlock.LevelsLocks.Select(b => b!.Interactable));
        Assert.Equal([true, true, false], unlock.ChaptersLocks.Select(b => b!.Interactable));

        // The opposite case: a key that is present with 0 wins over the progress file.
        using var shut = new MenuHost(preferences: [("chap1", 0), ("level1", 0)], prepare: m =>
        {
            // Despite its name, the call opens the level it is given. (1, 0) has no key and comes
            // out open, (0, 1) is held shut by its 0 key, and (1, 1) was never opened. Chapter 2
            // stays shut by its own key although one of its levels is open.
            m.Settings.UnlockNextLevel(new LXSelectedLevel(0, 1));
            m.Settings.UnlockNextLevel(new LXSelectedLevel(1, 0));
        });
        Assert.Equal([true, false, true, false], Unlock(shut).LevelsLocks.Select(b => b!.Interactable));
        Assert.Equal([true, false, false], Unlock(shut).ChaptersLocks.Select(b => b!.Interactable));
    }

    [Fact]
    public void Leaving_a_level_of_chapter_3_for_the_chapters_opens_its_panel_once()
    {
        var chapters = MenuHost.DefaultChapters();
        chapters.Add(GamePlayHostChapter("Fourth"));
        using var menu = new MenuHost(chapters, prepare: _ =>
        {
            // What the pause menu's chapters button leaves behind for the next menu.
            PauseScript.chapterlvl = 2;
            UIManager.isChapterScreen = true;
            ChapterbtnClick.gameplay = true;
        });
        Assert.True(menu.View.ChapterScreen.ChapterPanel.ActiveSelf);
        var panels = Chapters(menu).LevelSelectPanel;
        Assert.Equal([false, false, true, false], panels.Select(p => p!.ActiveSelf));
        // The flags must be spent by the menu that used them; left set, they would open the same
        // panels on each later menu, as the reload below would show.
        Assert.False(UIManager.isChapterScreen || ChapterbtnClick.gameplay);
        // Both open at once, and still only the chapter screen shades the menu.
        Assert.Equal(0f, panels[2]!.Find(MenuChapterScreenBuilder.ScrimName)!.GetComponent<Image>()!.Color.A);

        menu.Engine.LoadScene(SceneNames.Menu);
        menu.Host.Step();
        menu.Host.Step();
        Assert.False(menu.View.ChapterScreen.ChapterPanel.ActiveSelf);
        Assert.All(Chapters(menu).LevelSelectPanel, p => Assert.False(p!.ActiveSelf));
    }

    [Fact]
    public void The_pause_menus_chapters_button_lands_on_the_chapter_screen_with_the_playing_chapters_panel_open()
    {
        var chapters = MenuHost.DefaultChapters();
        // The default third chapter has no levels, so it is replaced by one that can be played.
        chapters[2] = GamePlayHostChapter("Third");
        using var play = new Gameplay.GamePlayHost(chapters, level: new LXSelectedLevel(2, 0), preferences: [(LXPreferenceKeys.ExpPanel, 1)]);
        play.WaitForInput();
        play.Host.Click(play.Game.pauseButton!);
        // The pause stops time, and leaving through the menu has to start it again, or the next
        // scene would stand still.
        Assert.Equal(0f, play.Engine.Time.TimeScale);
        play.Tap(play.View.PauseMenu.Chapters.SceneObject);
        play.Host.Step();
        play.Host.Step();

        Assert.Equal(SceneNames.Menu, play.Engine.ActiveScene);
        Assert.Equal(1f, play.Engine.Time.TimeScale);
        var menu = MenuView.Of(play.Engine)!;
        Assert.True(menu.ChapterScreen.ChapterPanel.ActiveSelf);
        var panels = menu.ChapterScreen.ChapterClick.LevelSelectPanel;
        Assert.Equal([false, false, true], panels.Select(p => p!.ActiveSelf));
    }

    [Fact]
    public void A_chapters_level_panel_over_the_chapter_screen_adds_no_second_shade_but_still_stops_presses()
    {
        using var menu = new MenuHost();
        var chapterScreen = menu.View.ChapterScreen.ChapterPanel;
        var levels = Chapters(menu).LevelSelectPanel[0]!;
        Image Scrim(SceneObject panel) => panel.Find(MenuChapterScreenBuilder.ScrimName)!.GetComponent<Image>()!;

        // Opened on its own, the level panel shades the menu itself.
        levels.SetActive(true);
        // Compared to three decimals, since the alpha is a float.
        Assert.Equal(PopupWidgets.Scrim.A, Scrim(levels).Color.A, 3);
        levels.SetActive(false);

        // Over the chapter screen, by the chapter card as a player opens it, its scrim is clear.
        chapterScreen.SetActive(true);
        menu.Host.Step();
        menu.Host.Click(menu.View.ChapterScreen.ChapterButtons[0]);
        Assert.True(levels.ActiveSelf);
        Assert.Equal(0f, Scrim(levels).Color.A);
        Assert.Equal(PopupWidgets.Scrim.A, Scrim(chapterScreen).Color.A, 3);
        // Clear is not the same as absent: the scrim keeps catching the pointer at alpha 0, which
        // is what shields the cards underneath.
        Assert.True(Scrim(levels).RaycastTarget);

        // A press on the clear scrim reaches no chapter card below it.
        menu.Host.Click(menu.View.ChapterScreen.ChapterButtons[1]);
        Assert.False(Chapters(menu).LevelSelectPanel[1]!.ActiveSelf);
    }

    [Fact]
    public void A_chapter_index_beyond_the_panels_is_logged_and_ignored()
    {
        using var menu = new MenuHost(prepare: _ =>
        {
            // Three chapters give panels 0 to 2, so 7 names none. The flag must be cleared even
            // so, or the bad request would come back with the next menu.
            PauseScript.chapterlvl = 7;
            ChapterbtnClick.gameplay = true;
        });
        Assert.False(ChapterbtnClick.gameplay);
        var click = Chapters(menu);
        click.ShowChapterbtn(-1);
        click.ShowChapterbtn(3);
        Assert.Equal(0, menu.Pref(LXPreferenceKeys.CurrentChap));
        // One entry for the 7 at start-up and one each for -1 and 3, the first index past the end.
        // None of them changed the stored chapter.
        Assert.Equal(3, menu.Host.Log.Entries.Count(e => e.Message.StartsWith("The chapter screen has no level panel", StringComparison.Ordinal)));
        Assert.All(click.LevelSelectPanel, p => Assert.False(p!.ActiveSelf));
    }

    /// <summary>
    /// The text is the chapter and the level, both zero-based, with one space between them.
    /// </summary>
    [Theory]
    [InlineData("0 0", 0, 0)]
    [InlineData("1 1", 1, 1)]
    public void A_level_button_text_selects_its_level_and_starts_the_play_screen(string text, int chapter, int level)
    {
        using var menu = new MenuHost();
        UI(menu).MyLevelButton(text);
        Assert.Equal(new LXSelectedLevel(chapter, level), menu.Manager.selectedLevel);
        // The button only asks for the scene; the change happens on the next step.
        Assert.Equal(SceneNames.GamePlay, menu.Engine.PendingScene);
        menu.Host.Step();
        Assert.Equal(SceneNames.GamePlay, menu.Engine.ActiveScene);
    }

    /// <summary>
    /// The format is strict: exactly two whole numbers and a single space, with nothing in front.
    /// "0 2" lies past the first chapter's two levels, "2 0" names a chapter without levels, "9 0"
    /// and "-1 0" name no chapter, and 99999999999 does not fit an int. Each is refused with one
    /// log entry, and the selection stays as it was.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("0")]
    [InlineData("0  0")]
    [InlineData("0 0 0")]
    [InlineData("a b")]
    [InlineData(" 0 0")]
    [InlineData("0 2")]
    [InlineData("2 0")]
    [InlineData("9 0")]
    [InlineData("-1 0")]
    [InlineData("99999999999 0")]
    public void A_level_button_text_that_names_no_level_is_logged_and_starts_nothing(string? text)
    {
        using var menu = new MenuHost();
        UI(menu).MyLevelButton(text!);
        Assert.Null(menu.Engine.PendingScene);
        Assert.Equal(new LXSelectedLevel(0, 0), menu.Manager.selectedLevel);
        Assert.Single(menu.Host.Log.Entries, e => e.Message.Contains("names no level", StringComparison.Ordinal));
    }

    [Fact]
    public void A_level_button_of_the_chapter_panel_stores_its_linear_index_and_starts_its_level()
    {
        // Both keys are needed, because a shut button takes no presses: chap1 for the card and
        // level3 for the level on its panel.
        using var menu = new MenuHost(preferences: [("chap1", 1), ("level3", 1)]);
        menu.Host.Run(1.8f);
        menu.Host.Click(menu.View.Chapters);
        var unlock = Unlock(menu);
        menu.Host.Click(unlock.ChaptersLocks[1]!);
        menu.Host.Click(unlock.LevelsLocks[3]!);
        // The linear index counts through the chapters: the first chapter's two levels plus index
        // 1 in the second gives 3.
        Assert.Equal(3, menu.Pref(LXPreferenceKeys.CurrentLvl));
        Assert.Equal(new LXSelectedLevel(1, 1), menu.Manager.selectedLevel);
        // No step is needed here, since the click itself runs the host far enough for the scene to
        // change.
        Assert.Equal(SceneNames.GamePlay, menu.Engine.ActiveScene);
    }

    [Fact]
    public void The_cross_closes_its_panel_and_an_index_beyond_its_panels_is_ignored()
    {
        using var menu = new MenuHost();
        var cross = menu.View.ChapterScreen.Cross;
        var settings = menu.View.SettingsPanel;
        menu.MenuObject.GetComponent<SettingShow>()!.ShowSettingPanelMenu();
        Assert.True(settings.Panel.ActiveSelf);
        // Valid indexes run from 0 to menuOff.Length - 1, so these two calls sit just outside
        // either end and must neither throw nor close the open panel.
        cross.CrossMenubtn(cross.menuOff.Length);
        cross.CrossMenubtn(-1);
        Assert.True(settings.Panel.ActiveSelf);
        menu.Host.Click(settings.Back);
        Assert.False(settings.Panel.ActiveSelf);
    }

    /// <summary>
    /// A chapter with one small level, for tests that need a further chapter or one that can be
    /// played.
    /// </summary>
    private static LXChapterData GamePlayHostChapter(string name) =>
        Gameplay.GamePlayHost.Chapter(name, Gameplay.GamePlayHost.SmallLevel());
}
