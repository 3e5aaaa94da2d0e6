namespace Lexmoor.Platform.Storage;

/// <summary>What was found where a data file should be.</summary>
public enum DataFileState
{
    /// <summary>Nothing: a first start.</summary>
    Missing,

    /// <summary>A regular file, read whole.</summary>
    Read,

    /// <summary>A folder in place of the file; it is left as it is.</summary>
    Folder,

    /// <summary>An empty file, or something that is not a regular file (a pipe, a device, a link to one): never
    /// opened, since a pipe would block the start and a device could feed bytes for ever.</summary>
    NotRegular,

    /// <summary>A file larger than any the game writes.</summary>
    TooLarge,

    /// <summary>A file that exists but could not be opened or read (permissions, a dangling link, a disk fault).</summary>
    Unreadable,
}
