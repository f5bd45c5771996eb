using System.Globalization;

namespace Knockabout.Game;

/// <summary>The stored graphics options, and what each of them does to the rendering.</summary>
public static class GraphicsOptions
{
    public const string FirstRun = "The First Run";
    public const string DisplayFps = "Display FPS";
    public const string Bloom = "Bloom Effect";
    public const string PostEffects = "Post Effects";
    public const string Fog = "Fog Effect";
    public const string DynamicResolution = "Dynamic Resolution";
    public const string VSync = "vSync";
    public const string Hdr = "HDR";
    public const string QualityLevel = "Quality Level";
    public const string Resolution = "Resolution Quality";
    public const string AntiAliasing = "Anti Aliasing";
    public const string BaseWidth = "OriginalX";
    public const string BaseHeight = "OriginalY";

    /// <summary>Pixels; wider than any screen, and within what a graphics card can render to.</summary>
    private const int LargestBaseSize = 16_384;

    private static readonly Vector2[] ResolutionFactors = [new(1), new(0.7f), new(0.5f), new(0.3f, 0.4f)];
    private static readonly int[] SampleCounts = [1, 2, 4, 8];

    public static bool IsOn(string key) => Read(key) == 1;

    /// <summary>
    /// The stored value of an option, brought into the option's range. A value out of it, or not a number, is told
    /// in the log and replaced by the nearest in range, or by the first run's value.
    /// </summary>
    public static int Read(string key)
    {
        var stored = Prefs.GetString(key);
        var (least, most, fallback) = key switch
        {
            QualityLevel => (0, RenderSettings.Current.Profiles.Count - 1, 0),
            Resolution => (0, ResolutionFactors.Length - 1, 0),
            AntiAliasing => (0, SampleCounts.Length - 1, 0),
            BaseWidth => (1, LargestBaseSize, Display.Width),
            BaseHeight => (1, LargestBaseSize, Display.Height),
            _ => (0, 1, 0),
        };
        var parsed = int.TryParse(stored, CultureInfo.InvariantCulture, out var value);
        var usable = parsed ? Math.Clamp(value, least, most) : fallback;
        if (Prefs.Has(key) && (!parsed || usable != value))
        {
            Log.Warning($"The graphics option \"{key}\" is stored as \"{stored}\", not a whole number from {least} to {most}: "
                + $"{usable} is used.");
            Prefs.SetInt(key, usable);
        }

        return usable;
    }

    /// <summary>Makes the window's present size the one that the resolution choices are shares of.</summary>
    public static void StoreBaseSize()
    {
        Prefs.SetInt(BaseWidth, Display.Width);
        Prefs.SetInt(BaseHeight, Display.Height);
    }

    /// <summary>Puts one option's stored value into force. A value that the option does not have changes nothing.</summary>
    public static void Apply(string key)
    {
        var settings = RenderSettings.Current;
        var value = Read(key);
        switch (key)
        {
            case DisplayFps:
                Scenes.Find<Load_Settings>()?.Update_DisplayFPS();
                break;
            case Bloom:
                settings.Bloom = value == 1;
                break;
            case Fog:
                settings.Fog = value == 1;
                break;
            case VSync:
                settings.VSync = value != 0;
                break;
            case QualityLevel:
                settings.QualityLevel = value;
                break;
            case PostEffects:
                Scenes.FindAll<Camera>().ForEach(camera => camera.PostEffects = value == 1);
                break;
            case DynamicResolution:
                Scenes.FindAll<Camera>().ForEach(camera => camera.DynamicResolution = value == 1);
                break;
            case Hdr when value is 0 or 1:
                ForEachProfile(profile => profile.Hdr = value == 1);
                break;
            case AntiAliasing when value >= 0 && value < SampleCounts.Length:
                ForEachProfile(profile => profile.Samples = SampleCounts[value]);
                break;
            case Resolution when value >= 0 && value < ResolutionFactors.Length:
                var size = ResolutionFactors[value] * new Vector2(Read(BaseWidth), Read(BaseHeight));
                settings.Resolution = ((int)size.X, (int)size.Y);
                break;
        }
    }

    private static void ForEachProfile(Action<QualityProfile> change)
    {
        foreach (var profile in RenderSettings.Current.Profiles)
            change(profile);
    }
}
