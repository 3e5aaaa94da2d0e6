/*
 * Ranks log lines by rising severity; the default value is Info.
 */
namespace Lexmoor.Platform.Systems;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
