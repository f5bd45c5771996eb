namespace Knockabout.Engine;

/// <summary>Writes events to a file in the data folder and sends nothing.</summary>
public sealed class LocalAnalytics : Component, IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly JsonLinesFile file = new(FileName);
    private DateTime? sessionStart;
    private DateTime lastEvent;

    public TimeSpan SessionTimeout { get; set; } = TimeSpan.MaxValue;

    /// <summary>Makes the dependency check fail.</summary>
    public string? MissingDependency { get; set; }

    public void CheckDependencies(Action<string?> done) => AfterReal(0, () => done(MissingDependency));

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (sessionStart is null || Clock.Now - lastEvent > SessionTimeout)
            sessionStart = Clock.Now;
        lastEvent = Clock.Now;
        file.Append(new { time = lastEvent, session = sessionStart, name, parameters = parameters.ToArray().ToDictionary() });
    }

    public void SetUserProperty(string name, string value) => file.Append(new { time = Clock.Now, userProperty = name, value });
}
