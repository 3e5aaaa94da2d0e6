using System.Diagnostics;
using Lexmoor.Platform.Graphics;

namespace Lexmoor.Bench.Frame;

/// <summary>Wraps the window's renderer to time the draw phase, so the rest of the frame counts as update.</summary>
internal sealed class TimedRenderer(IRenderer inner) : IRenderer
{
    public double LastDrawMs { get; private set; }

    public void Draw(Lexmoor.Platform.Core.Engine engine)
    {
        var start = Stopwatch.GetTimestamp();
        inner.Draw(engine);
        LastDrawMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
