/*
 * Checks the level-select list inside the real menu scene, which each test builds for itself
 * through a MenuHost. Progress or a selected level that the list must reflect is set in the host's
 * prepare callback, because that runs before the scene opens. The tests then step time and send
 * pointer input, and read the outcome from the row and button components, the scroll offset or
 * screen points. Rows start at zero scale, so a test that needs them in place has to open level
 * selection first.
 */
using Lexmoor.Model;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;

namespace Lexmoor.Tests.Menu;

public sealed class LevelSelectTests
{
    [Fact]
    public void A_fresh_game_offers_only_the_first_level_and_locked_buttons_ignore_presses()
    {
        using var menu = new MenuHost();
        menu.OpenLevelSelect();
        var rows = menu.LevelSelect.Chapters;
        Assert.Equal(3, rows.Count);
        // Flattening keeps chapter order, so indices 0 and 1 belong to the first chapter and 2 and
        // 3 to the second; the empty third adds none, which gives 2 + 2 + 0 = 4.
        var buttons = rows.SelectMany(r => r.Levels!.Children).Select(c => c.GetComponent<LXLevelButton>()!).ToList();
        Assert.Equal(4, buttons.Count);
        Assert.Equal(["1", "2", "1", "2"], buttons.Select(b => b.SceneObject.GetChild(0).GetComponent<TextLabel>()!.Text));
        // Only index 0 is open. A locked button must differ in four ways at once: its flag, its
        // interactability, its lock image and its hidden number.
        foreach (var (button, i) in buttons.Select((b, i) => (b, i)))
        {
            var open = i == 0;
            Assert.Equal(open, button.unlocked);
            Assert.Equal(open, button.GetComponent<Button>()!.Interactable);
            Assert.Equal(!open, button.lockedImage!.Enabled);
            Assert.Equal(open, button.SceneObject.GetChild(0).GetComponent<TextLabel>()!.Enabled);
        }

        // A chosen level loads after 0.8 s, so waiting 1 s would reveal a load started by this
        // locked button.
        menu.Host.Click(buttons[1]);
        menu.Host.Run(1f);
        Assert.Equal("Menu", menu.Engine.ActiveScene);
        Assert.Equal(new LXSelectedLevel(0, 0), menu.Manager.selectedLevel);
        Assert.False(menu.Action.IsLeaving);
    }

    [Fact]
    public void A_chapter_without_levels_shows_its_title_only()
    {
        using var menu = new MenuHost();
        var empty = menu.LevelSelect.Chapters[2];
        Assert.Empty(empty.Levels!.Children);
        Assert.Equal("Empty", empty.SceneObject.Find(LXChapter.TitleName)!.GetComponent<TextLabel>()!.Text);
    }

    [Fact]
    public void Rows_are_hidden_until_the_panel_shows_and_pop_in_0_06_s_apart()
    {
        using var menu = new MenuHost();
        menu.Host.Run(1.8f);
        var rows = menu.LevelSelect.Chapters;
        Assert.All(rows, r => Assert.Equal(0f, r.SceneObject.LocalScale.X));
        menu.Action.LevelSelect();
        // Each row waits 0.06 s longer than the one before it.
        menu.Host.Run(0.07f);
        // The delays are 0, 0.06 and 0.12 s: at 0.07 s two rows have begun to grow, and at 0.13 s
        // the third has too.
        Assert.True(rows[0].SceneObject.LocalScale.X > 0f);
        Assert.True(rows[1].SceneObject.LocalScale.X > 0f);
        Assert.Equal(0f, rows[2].SceneObject.LocalScale.X);
        menu.Host.Run(0.06f);
        Assert.True(rows[2].SceneObject.LocalScale.X > 0f);
        Assert.True(rows[0].SceneObject.LocalScale.X > rows[1].SceneObject.LocalScale.X);
        menu.Host.Run(0.8f);
        Assert.All(rows, r => Assert.Equal(1f, r.SceneObject.LocalScale.X, 3));
        Assert.True(menu.LevelSelect.backButtonEnable);
        MenuHost.Near(System.Numerics.Vector3.Zero, menu.LevelSelect.SceneObject.LocalPosition);
    }

    [Fact]
    public void Completed_levels_carry_a_check_and_the_next_level_is_ringed()
    {
        using var menu = new MenuHost(prepare: m =>
        {
            // The first level is recorded as completed and the second only unlocked, so each
            // button must show exactly one of the two marks.
            m.Settings.data.completedLevels.Add(new LXSelectedLevel(0, 0));
            m.Settings.UnlockNextLevel(new LXSelectedLevel(0, 1));
        });
        var buttons = menu.LevelButtons(0);
        Assert.True(buttons[0].completedMark!.ActiveSelf);
        Assert.False(buttons[0].nextMark!.ActiveSelf);
        Assert.True(buttons[1].nextMark!.ActiveSelf);
        Assert.False(buttons[1].completedMark!.ActiveSelf);
    }

    [Fact]
    public void The_list_opens_at_the_chapter_of_the_players_level()
    {
        var chapters = Lexmoor.Content.EmbeddedContent.LoadChapters();
        // Indices count from zero, so (3, 0) is the first level of the fourth chapter.
        using var menu = new MenuHost(chapters, prepare: m => m.Manager.selectedLevel = new LXSelectedLevel(3, 0));
        menu.OpenLevelSelect();
        var scroll = menu.LevelSelect.scrollView!;
        var view = menu.Host.ScreenPointOf(scroll.SceneObject);
        var title = menu.Host.ScreenPointOf(menu.LevelSelect.Chapters[3].SceneObject.Find(LXChapter.TitleName)!);
        // The fourth chapter's title sits in the upper part of the view, the first chapter's far above it.
        Assert.InRange(title.Y, view.Y, view.Y + 760f);
        // Screen Y grows upwards here, so a row scrolled off above the view has the larger value.
        Assert.True(menu.Host.ScreenPointOf(menu.LevelSelect.Chapters[0].SceneObject).Y > 1920f);
    }

    [Fact]
    public void Every_shipped_level_is_listed_and_the_list_scrolls_by_wheel_and_drag()
    {
        var chapters = Lexmoor.Content.EmbeddedContent.LoadChapters();
        using var menu = new MenuHost(chapters);
        menu.OpenLevelSelect();
        var rows = menu.LevelSelect.Chapters;
        Assert.Equal(chapters.Count, rows.Count);
        Assert.Equal(chapters.Sum(c => c.levels.Count), rows.Sum(r => r.Levels!.ChildCount));

        var scroll = menu.LevelSelect.scrollView!;
        Assert.True(scroll.MaxOffset > 10000f, $"the list is {scroll.MaxOffset} units longer than its view");
        var centre = menu.Host.ScreenPointOf(scroll.SceneObject);
        // A negative wheel step and an upward drag both raise the offset. The drag is measured
        // from where the wheel left it, and 400 units of pointer travel must add more than 300.
        menu.Host.Scroll(centre, -3f);
        menu.Host.Run(1f);
        var wheeled = scroll.Offset;
        Assert.True(wheeled > 100f, $"offset after the wheel {wheeled}");
        menu.Host.Press(centre);
        menu.Host.DragTo(centre + new System.Numerics.Vector2(0f, 400f));
        menu.Host.Release();
        menu.Host.Run(1f);
        Assert.True(scroll.Offset > wheeled + 300f, $"offset after the drag {scroll.Offset}");
        Assert.Equal("Menu", menu.Engine.ActiveScene);
    }
}
