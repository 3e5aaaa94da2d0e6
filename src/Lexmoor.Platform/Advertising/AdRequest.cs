namespace Lexmoor.Platform.Advertising;

/// <summary>What an ad-unit load asks for. The game always loads with a default request built without options.</summary>
public sealed class AdRequest
{
    /// <summary>A request with no targeting options.</summary>
    public static AdRequest Default() => new();
}
