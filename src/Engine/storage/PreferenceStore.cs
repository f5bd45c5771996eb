using System.Text;
using System.Text.Json;

namespace Knockabout.Engine;

/// <summary>The preferences file: one JSON object of strings, replaced whole so that a kill cannot tear it.</summary>
internal sealed class PreferenceStore
{
    public const string FileName = "preferences.json";
    public const string SideFileName = "preferences.unreadable.txt";

    private const double SecondsBetweenSaves = 1;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string? folder;
    private readonly Dictionary<string, string?> values;
    private double nextSaveTime;
    private bool changed;
    private bool warned;

    public PreferenceStore(string? folder)
    {
        this.folder = folder;
        values = Read() ?? [];
    }

    public string? Get(string key) => values.GetValueOrDefault(key);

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
        Write(FileName, Replace);
    }

    public void SetAside(string what, string text, string reason)
    {
        Log.Warning($"Cannot read {what}, using the defaults: {reason}");
        Write(SideFileName, path => File.AppendAllText(path, $"{what}:\n{text}\n"));
    }

    private Dictionary<string, string?>? Read()
    {
        if (folder is null || !File.Exists(Path.Combine(folder, FileName)))
            return null;
        var text = "";
        try
        {
            text = File.ReadAllText(Path.Combine(folder, FileName));
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(text);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            SetAside(FileName, text, exception.Message);
            return null;
        }
    }

    private void Replace(string path)
    {
        var draft = path + ".new";
        using (var stream = File.Create(draft))
        {
            stream.Write(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(values, Indented)));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    private void Write(string name, Action<string> write)
    {
        if (folder is null)
            return;
        try
        {
            Directory.CreateDirectory(folder);
            write(Path.Combine(folder, name));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!warned)
                Log.Warning($"Preferences cannot be stored in {folder} and will last for this run only: {exception.Message}");
            warned = true;
        }
    }
}
