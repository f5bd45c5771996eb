namespace Knockabout.Engine;

/// <summary>An ad network. Its answers and events come on the main thread, never within the call that asked.</summary>
public interface IAdNetwork
{
    bool IsReachable { get; }

    string UserId { get; set; }

    /// <summary>Answers with its adapters, and whether each is ready.</summary>
    void Start(Action<IReadOnlyDictionary<string, bool>> started);

    void ShowDebugger();

    /// <summary>Answers with an error message, or null.</summary>
    void UpdateConsent(Action<string?> done);

    /// <summary>Answers with an error message, or null, once the form is dismissed or turns out not to be needed.</summary>
    void ShowConsentFormIfRequired(Action<string?> done);

    AdUnit CreateUnit(AdFormat format, string adUnitId);
}
