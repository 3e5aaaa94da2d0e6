/*
 * Checks the timing of the menu's animations and what the menu accepts while they run: the
 * entrance, the change to level selection and back, and the launch of a chosen level. Most tests
 * open the real scene through MenuHost; the one on the title's height builds a bare menu on a
 * HeadlessHost so that it can choose where the title rests. Tests step the clock themselves and
 * assert positions at set moments of a tween. Many first run 1.8 s, because the entrance lasts 1.7
 * s and Play has no effect before it ends.
 */
using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Model;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.UI;
using Lexmoor.Scene;
using Lexmoor.Screens;

namespace Lexmoor.Tests.Menu;

public sealed class MainMenuTests
{
    [Fact]
    public void The_entrance_raises_the_buttons_in_1_2_s_and_drops_the_title_in_1_7_s_with_one_spin()
    {
        using var menu = new MenuHost();
        var action = menu.Action;
        var title = menu.Title;
        var play = menu.Play;

        // Mid-way everything is still on its way.
        menu.Host.Run(0.6f);
        Assert.InRange(play.LocalScale.X, 0.05f, 0.95f);
        // The remainder rules out both ends of the spin, since an angle of 0 and a finished turn
        // of 360 give zero alike.
        Assert.NotEqual(0f, title.LocalEulerAngles.X % 360f);

        // The spin is one turn in 1 s; the growth and the buttons' flight take 1.2 s.
        menu.Host.Run(0.45f);
        // At 1.05 s the turn is complete, and the angle stays near 360 instead of wrapping to 0.
        Assert.InRange(title.LocalEulerAngles.X, 359.5f, 360f);
        menu.Host.Run(0.17f);
        Assert.Equal(1f, play.LocalScale.X, 3);
        Assert.Equal(1f, title.LocalScale.X, 3);
        MenuHost.Near(action.StartPlay, play.LocalPosition);
        // The title has sprung to 1.5 times its resting height and is dropping back with a bounce.
        Assert.True(title.LocalPosition.Y > action.StartTitle.Y * 1.3f, $"title at {title.LocalPosition.Y}");

        // This brings the total to 1.74 s, just past the landing at 1.7 s.
        menu.Host.Run(0.52f);
        MenuHost.Near(action.StartTitle, title.LocalPosition);
        Assert.True(action.showButtons);
    }

    [Theory]
    [InlineData(300f)]
    [InlineData(-300f)]
    public void The_title_first_springs_to_one_and_a_half_times_its_height_whichever_side_of_the_origin_it_rests(float restY)
    {
        using var host = new HeadlessHost(engine => engine.Scenes.Register("Bare", e => BareMenu(e, restY)));
        host.StartScene("Bare");
        host.Step();
        var title = host.Engine.FindObject(LXMenuAction.ObjectName)!.Find(LXMenuAction.TitleName)!;
        // Keeps the signed height while comparing magnitudes, so the sign can later show on which
        // side of the origin the title sprang.
        var furthest = 0f;
        for (var t = 0f; t < 1.2f; t += HeadlessHost.DefaultStep)
        {
            host.Step();
            if (MathF.Abs(title.LocalPosition.Y) > MathF.Abs(furthest))
                furthest = title.LocalPosition.Y;
        }
        // In-out back overshoots a little past the spring's target, on the far side of the origin.
        Assert.Equal(MathF.Sign(restY), MathF.Sign(furthest));
        // For a rest height of 300 the spring aims at 450 and the accepted range is 449 to 517.5;
        // for -300 the magnitudes are the same.
        Assert.InRange(MathF.Abs(furthest), 1.5f * MathF.Abs(restY) - 1f, 1.5f * MathF.Abs(restY) * 1.15f);
        host.Run(0.6f);
        Assert.Equal(restY, title.LocalPosition.Y, 2);
    }

    [Fact]
    public void Back_at_once_after_level_select_sends_the_buttons_from_their_hidden_place_and_lets_the_title_glide_home()
    {
        using var menu = new MenuHost();
        menu.Host.Run(1.8f);
        var action = menu.Action;
        action.LevelSelect();
        menu.Host.Step();
        action.OnBackToMenu();
        // The buttons' tweens were cancelled: they jump to their hidden place and fly in again.
        MenuHost.Near(action.EndPlay, menu.Play.LocalPosition);
        // No step has run since OnBackToMenu, so the jump and the zero scale both happen inside
        // that call.
        Assert.Equal(0f, menu.Play.LocalScale.X);
        // The title is home within 0.6 s, the buttons within 1.3 s in all, and the panel is back
        // in its hidden place when checked at 1.8 s.
        menu.Host.Run(0.6f);
        MenuHost.Near(action.StartTitle, menu.Title.LocalPosition);
        menu.Host.Run(0.7f);
        MenuHost.Near(action.StartPlay, menu.Play.LocalPosition);
        Assert.Equal(1f, menu.Play.LocalScale.X, 3);
        Assert.False(menu.LevelSelect.backButtonEnable);
        menu.Host.Run(0.5f);
        MenuHost.Near(menu.LevelSelect.HidePosition, menu.LevelSelect.SceneObject.LocalPosition);
    }

