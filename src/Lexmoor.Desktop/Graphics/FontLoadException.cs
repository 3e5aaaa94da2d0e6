namespace Lexmoor.Desktop.Graphics;

/// <summary>A face of the game could not be loaded (missing, unreadable or damaged); the message names its file.</summary>
internal sealed class FontLoadException(string message, Exception inner) : Exception(message, inner);
