using Lexmoor.Platform.Core;

namespace Lexmoor.Landscape;

/// <summary>
/// The one switch of the landscapes' motion (drifting clouds, twinkling stars, swaying grass, rising bubbles). Off,
/// every landscape holds still in its opening pose; nothing else about it changes.
/// </summary>
public static class LandscapeMotion
{
    static LandscapeMotion() => ClassWideState.Register(() => Enabled = true);

    public static bool Enabled { get; set; } = true;
}