    [Fact]
    public void Play_pressed_before_the_title_has_landed_waits_and_level_select_then_takes_the_title_aside_without_its_tagline()
    {
        using var menu = new MenuHost();
        var action = menu.Action;
        // The tagline's alpha and the place beside the list are read before anything moves, to
        // compare against after the trip there and back.
        var tagline = menu.View.Tagline;
        var taglineAlpha = tagline.Alpha;
        var aside = menu.View.TitlePosition.LocalPosition;

        // Pressed while the title still springs and drops: the drop would end at the menu place, over the list.
        menu.Host.Run(1.0f);
        Assert.True(action.IsEntering);
        menu.Host.Click(menu.Play);
        Assert.True(action.showButtons);
        Assert.False(menu.LevelSelect.backButtonEnable);

        // Together with the first second this passes the 1.7 s landing, so the next press is
        // accepted.
        menu.Host.Run(0.75f);
        Assert.False(action.IsEntering);
        menu.Host.Click(menu.Play);
        menu.Host.Run(2f);
        MenuHost.Near(aside, menu.Title.LocalPosition);
        Assert.Equal(0f, tagline.Alpha, 3);

        action.OnBackToMenu();
        menu.Host.Run(1.3f);
        MenuHost.Near(action.StartTitle, menu.Title.LocalPosition);
        Assert.Equal(taglineAlpha, tagline.Alpha, 3);
    }

    [Fact]
    public void The_coin_balance_leaves_the_top_to_the_title_while_level_selection_shows_and_comes_back_with_the_menu()
    {
        using var menu = new MenuHost();
        menu.Host.Run(1.8f);
        var coins = menu.View.Coins.SceneObject;
        Assert.Equal(Vector3.One, coins.LocalScale);
        menu.Host.Click(menu.Play);
        menu.Host.Run(1.3f);
        // The balance is hidden by scaling it to zero, not by deactivating it, so the scale is
        // what tells whether it shows.
        Assert.Equal(Vector3.Zero, coins.LocalScale);

        menu.Host.Click(menu.LevelSelect.backButton!);
        menu.Host.Run(1.3f);
        Assert.Equal(Vector3.One, coins.LocalScale);
        // Opening the store proves that the balance takes presses again, not merely that it is
        // visible.
        menu.Host.Click(coins);
        menu.Host.Run(0.5f);
        Assert.True(menu.View.Store.Panel.IsShown);
    }

    [Fact]
    public void A_chosen_level_shrinks_the_menu_and_loads_the_play_screen_0_8_s_later_once_whatever_is_pressed_meanwhile()
    {
        // Both levels are unlocked so that the later press on the other one would be a valid
        // choice; only the launch already under way can stop it.
        using var menu = new MenuHost(prepare: m =>
        {
            m.Settings.UnlockNextLevel(new LXSelectedLevel(1, 0));
            m.Settings.UnlockNextLevel(new LXSelectedLevel(0, 1));
        });
        menu.OpenLevelSelect();
        var second = menu.LevelButtons(1)[0];
        menu.Host.Click(second);
        // The click lands in the input phase of the step just run, so the delay counts that whole step.
        var pressedAt = menu.Engine.Time.Time - HeadlessHost.DefaultStep;
        menu.Host.Step();
        // A double click, and another level pressed while the menu shrinks, start nothing more.
        menu.Host.Click(second);
        menu.Host.Click(menu.LevelButtons(0)[1]);
        Assert.Equal(new LXSelectedLevel(1, 0), menu.Manager.selectedLevel);
        // The stored value counts levels across chapters: two in the first chapter plus index 0 in
        // the second makes 2.
        Assert.Equal(2, menu.Pref(LXPreferenceKeys.CurrentLvl));

        var loads = 0;
        var loadedAt = 0.0;
        // The loop goes on after the scene changes, so a second change would be counted as well.
        for (var i = 0; i < 80; i++)
        {
            var before = menu.Engine.ActiveScene;
            // While the menu is still the scene, the title may be fully shrunk only in the last
            // moments, more than 0.75 s after the press; otherwise the screen would stand empty
            // before the load.
            if (before == SceneNames.Menu)
                Assert.True(menu.Title.LocalScale.X > 0f || menu.Engine.Time.Time - pressedAt > 0.75);
            menu.Host.Step();
            if (before != menu.Engine.ActiveScene)
            {
                loads++;
                loadedAt = menu.Engine.Time.Time;
            }
        }
        Assert.Equal(1, loads);
        // The load happens at the end of the frame in which the 0.8 s delayed call fires.
        Assert.InRange(loadedAt - pressedAt, 0.8 - 0.001, 0.8 + 1.5 * HeadlessHost.DefaultStep);
        Assert.Equal(SceneNames.GamePlay, menu.Engine.ActiveScene);
        Assert.Equal(new LXSelectedLevel(1, 0), menu.Manager.selectedLevel);
    }

