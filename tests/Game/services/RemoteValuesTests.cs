namespace Knockabout.Tests;

public sealed class RemoteValuesTests : ServicesTest
{
    [Theory]
    [InlineData("{ oops", null, "FetchComplete was unsuccessful\nLastFetchStatus: Failure")]
    [InlineData("null", null, "FetchComplete was unsuccessful\nLastFetchStatus: Failure")]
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

    [Fact]
    public void TheFirstButtonWaitChangesOnTheThresholdDayAndTheDevelopersSwitchBeatsAll()
    {
        const string Values = """{ "show_interstitial_ads_interval": 11, "secondary_interstitial_duration": "22" }""";
        Boot(Values);
        Assert.Equal((11, true), (Ads.InterstitialInterval, Ads.ShouldShowAds));

        Boot(Values, day: 1);
        Assert.Equal(22, Ads.InterstitialInterval);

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
