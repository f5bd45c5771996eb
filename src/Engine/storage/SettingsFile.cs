using System.Text.Json;

namespace Knockabout.Engine;

/// <summary>A flat JSON object that ships with the game, and that a file of the same name in the data folder overrides.</summary>
public static class SettingsFile
{
    /// <summary>Every value as text; null, with a warning, when the packaged file is missing or either is malformed.</summary>
    public static Dictionary<string, string>? Read(string name)
    {
        try
        {
            var values = new Dictionary<string, string>();
            Merge(values, PackagedFiles.ReadText(name));
            if (Runtime.Current.Options.DataFolder is { } folder && File.Exists(Path.Combine(folder, name)))
                Merge(values, File.ReadAllText(Path.Combine(folder, name)));
            return values;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read {name}: {exception.Message}");
            return null;
        }
    }

    private static void Merge(Dictionary<string, string> values, string json)
    {
        var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
            ?? throw new JsonException("Not an object.");
        foreach (var (key, value) in entries)
            values[key] = value.ToString();
    }
}
