using Lexmoor.Desktop.Window;

namespace Lexmoor.Window.Tests.Window;

public class WindowPlacementTests
{
    private static readonly ScreenArea[] _twoScreens = [new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024)];

    public static TheoryData<WindowPlacement, WindowPlacement> Placements => new()
    {
        // On the first screen, on the second, and half over the edge between them: kept as they were.
        { new(100, 50, 540, 960, false), new(100, 50, 540, 960, false) },
        { new(2100, 30, 600, 900, true), new(2100, 30, 600, 900, true) },
        { new(1700, 40, 540, 960, false), new(1700, 40, 540, 960, false) },
        // Left on a screen that has gone, or dragged above every screen: centred on the first, size kept.
        { new(5000, 200, 540, 960, false), new(690, 60, 540, 960, false) },
        { new(-3000, -3000, 540, 960, true), new(690, 60, 540, 960, true) },
        { new(100, -500, 540, 960, false), new(690, 60, 540, 960, false) },
        // Only a sliver showing is as good as lost.
        { new(-520, 100, 540, 960, false), new(690, 60, 540, 960, false) },
        // Smaller than the window may be: brought up to the minimum.
        { new(10, 10, 100, 100, false), new(10, 10, GameWindow.MinimumWidth, GameWindow.MinimumHeight, false) },
        // Taller than the screen: centred across, its top on the screen.
        { new(9000, 0, 540, 2000, false), new(690, 0, 540, 2000, false) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_remembered_window_opens_where_the_player_can_reach_it(WindowPlacement saved, WindowPlacement expected) =>
        Assert.Equal(expected, saved.FitTo(_twoScreens, GameWindow.MinimumWidth, GameWindow.MinimumHeight));

    [Fact]
    public void Without_screens_there_is_nothing_to_fit_to() =>
        Assert.Null(new WindowPlacement(0, 0, 540, 960, false).FitTo([], 270, 480));

    [Fact]
    public void The_file_keeps_a_placement_and_reads_a_damaged_one_as_none()
    {
        using var folder = new TempFolder();
        Assert.Null(WindowPlacementFile.Load(folder.Path));
        var placement = new WindowPlacement(-1200, 35, 720, 1280, true);
        Assert.Null(WindowPlacementFile.Save(folder.Path, placement));
        Assert.Equal(placement, WindowPlacementFile.Load(folder.Path));

        foreach (var damaged in new[] { "", "x=1\ny=2\nwidth=3", "x=1\ny=2\nwidth=0\nheight=5\nfullscreen=0",
                     "x=a\ny=2\nwidth=3\nheight=5\nfullscreen=0", "x=1\ny=2\nwidth=3\nheight=5\nfullscreen=7", "\0\0\0" })
        {
            File.WriteAllText(Path.Combine(folder.Path, WindowPlacementFile.FileName), damaged);
            Assert.Null(WindowPlacementFile.Load(folder.Path));
        }
    }
}
