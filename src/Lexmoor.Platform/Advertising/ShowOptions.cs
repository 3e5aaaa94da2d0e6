namespace Lexmoor.Platform.Advertising;

/// <summary>Options of a placement show: the callback that hears, once, how it ended.</summary>
public sealed class ShowOptions
{
    public Action<ShowResult>? ResultCallback { get; init; }
}
