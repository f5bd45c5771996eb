namespace Knockabout.Engine;

/// <summary>What a host decides for a run. The defaults suit a test: repeatable, and nothing written to disk.</summary>
public sealed record RuntimeOptions
{
    /// <summary>In build-index order.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public int Seed { get; init; } = 1;

    /// <summary>Where preferences and other written files live; without one they last for the run only.</summary>
    public string? DataFolder { get; init; }

    public string PackagedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "packaged");

    /// <summary>When off, a job runs where it is scheduled and reports completion in the next frame.</summary>
    public bool ThreadedJobs { get; init; }

    /// <summary>The local date and time at the start of the run.</summary>
    public DateTime StartedAt { get; init; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    public Action<LogEntry>? LogSink { get; init; }
}
