namespace Knockabout.Engine;

/// <summary>Fetches from a packaged file, which one in the data folder overrides key by key.</summary>
public sealed class LocalRemoteValues : Component, IRemoteValues
{
    public const string FileName = "remote-values.json";

    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string>? fetched;
    private Dictionary<string, string> active = [];

    public void Fetch(Action<FetchStatus> done) => AfterReal(0, () =>
    {
        var packaged = SettingsFile.Packaged(FileName);
        defaults = packaged ?? [];
        fetched = packaged is null ? null : SettingsFile.WithOverride(FileName, packaged);
        done(fetched is null ? FetchStatus.Failure : FetchStatus.Success);
    });

    public void Activate() => active = fetched ?? active;

    public bool GetBool(string key) => bool.TryParse(GetString(key), out var value) && value;

    public string GetString(string key) => active.GetValueOrDefault(key, "");

    public string GetDefault(string key) => defaults.GetValueOrDefault(key, "");
}
