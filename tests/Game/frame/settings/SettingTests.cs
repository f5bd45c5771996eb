/*
 * Checks how settings are read from the preference store, repaired, edited and put into force. Two
 * sets of values are involved: the JSON record under SETTING, and the graphics menu's options
 * under keys of their own, which have to agree on the quality level. Preferences are therefore
 * written before the Setting component is added or Home is loaded, because that is when they are
 * read. Expected values are compared in the store as well as in the running state.
 */
namespace Knockabout.Tests;

public class SettingTests : InterfaceTest
{
    /// <summary>
    /// This is compared with the stored text character by character, so the order of the members
    /// and the form of the numbers count. A new setting has to be added here too.
    /// </summary>
    private const string Defaults =
        """{"soundOn":true,"musicOn":true,"language":"en","graphicLevel":1,"bloodOn":true,"shadowOn":true,"invertX":"""
        + """false,"invertY":false,"mousSensivity":5.0}""";

    private static RenderSettings Rendering => RenderSettings.Current;

    [Fact]
    public void TheFirstLaunchStoresTheDefaultsAndTheDate()
    {
        Display.Resize(2400, 1080);
        var setting = new SceneObject("Kept").Add<Setting>();
        Assert.Equal((Defaults, "2026-01-01", 1),
            (Prefs.GetString("SETTING"), Prefs.GetString("FirstLaunchDate"), Prefs.GetInt("DayCount")));
        // The default resolution is 0.8 of the window: 2400 becomes 1920 and 1080 becomes 864.
        Assert.Equal(((1920, 864), 1, 20), (Rendering.Resolution, Rendering.QualityLevel, Rendering.Profile.ShadowDistance));
        Assert.Equal(0, setting.GetDaysSinceFirstLaunch());

        // The date is set back by one day on the same component, so the count must be worked out
        // from the store at each call.
        Prefs.SetString("FirstLaunchDate", "2025-12-31");
        Assert.Equal(1, setting.GetDaysSinceFirstLaunch());
    }

    /// <summary>
    /// The rows are JSON that breaks off, valid JSON that is not an object, and text that is no
    /// date. Only one key is damaged in each, and the other still gets its default.
    /// </summary>
    [Theory]
    [InlineData("SETTING", "{\"soundOn\":")]
    [InlineData("SETTING", "null")]
    [InlineData("SETTING", "[\"soundOn\"]")]
    [InlineData("FirstLaunchDate", "yesterday")]
    public void AnUnreadableValueIsLoggedAndReplacedByTheDefault(string key, string stored)
    {
        Prefs.SetString(key, stored);
        new SceneObject("Kept").Add<Setting>();
        Assert.Equal((Defaults, "2026-01-01"), (Prefs.GetString("SETTING"), Prefs.GetString("FirstLaunchDate")));
        Assert.Contains(Logged, line => line.Contains(key, StringComparison.Ordinal));
    }

    /// <summary>
    /// Numbers are brought to the nearest end of their range: level 7 becomes 2 and -1.4 becomes 0,
    /// while sensitivity -1000 becomes 1 and 1e99 becomes 10. In the last row, members of the wrong
    /// type take their defaults and the readable one is kept.
    /// </summary>
    public static TheoryData<string, Setting.SettingData> DamagedRecords => new()
    {
        { """{"graphicLevel":7,"soundOn":false}""", new() { graphicLevel = 2, soundOn = false } },
        { """{"graphicLevel":-1.4,"invertX":true}""", new() { graphicLevel = 0, invertX = true } },
        { """{"mousSensivity":-1000,"invertY":true}""", new() { mousSensivity = 1, invertY = true } },
        { """{"mousSensivity":1e99}""", new() { mousSensivity = 10 } },
        { """{"mousSensivity":"fast","language":7,"musicOn":"no","bloodOn":false}""", new() { bloodOn = false } },
    };

    [Theory]
    [MemberData(nameof(DamagedRecords))]
    public void EachMemberOfADamagedRecordThatCanBeReadIsKeptAndBroughtIntoItsRange(string stored, Setting.SettingData kept)
    {
        Prefs.SetString("SETTING", stored);
        new SceneObject("Kept").Add<Setting>();

        Assert.Equal(kept, Setting.Instance.currentSetting);
        // The repaired record is also written back, so the next start finds nothing to mend.
        Assert.Equal(kept.ToJson(), Prefs.GetString("SETTING"));
        Assert.Contains(Logged, line => line.StartsWith("Cannot use all of SETTING", StringComparison.Ordinal));
    }

