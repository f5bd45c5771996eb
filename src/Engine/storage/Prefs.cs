using System.Globalization;

namespace Knockabout.Engine;

/// <summary>Small values that outlive the run. Changes reach the disk within a second, and when the game quits.</summary>
public static class Prefs
{
    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Store.Set(key, null);

    public static void Save() => Store.Save();

    /// <summary>Logs that a stored value cannot be used, and keeps its text in a side file before it is replaced.</summary>
    public static void SetAsideUnreadable(string key, string reason) => Store.SetAside(key, GetString(key), reason);
}
