namespace Knockabout.Engine;

/// <summary>The latest log entries of a run.</summary>
public sealed class Journal(Action<LogEntry>? sink)
{
    private const int Capacity = 1000;

    private readonly Queue<LogEntry> entries = new();

    public IReadOnlyCollection<LogEntry> Entries => entries;

    /// <summary>Stays set however long the log grows, so that a test cannot miss it.</summary>
    public Exception? FirstException { get; private set; }

    /// <summary>Returns and forgets <see cref="FirstException"/>, for a caller that expected one.</summary>
    public Exception? TakeException()
    {
        var exception = FirstException;
        FirstException = null;
        return exception;
    }

    internal void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        if (entries.Count == Capacity)
            entries.Dequeue();
        entries.Enqueue(entry);
        sink?.Invoke(entry);
    }

    internal void Write(Exception exception)
    {
        FirstException ??= exception;
        Write(LogLevel.Exception, exception.ToString());
    }
}
