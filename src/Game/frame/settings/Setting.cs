/*
 * Owns the current settings record and carries it between Prefs, where it lies as JSON, and the
 * renderer and audio buses. Initialization loads the record, applies it and then notes the day of
 * the first launch. Later changes are made to currentSetting in place and take effect through
 * AppyChange, which stores the record, dispatches SETTING and then sets rendering and sound.
 */
using System.Globalization;
using System.Text.Json;

namespace Knockabout.Game;

/// <summary>Loads, stores and applies the player's settings, and remembers the day of the first launch.</summary>
public sealed partial class Setting : Singleton<Setting>
{
    public const string SETTING = "SETTING";
    public const string FirstLaunchKey = "FirstLaunchDate";
    public const string DayCountKey = "DayCount";

    private const string DateFormat = "yyyy-MM-dd";
    private const int TargetFrameRate = 120;
    private const int ResolutionWidth = 1920;
    private const float ShadowDistance = 20;

    public SettingData currentSetting { get; set; } = new();

    /// <summary>Keeps what can be read of a damaged record, and the whole text of it in a side file.</summary>
    public SettingData LoadSetting()
    {
        try
        {
            if (Prefs.Has(SETTING))
            {
                var faults = new List<string>();
                var stored = SettingData.FromJson(Prefs.GetString(SETTING), faults);
                // The repaired record is not written back here; at start-up, OnInitialize does
                // that through AppyChange.
                if (faults.Count > 0)
                    Prefs.SetAsideUnreadable(SETTING, string.Join(" ", faults));
                return stored;
            }
        }
        catch (JsonException exception)
        {
            Prefs.SetAsideUnreadable(SETTING, $"{exception.Message} The defaults are used.");
        }

        // Reached when nothing is stored or the text is not a JSON object. Saving overwrites that
        // text, so it has to be set aside before this point.
        var defaults = new SettingData();
        SaveData(defaults);
        return defaults;
    }

    public void SaveData(SettingData dat) => Prefs.SetString(SETTING, dat.ToJson());

    public void AppyChange()
    {
        SaveAndAnnounce();
        var rendering = RenderSettings.Current;
        rendering.QualityLevel = currentSetting.graphicLevel;
        // Shadows are turned off by a distance of 0, and only in the profile of the chosen level,
        // which must exist in Profiles.
        rendering.Profiles[currentSetting.graphicLevel].ShadowDistance = currentSetting.shadowOn ? ShadowDistance : 0;
        Audio.SetLevel(AudioBus.Sfx, currentSetting.soundOn ? 0 : Audio.SilentDecibels);
        Audio.SetLevel(AudioBus.Music, currentSetting.musicOn ? 0 : Audio.SilentDecibels);
    }

    /// <summary>Stores the defaults. They take effect with the next <see cref="AppyChange"/>.</summary>
    public void ResetSetting()
    {
        currentSetting = new SettingData();
        SaveAndAnnounce();
    }

    public void SetupDay()
    {
        // A readable date is left alone, so later launches do not move the first day.
        if (FirstLaunch() is not null)
            return;
        if (Prefs.Has(FirstLaunchKey))
            Prefs.SetAsideUnreadable(FirstLaunchKey, $"It is not a date of the form {DateFormat}: today is stored.");
        Prefs.SetString(FirstLaunchKey, Clock.Now.ToString(DateFormat, CultureInfo.InvariantCulture));
        Prefs.SetInt(DayCountKey, 1);
        Prefs.Save();
    }

    /// <summary>
    /// The stored form has no time, so days count from midnight: a first launch at 23:00 gives 1 at
    /// 01:00 the next night. Without a readable date the result is 0.
    /// </summary>
    public int GetDaysSinceFirstLaunch() => (Clock.Now - (FirstLaunch() ?? Clock.Now)).Days;

    public void ShowSetting() => MainNavigationController.Instance.ShowPopup(new ModalOptions(UIName.Settings));

    protected override void OnInitialize()
    {
        RenderSettings.Current.TargetFrameRate = TargetFrameRate;
        // Keeps the window's proportions: 2400 by 1080 gives 1920 by 864. Without the cast, the
        // whole-number division would yield 0 for that width.
        RenderSettings.Current.Resolution = (ResolutionWidth, (int)((float)ResolutionWidth / Display.Width * Display.Height));
        // The record must be loaded before AppyChange, which would otherwise store the defaults
        // over it.
        currentSetting = LoadSetting();
        AppyChange();
        SetupDay();
    }

    /// <summary>
    /// Null for a missing date as well as an unreadable one; SetupDay tells them apart with
    /// Prefs.Has.
    /// </summary>
    private static DateTime? FirstLaunch() =>
        DateTime.TryParseExact(Prefs.GetString(FirstLaunchKey), DateFormat, CultureInfo.InvariantCulture, default, out var date)
            ? date
            : null;

    private void SaveAndAnnounce()
    {
        SaveData(currentSetting);
        EventDispatcher<EventData>.DispatchEvent(SETTING, new EventData());
    }
}
