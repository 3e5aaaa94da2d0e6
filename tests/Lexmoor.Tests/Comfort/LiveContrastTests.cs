/*
 * Switches high contrast on and off from the comfort page while the play screen or the menu lies
 * beneath it. Both tests take a snapshot of the colours and outlines below one canvas, click the
 * switch, compare the screen with the theme now in force, click again and expect the snapshot
 * back. The switch works on live objects, so references to tiles, circles and labels taken before
 * the first click are still the ones checked at the end.
 */
using Lexmoor.Comfort;
using Lexmoor.Crossword;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Tests.Gameplay;
using Lexmoor.Tests.Menu;
using Lexmoor.Wheel;

namespace Lexmoor.Tests.Comfort;

/// <summary>High contrast switched on the comfort page recolours the screen under it at once, and back exactly.</summary>
[Collection("Engine")]
public sealed class LiveContrastTests
{
    /// <summary>
    /// Single also fails the test if the page holds no switch, or more than one, for this key.
    /// </summary>
    private static Toggle ContrastSwitch =>
        ComfortPage.Instance!.switches.Single(s => s.Key == ComfortSettings.HighContrastKey).Toggle;

    [Fact]
    public void The_play_screen_under_the_page_takes_the_palette_at_once_keeps_its_level_and_gives_it_back_exactly()
    {
        using var play = new GamePlayHost();
        play.WaitForInput();
        // A found word gives the board both kinds of tile, filled and still empty, which the high
        // contrast checks below tell apart.
        play.Spell("TEA");
        play.Host.Run(1f);
        var view = play.View;
        var game = play.Game;
        // Children without a TileLook give null, and OfType drops them.
        var tiles = view.Crossword.SceneObject.Children.Select(c => c.GetComponent<TileLook>()).OfType<TileLook>().ToList();
        var circles = play.Board.Letters.Select(l => l.SceneObject.GetComponent<LetterCircleLook>()!).ToList();
        var before = Snapshot(view.Canvas);
        var coins = view.Coins.Text;
        Assert.Null(view.Board.boardImage!.Outline);

        play.Host.Click(view.Pause);
        play.Host.Run(0.5f);
        play.Host.Click(view.PauseMenu.Panel.Find("Card/Comfort")!);
        play.Host.Run(0.3f);
        play.Host.Click(ContrastSwitch.SceneObject);
        Assert.True(ContrastThemes.IsHighContrast(play.Manager.LevelTheme));

        var theme = play.Manager.LevelTheme;
        // The same view and game objects must remain: recolouring may not rebuild the screen, or
        // the found word and the coins could be lost.
        Assert.Same(view, play.View);
        Assert.Same(game, play.Game);
        Assert.Equal("TEA", Assert.Single(game.crossword!.FoundedWords).word);
        Assert.Equal(coins, view.Coins.Text);
        // Alpha is set to 1 before comparing, so a faded label still matches on its red, green and
        // blue.
        Assert.Equal(theme.labelColor, view.LevelLabel.Color with { A = 1f });
        // Guards against a palette that happens to equal the normal one, which would let the check
        // above pass without any change.
        Assert.NotEqual(before[view.LevelLabel].Item1, view.LevelLabel.Color);
        Assert.Equal(theme.labelColor with { A = 1f }, view.Board.boardImage!.Outline!.Value.Color);
        Assert.All(circles, c =>
        {
            Assert.Equal(theme.inkColor, c.text!.Color);
            Assert.NotNull(c.SceneObject.Find(LXLetterCircle.BackgroundChildName)!.GetComponent<Image>()!.Outline);
        });
        // Under high contrast the outline marks an empty tile, and a found one has none. First
        // throws if either kind is missing.
        var empty = tiles.First(t => t.face!.Outline is not null);
        Assert.Equal(theme.labelColor with { A = 1f }, empty.face!.Outline!.Value.Color);
        var found = tiles.First(t => t.face!.Outline is null);
        Assert.Equal(theme.tileColor, found.face!.Color);
        Assert.All(found.SceneObject.Children.Select(c => c.GetComponent<LXCubeLetter>()).OfType<LXCubeLetter>(),
            l => Assert.Equal(theme.inkColor, l.text!.Color));

        play.Host.Click(ContrastSwitch.SceneObject);
        // Asked of the reference taken while high contrast was on, so switching off must show
        // through that same theme.
        Assert.False(ContrastThemes.IsHighContrast(theme));
        // Compares graphic by graphic, so one that was added, removed or left with a wrong colour
        // or outline fails.
        Assert.Equal(before, Snapshot(view.Canvas));
        Assert.Null(view.Board.boardImage.Outline);
        Assert.All(circles, c => Assert.Null(c.SceneObject.Find(LXLetterCircle.BackgroundChildName)!.GetComponent<Image>()!.Outline));
    }

    [Fact]
    public void The_menu_under_the_page_recolours_its_title_and_back()
    {
        using var menu = new MenuHost();
        menu.Host.Run(1.8f);
        var before = Snapshot(menu.Canvas);
        menu.Host.Click(menu.View.Settings);
        menu.Host.Run(0.5f);
        menu.Host.Click(menu.View.SettingsPanel.Panel.Find("Card/Comfort")!);
        menu.Host.Run(0.3f);

        menu.Host.Click(ContrastSwitch.SceneObject);
        // The menu's colours come from the chapter of the selected level, so the theme is looked
        // up by that index.
        var theme = menu.Manager.chapters[menu.Manager.selectedLevel.chapter].chapterTheme;
        Assert.True(ContrastThemes.IsHighContrast(theme));
        Assert.Equal(theme.labelColor, menu.View.Title.Color);
        Assert.NotEqual(before[menu.View.Title].Item1, menu.View.Title.Color);

        menu.Host.Click(ContrastSwitch.SceneObject);
        Assert.Equal(before, Snapshot(menu.Canvas));
    }

    // Every graphic's colour and outline on the screen.
    private static Dictionary<Graphic, (Color, ImageOutline?)> Snapshot(SceneObject root)
    {
        // Inactive graphics are included, so panels hidden at the moment must be restored as well.
        // A graphic that is not an Image is recorded with a null outline.
        var graphics = new List<Graphic>();
        root.GetComponentsInChildren(graphics, includeInactive: true);
        return graphics.ToDictionary(g => g, g => (g.Color, (g as Image)?.Outline));
    }
}
