/*
 * Checks the notice banner in a running menu for two troubles: a damaged progress file found at
 * start, and saves that fail during play. Each test causes the trouble on disk, lets the host run,
 * reads the banner's text and fade, then runs past the banner's full time to see it gone.
 */
using Lexmoor.Composition;
using Lexmoor.Model;
using Lexmoor.Platform.Storage;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;
using Lexmoor.Tests.Menu;

namespace Lexmoor.Tests.Screens;

/// <summary>The player is told on screen, once, that the progress file was damaged or that saves fail.</summary>
[Collection("Engine")]
public sealed class NoticeBannerTests
{
    [Fact]
    public void A_damaged_progress_file_is_told_once_on_screen_while_the_menu_plays_on()
    {
        // Declared before the host, so it is disposed after it and the folder outlives the menu
        // that uses it.
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File(LXGameSettings.FileName), [0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0]);

        using var menu = new MenuHost(dataFolder: folder.Path);
        var banner = Banner(menu);
        menu.Host.Run(1.5f);

        // Single also proves that exactly one copy of the damaged file was kept; its name must
        // appear in the message.
        var kept = Path.GetFileName(Assert.Single(Directory.GetFiles(folder.Path, LXGameSettings.FileName + ".damaged-*")));
        Assert.True(banner.Showing);
        Assert.Equal($"Your progress file was damaged; 0 levels were recovered; the damaged file is kept as {kept}", Text(banner));
        Assert.Equal(1f, Fader(banner).Alpha);
        // The banner takes no presses: Play, under nothing, still opens level selection.
        menu.Host.Click(menu.Play);
        // The banner has already run for part of its time, so a further full TotalSeconds surely
        // takes it past its end.
        menu.Host.Run(LXNoticeBanner.TotalSeconds);
        Assert.True(menu.LevelSelect.SceneObject.ActiveInHierarchy);
        Assert.False(banner.Showing);
        Assert.Equal(0f, Fader(banner).Alpha);
    }

    [Fact]
    public void Saves_that_fail_are_told_once_with_the_reason()
    {
        using var menu = new MenuHost();
        var banner = Banner(menu);
        // A directory in the place of the temporary file keeps the atomic write from creating that
        // file, so each save fails.
        Directory.CreateDirectory(AtomicFile.TemporaryPathFor(menu.Settings.FilePath()!));

        menu.Settings.coins = 77;
        menu.Host.Step();
        menu.Settings.coins = 78;
        menu.Host.Run(1f);

        Assert.True(banner.Showing);
        Assert.StartsWith("Progress cannot be saved: ", Text(banner), StringComparison.Ordinal);
        menu.Host.Run(LXNoticeBanner.TotalSeconds);
        Assert.False(banner.Showing);
        // This change cannot be saved either, yet the banner stays hidden: the failure is told
        // once, not per save.
        menu.Settings.coins = 79;
        menu.Host.Run(1f);
        Assert.False(banner.Showing);
    }

    /// <summary>
    /// Skips destroyed roots, and First throws if no banner object is left, so a missing banner
    /// fails here.
    /// </summary>
    private static LXNoticeBanner Banner(MenuHost menu) =>
        menu.Engine.Roots.First(r => r.IsAlive && r.Name == NoticeBannerBuilder.ObjectName).GetComponentInChildren<LXNoticeBanner>()!;

    private static string Text(LXNoticeBanner banner) => banner.Text!.Text;

    private static GroupFader Fader(LXNoticeBanner banner) => banner.Fader!;
}
