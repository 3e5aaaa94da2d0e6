/*
 * Pairs a log message with its severity, compared by value.
 */
namespace Lexmoor.Platform.Systems;

public readonly record struct LogEntry(LogLevel Level, string Message);
