namespace Lexmoor.LevelForge;

/// <summary>
/// A fault in LevelForge's input (a word list, the chapter plan, a chapter file) that the user must fix.
/// The message names the file or chapter and the reason; the command prints it and exits non-zero.
/// </summary>
internal sealed class ForgeException(string message) : Exception(message);
