using System.Text.RegularExpressions;
using Lexmoor.Desktop.Identity;
using Lexmoor.Window.Tests.Screens;

namespace Lexmoor.Window.Tests.Identity;

/// <summary>What the desktop sees of the running game: its window's title, class and icons, read from the X server
/// as a task bar would read them.</summary>
public sealed partial class WindowIdentityTests : IDisposable
{
    private readonly TempFolder _folder = new();

    [SkippableFact]
    public void The_window_is_titled_Lexmoor_and_carries_the_icon_at_every_window_size()
    {
        var xdotool = Tools.Require("xdotool", "the test finds the window with it (apt-get install xdotool).");
        var xprop = Tools.Require("xprop", "the test reads the window's properties with it (apt-get install x11-utils).");
        using var display = PrivateDisplay.Start();
        using var game = GameProcess.StartReporting(display.Name, "--data-dir", _folder.Path);
        GameProcess.WaitFor(game, "first_frame_ms=");
        var environment = new Dictionary<string, string> { ["DISPLAY"] = display.Name };

        var (found, ids) = ChildProcess.Run(xdotool, ["search", "--pid", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)], environment, 30);
        Assert.True(found == 0, $"xdotool found no window of the game: {ids}");
        var window = ids.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)[0];
        // The icon is handed over right after the first frame: ask until the window carries it.
        var (read, properties) = (0, "");
        var watch = System.Diagnostics.Stopwatch.StartNew();
        do
        {
            (read, properties) = ChildProcess.Run(xprop, ["-id", window, "WM_NAME", "WM_CLASS", "_NET_WM_ICON"], environment, 30);
        }
        while (read == 0 && !IconSize().IsMatch(properties) && watch.Elapsed < TimeSpan.FromSeconds(20) && !game.HasExited);
        GameProcess.Quit(game);

        Assert.True(read == 0, properties);
        Assert.Contains("WM_NAME(STRING) = \"Lexmoor\"", properties, StringComparison.Ordinal);
        // The desktop entry names this class, so the task bar groups the window under the game's entry.
        Assert.Contains("WM_CLASS(STRING) = \"Lexmoor\", \"Lexmoor\"", properties, StringComparison.Ordinal);
        var sizes = IconSize().Matches(properties).Select(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(AppIcon.WindowSizes, sizes);
    }

    [GeneratedRegex(@"Icon \((\d+) x \1\):")]
    private static partial Regex IconSize();

    public void Dispose() => _folder.Dispose();
}
