using Lexmoor.Composition;
using Lexmoor.Platform.Input;
using Lexmoor.Screens;
using Lexmoor.Tests.Gameplay;
using Lexmoor.Tests.Menu;

namespace Lexmoor.Tests.Comfort;

/// <summary>Every screen by keyboard: the ring's order on each screen, and Enter pressing what it rings.</summary>
[Collection("Engine")]
public sealed class KeyboardFocusTests
{
    private static KeyboardFocus Focus(Platform.Core.Engine engine) =>
        engine.Roots.First(r => r.Name == KeyboardFocusBuilder.ObjectName).GetComponent<KeyboardFocus>()!;

    private static List<string> TabOrder(Platform.Hosting.HeadlessHost host, int presses)
    {
        var names = new List<string>();
        var focus = Focus(host.Engine);
        for (var i = 0; i < presses; i++)
        {
            host.PressKey(Key.Tab);
            host.Step();
            names.Add(focus.Focused?.SceneObject.Name ?? "-");
        }
        return names;
    }

    [Fact]
    public void Tab_runs_through_the_main_menu_in_reading_order_and_Enter_presses()
    {
        using var menu = new MenuHost();
        menu.Host.Run(1.8f);
        // One round visits every button of the main menu once, top to bottom, and the next Tab starts it again.
        var names = TabOrder(menu.Host, 30);
        var round = names.IndexOf(names[0], 1);
        Assert.True(round > 0, "Tab never came back to the first button");
        var cycle = names.Take(round).ToList();
        Assert.Equal(cycle.Count, cycle.Distinct().Count());
        Assert.Equal(names.Skip(round).Take(cycle.Count), cycle);
        string[] inOrder = [LXMenuAction.PlayName, LXMenuAction.FreeCoinsName, "Chapters", "Settings", "Sound", "Music", MenuQuitButton.Name];
        Assert.Equal(inOrder, cycle.Where(inOrder.Contains));
        var focus = Focus(menu.Engine);
        Assert.True(focus.ring!.Enabled);

        // Shift+Tab goes back; Enter on Settings opens the settings, whose buttons alone the ring then visits.
        while (focus.Focused!.SceneObject.Name != MenuQuitButton.Name)
        {
            menu.Host.PressKey(Key.Tab);
            menu.Host.Step();
        }
        menu.Host.PressKey(Key.Tab, KeyModifiers.Shift);
        menu.Host.Step();
        Assert.Equal("Music", focus.Focused!.SceneObject.Name);
        for (var i = 0; i < 2; i++)
        {
            menu.Host.PressKey(Key.Left);
            menu.Host.Step();
        }
        Assert.Equal("Settings", focus.Focused!.SceneObject.Name);
        menu.Host.PressKey(Key.Enter);
        menu.Host.Run(0.5f);
        Assert.True(menu.View.SettingsPanel.Panel.ActiveSelf);
        var inSettings = TabOrder(menu.Host, 6);
        Assert.DoesNotContain("Play", inSettings);
        Assert.Contains("Comfort", inSettings);
        Assert.Contains("Close", inSettings);

        // Typing or the pointer puts the ring away.
        menu.Host.PressKey(Key.Escape);
        menu.Host.Step();
        Assert.Null(focus.Focused);
        Assert.False(focus.ring.Enabled);
    }

    [Fact]
    public void The_level_list_is_navigable_by_arrows_and_Enter_starts_the_level()
    {
        using var menu = new MenuHost();
        menu.OpenLevelSelect();
        var focus = Focus(menu.Engine);
        menu.Host.PressKey(Key.Tab);
        menu.Host.Step();
        var first = focus.Focused!;
        // The main menu's Quit has gone with its buttons: the list's back button has that corner.
        Assert.DoesNotContain("Quit", TabOrder(menu.Host, 6));
        // Down from the top reaches a level button of the list.
        for (var i = 0; i < 4 && focus.Focused?.GetComponent<LXLevelButton>() is null; i++)
        {
            menu.Host.PressKey(Key.Down);
            menu.Host.Step();
        }
        var level = focus.Focused!.GetComponent<LXLevelButton>();
        Assert.NotNull(level);
        Assert.NotSame(first, focus.Focused);
        menu.Host.PressKey(Key.Enter);
        menu.Host.Run(1.5f);
        Assert.Equal(Lexmoor.Scene.SceneNames.GamePlay, menu.Engine.ActiveScene);
    }

    [Fact]
    public void The_chapter_screen_rings_its_open_chapters_only_and_Enter_opens_one()
    {
        using var menu = new MenuHost();
        menu.Host.Run(1.8f);
        menu.Host.Click(menu.View.Chapters);
        menu.Host.Run(1f);
        var screen = menu.View.ChapterScreen;
        Assert.True(screen.ChapterPanel.ActiveInHierarchy);
        var visited = TabOrder(menu.Host, 8);
        // Chapter 1 is open, the others locked; the menu under the screen is out of reach.
        Assert.Contains(screen.ChapterButtons[0].SceneObject.Name, visited);
        Assert.DoesNotContain(LXMenuAction.PlayName, visited);
        var focus = Focus(menu.Engine);
        while (!ReferenceEquals(focus.Focused, screen.ChapterButtons[0]))
        {
            menu.Host.PressKey(Key.Tab);
            menu.Host.Step();
        }
        menu.Host.PressKey(Key.Enter);
        menu.Host.Run(0.5f);
        Assert.True(screen.ChapterClick.LevelSelectPanel[0]!.ActiveSelf);
    }

    [Fact]
    public void On_the_play_screen_the_ring_takes_Enter_and_letters_still_play()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        var order = TabOrder(play.Host, 5);
        Assert.Equal([GamePlayScene.PauseName, "Coins Label", GamePlayScene.ShuffleName, GamePlayScene.HintName, GamePlayScene.PauseName], order);

        // A typed letter puts the ring away and plays; Enter then checks the word as always.
        play.PressKey(Key.T);
        Assert.Null(Focus(play.Engine).Focused);
        play.PressKey(Key.E);
        play.PressKey(Key.A);
        play.PressKey(Key.Enter);
        Assert.Equal("TEA", Assert.Single(play.Game.crossword!.FoundedWords).word);

        // Tab to the pause button and Enter: the pause menu opens, and its buttons take the ring.
        play.Host.PressKey(Key.Tab);
        play.Host.Step();
        play.PressKey(Key.Enter);
        play.Host.Run(0.5f);
        Assert.Equal(0f, play.Engine.Time.TimeScale);
        var paused = TabOrder(play.Host, 8);
        Assert.Contains("Resume", paused);
        Assert.DoesNotContain(GamePlayScene.ShuffleName, paused);
    }
}
