using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lexmoor.Window.Tests.Screens;

/// <summary>The lines a running game prints on its standard output, read as they come, to wait for the window's
/// own signals (<c>LEXMOOR_FRAME_REPORT=1</c>).</summary>
internal sealed class ReportLines
{
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(60);

    private readonly BlockingCollection<string> _lines = [];
    private readonly List<string> _seen = [];

    public ReportLines(Process game)
    {
        // The collection is never disposed: the reader thread may still deliver the end of the output after the test.
        game.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not null)
                _lines.TryAdd(e.Data);
            else
                _lines.CompleteAdding();
        };
        game.BeginOutputReadLine();
    }

    /// <summary>Waits for a line starting with <paramref name="prefix"/> and returns it; fails if the game ends
    /// or stays silent for a minute first.</summary>
    public string WaitFor(string prefix)
    {
        while (_lines.TryTake(out var line, _patience))
        {
            _seen.Add(line);
            if (line.StartsWith(prefix, StringComparison.Ordinal))
                return line;
        }

        Assert.Fail($"the game never printed '{prefix}'; it printed: {string.Join(" | ", _seen)}");
        return "";
    }
}
