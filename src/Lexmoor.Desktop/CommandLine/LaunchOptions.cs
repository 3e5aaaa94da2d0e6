namespace Lexmoor.Desktop.CommandLine;

/// <summary>What the player, a developer or a test asked for on the command line.</summary>
internal sealed record LaunchOptions
{
    /// <summary>Folder of settings.dat and the preferences; null means the platform's app data folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Chapter to start in, one-based; null when no level was asked for.</summary>
    public int? Chapter { get; init; }

    /// <summary>Level within <see cref="Chapter"/>, one-based; null when no level was asked for.</summary>
    public int? Level { get; init; }

    /// <summary>Quit after this many presented frames; null runs until the window closes.</summary>
    public int? FrameLimit { get; init; }

    /// <summary>PNG written from the last frame before quitting; null writes none.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Every frame advances the clock by exactly 1/60 s and frames run unthrottled.</summary>
    public bool FixedStep { get; init; }

    /// <summary>Solve the current level through the real pointer path.</summary>
    public bool Autoplay { get; init; }

    /// <summary>Window size in pixels to open with instead of 540 × 960; null keeps the default.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    /// <summary>The global audio volume, 0..1; null keeps full volume.</summary>
    public float? Volume { get; init; }

    /// <summary>Show every sprite of the game at the sizes it is drawn at, instead of the game (for artists).</summary>
    public bool SpriteSheet { get; init; }

    /// <summary>Print the usage text and exit.</summary>
    public bool ShowHelp { get; init; }
}
