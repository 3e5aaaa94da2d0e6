namespace Lexmoor.Desktop.Window;

/// <summary>The window (or its graphics context) could not be created, typically because there is no display.</summary>
internal sealed class WindowOpenException(string message) : Exception(message);
