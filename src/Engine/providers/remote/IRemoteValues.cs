namespace Knockabout.Engine;

/// <summary>Values that tune the game from outside.</summary>
public interface IRemoteValues
{
    /// <summary>Fetches afresh, and answers in a later frame.</summary>
    void Fetch(Action<FetchStatus> done);

    /// <summary>Puts the last fetched values to use.</summary>
    void Activate();

    bool GetBool(string key);

    /// <summary>Empty for a key that has no value.</summary>
    string GetString(string key);

    /// <summary>The value that ships with the game, whatever was fetched; empty for a key that has none.</summary>
    string GetDefault(string key);
}
