namespace Knockabout.Game;

/// <summary>A dictionary that can be written down as two parallel lists.</summary>
public sealed class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> keyData = [];
    public List<TValue> valueData = [];

    public void StoreInLists()
    {
        keyData = [.. Keys];
        valueData = [.. Values];
    }

    /// <summary>Reads as far as the shorter list goes; a repeated key keeps its last value.</summary>
    public void LoadFromLists()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
            this[key] = value;
    }
}