    [Fact]
    public void StoredGraphicsOptionsAreBroughtIntoTheirRangesWithAWarning()
    {
        // Each entry holds a key, the stored text and the value expected after the repair. Numbers
        // go to the nearest end of the range, and text that is no number becomes 0.
        var stored = new[]
        {
            ("Anti Aliasing", "-3", "0"), ("Bloom Effect", "abc", "0"), ("vSync", "5", "1"), ("Resolution Quality", "9", "3"),
        };
        foreach (var (key, value, _) in stored)
            Prefs.SetString(key, value);
        Prefs.SetInt("The First Run", 1);

        OpenSettings();
        Click("Graphics");

        Assert.Equal(stored.Select(option => option.Item3), stored.Select(option => Prefs.GetString(option.Item1)));
        Assert.Equal((1, false, true), (Rendering.Profile.Samples, Rendering.Bloom, Rendering.VSync));
        Assert.Equal(stored.Length, Logged.Count(line => line.StartsWith("The graphics option", StringComparison.Ordinal)));
    }

    [Fact]
    public void EditsAndResetsTakeEffectWhenTheDialogCloses()
    {
        Prefs.SetString("SETTING", "{\"soundOn\":false}");

        // A later run, in which the graphics menu holds the record's level.
        Prefs.SetInt("The First Run", 1);
        Prefs.SetInt("Quality Level", 1);
        OpenSettings();
        Click("Low");
        // Low also turns shadows and blood off, while the sound keeps its stored value. Only the
        // record has changed so far, and rendering stays at level 1 until Done.
        Assert.Equal(new Setting.SettingData { soundOn = false, graphicLevel = 0, shadowOn = false, bloodOn = false },
            Setting.Instance.currentSetting);
        Assert.Equal(1, Rendering.QualityLevel);
        Click("Done");
        Assert.Equal((0, 0, -80), (Rendering.QualityLevel, Rendering.Profile.ShadowDistance, Audio.GetLevel(AudioBus.Sfx)));

        Setting.Instance.ShowSetting();
        Click("Reset");
        // Reset writes the defaults to the store at once, but level and sound keep their old
        // values until the dialog closes.
        Assert.Equal((Defaults, 0, -80), (Prefs.GetString("SETTING"), Rendering.QualityLevel, Audio.GetLevel(AudioBus.Sfx)));
        Press(Key.Escape);
        Assert.Equal((1, 20, 0), (Rendering.QualityLevel, Rendering.Profile.ShadowDistance, Audio.GetLevel(AudioBus.Sfx)));
    }

    [Fact]
    public void AFirstRunStoresTheQualityLevelThatItPutsInForceAndTheRecordAgrees()
    {
        OpenSettings();
        var record = Setting.Instance.currentSetting;
        // The record's own default level is 1, but on a first run the graphics menu puts 0 in
        // force and the record has to follow it.
        Assert.Equal((0, 0, 0), (Prefs.GetInt("Quality Level"), Rendering.QualityLevel, record.graphicLevel));
        Click("High");
        Click("Done");
        Assert.Equal((2, 2), (Prefs.GetInt("Quality Level"), Rendering.QualityLevel));
    }

    [Fact]
    public void AStoreWithoutItsFirstRunKeyKeepsTheOptionsThatItHoldsAndGetsTheDefaultsForTheRest()
    {
        Prefs.SetInt("Display FPS", 1);
        StartHome();
        RunFrames();
        Assert.NotNull(Scenes.Find<Display_FPS>());
        // The option already held survives, a missing one gets its default, and the first run is
        // marked as done.
        Assert.Equal(("1", "0", "1"),
            (Prefs.GetString("Display FPS"), Prefs.GetString("Bloom Effect"), Prefs.GetString("The First Run")));
    }

    /// <summary>
    /// Choice 0 is the full window and 1 is 0.7 of both sides. Choice 3 takes 0.3 of the width but
    /// 0.4 of the height, so the proportions change.
    /// </summary>
    [Theory]
    [InlineData(0, 2400, 1080)]
    [InlineData(1, 1680, 756)]
    [InlineData(3, 720, 432)]
    public void TheStoredResolutionIsAShareOfTheWindowEvenAfterAResize(int choice, int width, int height)
    {
        Prefs.SetInt("Resolution Quality", choice);
        OpenSettings();
        // The window changes after the option has been applied, so the share must be worked out
        // again for the new size.
        Display.Resize(2400, 1080);
        RunFrames();
        Assert.Equal((width, height), Rendering.Resolution);
    }

    [Fact]
    public void TheFrameTimeLabelConvergesAndGoesWithItsOption()
    {
        OpenSettings();
        Click("Graphics");
        Click("Show frame time");
        // The label approaches its value gradually and needs this time to reach 1000 / 60 = 16.7
        // milliseconds.
        RunSeconds(2);
        Assert.Contains("16.7 ms (60 fps)", Texts);

        Click("Show frame time");
        RunFrames(2);
        Assert.DoesNotContain("16.7 ms (60 fps)", Texts);
    }

    private void OpenSettings()
    {
        StartHome();
        Click("Settings");
    }

    private static void StartHome()
    {
        // This has to be stored before the scene loads, or the intro would open over Home and its
        // buttons.
        Prefs.SetInt("IntroShown", 1);
        Scenes.LoadNow(1);
    }
}
