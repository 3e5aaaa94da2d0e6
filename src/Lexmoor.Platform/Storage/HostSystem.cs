namespace Lexmoor.Platform.Storage;

/// <summary>The family of desktop system the game runs on, as far as where it keeps its files is concerned.</summary>
public enum HostSystem
{
    /// <summary>Linux and the other free Unix desktops: the XDG base directories.</summary>
    Linux,
    Windows,
    MacOS,
}