    [Fact]
    public void The_introduction_shows_once_and_holds_the_entrance_until_it_is_closed()
    {
        using var first = new MenuHost(introductionSeen: false);
        var panel = first.View.Introduction.Panel.SceneObject;
        Assert.True(panel.ActiveSelf);
        Assert.Equal(0f, first.Engine.Time.TimeScale);
        // The key is stored as soon as the introduction opens, not when it is closed.
        Assert.Equal(1, first.Pref(LXPreferenceKeys.ExpPanel));
        // With the time scale at 0 these two seconds do not advance the entrance, so the title
        // keeps its zero scale.
        first.Host.Run(2f);
        Assert.Equal(0f, first.Title.LocalScale.X);

        first.Host.Click(first.View.Introduction.Play);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(1f, first.Engine.Time.TimeScale);
        first.Host.Run(1.8f);
        MenuHost.Near(first.Action.StartTitle, first.Title.LocalPosition);

        // The second host shares the data folder and does not store the key itself, so only the
        // value left by the first run can keep the introduction closed.
        using var again = new MenuHost(introductionSeen: false, dataFolder: first.DataFolder);
        Assert.False(again.View.Introduction.Panel.SceneObject.ActiveSelf);
        Assert.Equal(1f, again.Engine.Time.TimeScale);
    }

    [Fact]
    public void Escape_closes_the_top_panel_then_goes_back_from_level_select()
    {
        using var menu = new MenuHost(introductionSeen: false);
        var keys = menu.MenuObject.GetComponent<MenuKeyboard>()!;
        // Escape returns true when it found something to close; the last assertion of this test
        // expects false once nothing is left.
        Assert.True(keys.Escape());
        Assert.Equal(1f, menu.Engine.Time.TimeScale);

        menu.OpenLevelSelect();
        // While level selection shows, pressing the chapters button must not open its panel over
        // the list.
        menu.Host.Click(menu.View.Chapters);
        Assert.False(menu.View.ChapterScreen.ChapterPanel.ActiveSelf);
        menu.Action.OnBackToMenu();
        menu.Host.Run(1.3f);
        menu.Host.Click(menu.View.Chapters);
        var chapters = menu.View.ChapterScreen.ChapterPanel;
        Assert.True(chapters.ActiveSelf);
        // The key press is queued and takes effect in the step that follows.
        menu.Host.PressKey(Platform.Input.Key.Escape);
        menu.Host.Step();
        Assert.False(chapters.ActiveSelf);

        menu.Action.LevelSelect();
        menu.Host.Run(1f);
        menu.Host.PressKey(Platform.Input.Key.Escape);
        menu.Host.Step();
        Assert.False(menu.LevelSelect.backButtonEnable);
        Assert.True(menu.Action.showButtons);
        Assert.False(keys.Escape());
    }

    // The menu's three named children and its wave, and nothing else.
    private static void BareMenu(Platform.Core.Engine engine, float titleY)
    {
        var canvas = engine.CreateObject("Canvas");
        canvas.AddComponent<Platform.Graphics.Canvas>();
        var menu = canvas.AddChild(LXMenuAction.ObjectName);
        menu.AddComponent<UIRect>();
        // The children are placed before LXMenuAction is added, so it finds them at their resting
        // places and can bring them back there.
        menu.AddChild(LXMenuAction.PlayName).LocalPosition = new Vector3(0f, -100f, 0f);
        menu.AddChild(LXMenuAction.FreeCoinsName).LocalPosition = new Vector3(0f, -250f, 0f);
        menu.AddChild(LXMenuAction.TitleName).LocalPosition = new Vector3(0f, titleY, 0f);
        var wave = engine.CreateObject("Wave");
        wave.AddChild("Crest");
        menu.AddComponent<LXMenuAction>().wave = wave;
    }
}
