namespace Lexmoor.Desktop.CommandLine;

/// <summary>Either the options that were asked for, or the reason the command line was refused.</summary>
internal sealed record ParseResult(LaunchOptions? Options, string? Error)
{
    public bool Succeeded => Options is not null;

    public static ParseResult Success(LaunchOptions options) => new(options, null);

    public static ParseResult Failure(string error) => new(null, error);
}
