/*
 * Pairs a message with its level, printed as "Warning: message".
 */
namespace Knockabout.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => $"{Level}: {Message}";
}
