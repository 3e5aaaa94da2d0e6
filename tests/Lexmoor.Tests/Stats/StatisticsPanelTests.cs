/*
 * Opens, closes and resets the statistics panel in a running menu, by pointer and by keyboard. The
 * static statistics record is the source of the shown values, and a confirmed reset must reach the
 * record, the label and the file on disk.
 */
using Lexmoor.Platform.Input;
using Lexmoor.Stats;
using Lexmoor.Tests.Menu;

namespace Lexmoor.Tests.Stats;

/// <summary>The menu's statistics panel, pressed as a player presses it.</summary>
public class StatisticsPanelTests
{
    private static LXStatisticsPanel Panel(MenuHost menu) => menu.View.Statistics;

    [Fact]
    public void The_panel_shows_the_counts_and_resets_only_on_a_second_press()
    {
        using var menu = new MenuHost();
        // Set before the panel opens, so the opened panel has a count to show; values[1] is the
        // row for this field.
        LXStatistics.instance!.Record.wordsFound = 42;
        menu.Host.Run(1.8f);
        var panel = Panel(menu);

        menu.Host.Click(panel.openButton!);
        menu.Host.Run(0.3f);
        Assert.True(panel.IsOpen);
        Assert.Equal("42", panel.values[1].Text);

        // The first press only changes the caption to the question; the count of 42 must survive
        // it.
        menu.Host.Click(panel.resetButton!);
        Assert.True(panel.IsAsking);
        Assert.Equal(LXStatisticsPanel.ConfirmText, panel.resetLabel!.Text);
        Assert.Equal(42, LXStatistics.instance.Record.wordsFound);

        // Closing forgets the question: the next press asks again.
        menu.Engine.Pointer.Keyboard.EnqueuePress(Key.Escape);
        menu.Host.Run(0.3f);
        Assert.False(panel.IsOpen);
        // S opens the panel from the keyboard, and R below acts as the reset button.
        menu.Engine.Pointer.Keyboard.EnqueuePress(Key.S);
        menu.Host.Run(0.3f);
        Assert.True(panel.IsOpen);
        Assert.False(panel.IsAsking);

        menu.Engine.Pointer.Keyboard.EnqueuePress(Key.R);
        // A frame between the two presses lets the first one raise the question before the second
        // confirms it.
        menu.Host.Step();
        menu.Engine.Pointer.Keyboard.EnqueuePress(Key.R);
        menu.Host.Step();
        Assert.Equal(0, LXStatistics.instance.Record.wordsFound);
        Assert.Equal("0", panel.values[1].Text);
        // Read from disk straight after the reset, so the zero must be written then and not only
        // when the game closes.
        Assert.Contains("wordsFound=0", File.ReadAllText(Path.Combine(menu.DataFolder, LXStatistics.FileName)), StringComparison.Ordinal);
    }
}
