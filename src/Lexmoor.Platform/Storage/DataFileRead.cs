namespace Lexmoor.Platform.Storage;

/// <summary>The outcome of <see cref="DataFileReader.Read"/>: the bytes when <see cref="State"/> is
/// <see cref="DataFileState.Read"/>, else why there are none.</summary>
public readonly record struct DataFileRead(DataFileState State, byte[]? Bytes, string? Fault)
{
    /// <summary>True when something other than a readable file lies at the path.</summary>
    public bool IsDamaged => State is DataFileState.NotRegular or DataFileState.TooLarge or DataFileState.Unreadable;
}
