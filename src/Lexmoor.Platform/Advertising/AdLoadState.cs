namespace Lexmoor.Platform.Advertising;

/// <summary>Where a simulated advertisement is in its life.</summary>
internal enum AdLoadState
{
    Unloaded,
    Loading,
    Loaded,
    Failed,
    Showing,
    Used,
}
