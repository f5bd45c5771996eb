namespace Knockabout.Engine;

public interface IAnalytics
{
    /// <summary>A pause longer than this starts a new session.</summary>
    TimeSpan SessionTimeout { get; set; }

    /// <summary>Answers, in a later frame, with what is missing; null when the service can run.</summary>
    void CheckDependencies(Action<string?> done);

    /// <summary>A value is a text, a whole number or a real number.</summary>
    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);

    void SetUserProperty(string name, string value);
}
