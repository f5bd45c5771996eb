namespace Knockabout.Engine;

/// <summary>A flat JSON object that ships with the game, and that a file of the same name in the data folder overrides.</summary>
public static class SettingsFile
{
    /// <summary>
    /// Every value as text: the packaged ones, then each one of the override that can be read. Null, with a warning,
    /// when the packaged file cannot be read at all; damage to either file costs only the values that it touches.
    /// </summary>
    public static Dictionary<string, string>? Read(string name) =>
        Packaged(name) is { } packaged ? WithOverride(name, packaged) : null;

    /// <summary>A copy of the values with each one of the override in the data folder that can be read.</summary>
    public static Dictionary<string, string> WithOverride(string name, IReadOnlyDictionary<string, string> packaged)
    {
        var values = new Dictionary<string, string>(packaged);
        if (Runtime.Current.Options.DataFolder is { } folder && File.Exists(Path.Combine(folder, name)))
        {
            var (overrides, faults) = ReadText(() => File.ReadAllText(Path.Combine(folder, name)));
            foreach (var (key, value) in overrides)
                values[key] = value;
            if (faults.Count > 0)
                Log.Warning($"{name} in the data folder is damaged, and {overrides.Count} of its values are used; the "
                    + $"packaged ones stand for the rest. {string.Join(" ", faults)}");
        }

        return values;
    }

    /// <summary>The values that ship with the game, without the override; null, with a warning, when there are none.</summary>
    public static Dictionary<string, string>? Packaged(string name)
    {
        var (values, faults) = ReadText(() => PackagedFiles.ReadText(name));
        if (faults.Count > 0)
            Log.Warning($"The packaged {name} is damaged, and {values.Count} of its values are used. {string.Join(" ", faults)}");
        return values.Count > 0 || faults.Count == 0 ? values : null;
    }

    private static (Dictionary<string, string> Values, List<string> Faults) ReadText(Func<string> read)
    {
        try
        {
            return FlatJson.Read(read());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return ([], [exception.Message]);
        }
    }
}
