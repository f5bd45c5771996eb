namespace Knockabout.Tests;

public sealed class RemoteValuesTests : ServicesTest
{
    [Theory]
    [InlineData("""{ "time_first_inter": "abc" }""", null, "The remote value \"time_first_inter\" is not a whole number.")]
    [InlineData("{}", "Disabled", "Could not resolve all Firebase dependencies: Disabled")]
    public void AnyFailureLeavesTheAdManagerUnset(string remoteValues, string? missing, string logLine)
    {
        var announced = false;
        bool? answer = null;
        Boot(remoteValues, () =>
        {
            Scenes.Find<LocalAnalytics>()!.MissingDependency = missing;
            EventDispatcher<EventData>.AddListener(FirebaseRemoteConfigs.REMOTE_FEATCHED, _ => announced = true);
        });

        Ads.ShowReward(earned => answer = earned);
        RunFrames();

        Assert.Contains(logLine, Logged);
        Assert.Equal((false, false, false), (Ads.Isset, announced, answer));
        Assert.Contains(Ui.Current.Visible, rect => rect.Text?.Text == "Ad not ready!");
    }

    [Theory]
    [InlineData("""{ "time_first_inter": 0, "time_last_inter": -5, "m_firstInterstitialOffset": 1 }""", "900 900 300 600 1",
        "\"time_last_inter\" is -5")]
    [InlineData("""{ "show_interstitial_ads_interval": 2000000000, "native_cheat_day": -1, "time_last_inter": 40 }""",
        "900 40 300 600 1", "\"native_cheat_day\" is -1")]
    [InlineData("""{ "time_first_inter": 120, "time_last_inter": [1], "native_cheat_day": 3, "m_firstInterstitialOffset""",
        "120 900 300 600 3", "\"time_last_inter\" is not")]
    [InlineData("null", "900 900 300 600 1", "not a JSON object")]
    public void ABadOverrideGivesWayToThePackagedValuesWithAWarning(string remoteValues, string used, string warning)
    {
        Boot(remoteValues);

        var remote = FirebaseRemoteConfigs.Instance;
        Assert.Equal(used, string.Join(" ", remote.time_first_inter, remote.time_last_inter, remote.m_firstInterstitialOffset,
            remote.first_interstitial_duration, remote.native_cheat_day));
        Assert.Equal((true, 600, 300), (Ads.Isset, Ads.InterstitialInterval, Ads.InterstitialShowFirstOffset));
        Assert.Contains(Logged, line => line.Contains(warning, StringComparison.Ordinal));
    }

    [Fact]
    public void TheFirstButtonWaitChangesOnTheThresholdDayAndTheDevelopersSwitchBeatsAll()
    {
        const string Values = """{ "show_interstitial_ads_interval": 33, "secondary_interstitial_duration": "44" }""";
        Boot(Values);
        Assert.Equal((33, true), (Ads.InterstitialInterval, Ads.ShouldShowAds));

        Boot(Values, day: 1);
        Assert.Equal(44, Ads.InterstitialInterval);

        Boot(Values, () => FirebaseRemoteConfigs.Instance.forceRemoveAds = true);
        Assert.False(Ads.ShouldShowAds);
        Assert.All(Enum.GetValues<AdFormat>(), format => Assert.Equal(0, Network.LoadsOf(format)));
    }

    [Fact]
    public void TheAnalyticsFileStaysSmallAndKeepsTheNewestEvents()
    {
        Boot();
        for (var i = 0; i < 700; i++)
            GoogleFirebase.instance!.LevelFailed(new string('x', 1000), i);

        var bytes = Directory.GetFiles(Folder.Path, "analytics*").Sum(file => new FileInfo(file).Length);
        Assert.InRange(bytes, 1, 2 * JsonLinesFile.MaxBytes);
        var last = File.ReadLines(Folder.File(LocalAnalytics.FileName)).Last();
        Assert.Contains("\"name\":\"level_failed \"", last);
        Assert.Contains("\"time_spent\":\"699\"", last);
    }
}
