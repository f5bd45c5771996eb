using System.Text;
using System.Text.Json;

namespace Knockabout.Engine;

/// <summary>The preferences file: one JSON object of strings, replaced whole so that a kill cannot tear it.</summary>
internal sealed class PreferenceStore
{
    public const string FileName = "preferences.json";
    public const string DamagedFileName = FileName + ".bad";
    public const string SideFileName = "preferences.unreadable.txt";

    /// <summary>Characters of a key and its value; the game's own have far fewer. A longer one that nothing uses goes.</summary>
    public const int LargestUnusedValue = 4096;

    private const double SecondsBetweenSaves = 1;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string? folder;
    private readonly Dictionary<string, string> values = [];

    /// <summary>The keys that this run has read or written: the ones that the game knows.</summary>
    private readonly HashSet<string> used = [];
    private double nextSaveTime;
    private bool changed;
    private bool warned;

    public PreferenceStore(string? folder)
    {
        this.folder = folder;
        Read();
    }

    public string? Get(string key)
    {
        used.Add(key);
        return values.GetValueOrDefault(key);
    }

    public void Set(string key, string? value)
    {
        changed |= Get(key) != value;
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
    }

    public void SaveIfDue(double realTime)
    {
        if (!changed || realTime < nextSaveTime)
            return;
        nextSaveTime = realTime + SecondsBetweenSaves;
        Save();
    }

    public void Save()
    {
        if (!changed)
            return;
        changed = false;
        DropLargeUnused();
        WriteValues();
    }

    public void SetAside(string what, string text, string reason)
    {
        Log.Warning($"Cannot use all of {what}, whose text is kept in {SideFileName}. {reason}");
        Write(() =>
        {
            using var side = DataFiles.OpenToAppend(folder!, SideFileName);
            side.Write(Encoding.UTF8.GetBytes($"{what}:\n{text}\n"));
        });
    }

    /// <summary>Keeps every value that can be read. A damaged file is kept aside, and the values read replace it.</summary>
    private void Read()
    {
        if (folder is null || !File.Exists(Path.Combine(folder, FileName)))
            return;
        var (read, faults) = (new Dictionary<string, string>(), new List<string>());
        try
        {
            (read, faults) = FlatJson.Read(File.ReadAllText(Path.Combine(folder, FileName)));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Set aside all the same, or the first save would replace what could not be read.
            faults.Add(exception.Message);
        }

        foreach (var (key, value) in read)
            values[key] = value;
        changed = values.Any(IsLarge);
        if (faults.Count == 0)
            return;

        Log.Warning($"{FileName} is damaged, and {read.Count} of its values are kept; it is set aside as {DamagedFileName}. "
            + string.Join(" ", faults));
        if (Write(() => File.Move(Path.Combine(folder, FileName), Path.Combine(folder, DamagedFileName), overwrite: true)))
            WriteValues();
    }

    /// <summary>A long value that no one asks for would otherwise be written again at every save.</summary>
    private void DropLargeUnused()
    {
        foreach (var entry in values.Where(entry => IsLarge(entry) && !used.Contains(entry.Key)).ToList())
        {
            values.Remove(entry.Key);
            var key = entry.Key.Length <= 40 ? entry.Key : $"{entry.Key[..40]}...";
            Log.Warning($"The preference \"{key}\" is dropped: it holds {entry.Key.Length + entry.Value.Length:N0} "
                + "characters, and nothing uses it.");
        }
    }

    private static bool IsLarge(KeyValuePair<string, string> entry) => entry.Key.Length + entry.Value.Length > LargestUnusedValue;

    private void WriteValues() =>
        Write(() => DataFiles.Replace(folder!, FileName, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(values, Indented))));

    /// <summary>Whether it could be done; a folder that cannot be written to is reported once.</summary>
    private bool Write(Action write)
    {
        if (folder is null)
            return false;
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!warned)
                Log.Warning($"Preferences cannot be stored in {folder} and will last for this run only: {exception.Message}");
            warned = true;
            return false;
        }
    }
}
