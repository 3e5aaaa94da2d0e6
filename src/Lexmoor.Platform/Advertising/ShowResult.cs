namespace Lexmoor.Platform.Advertising;

/// <summary>How a placement shown with options ended.</summary>
public enum ShowResult
{
    /// <summary>Watched to the end.</summary>
    Finished,

    /// <summary>The player left before the end.</summary>
    Skipped,

    /// <summary>Not shown, or broken off by the service.</summary>
    Failed,
}
