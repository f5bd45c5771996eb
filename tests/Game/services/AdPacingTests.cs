namespace Knockabout.Tests;

public sealed class AdPacingTests : ServicesTest
{
    private const string Brisk = """
        { "m_firstInterstitialOffset": 15, "time_first_inter": 60, "time_last_inter": 90, "show_interstitial_ads_interval": 20 }
        """;

    [Fact]
    public void TimedInterstitialsFollowTheirNoticeAndWaitLongerAfterAButtonOne()
    {
        Boot(Brisk);
        Assert.Equal([30.5f, 90.5f, 180.5f], TimesWhen(CloseAd, 200), Within(0.5f));

        Ads.ShowInterForce();
        Assert.True(Ads.adNotification.IsActive);

        // The timed clock stood at 20 s when the button was pressed.
        Assert.Equal([0.5f, 85.5f, 175.5f], TimesWhen(CloseAd, 180), Within(0.5f));
        Assert.False(Ads.adNotification.IsActive);
    }

    [Fact]
    public void AButtonPressedAllTheTimeIsPacedByItsOwnClock()
    {
        Boot(Brisk.Replace("\"time_last_inter\": 90", "\"time_last_inter\": 1000", StringComparison.Ordinal));
        bool Press()
        {
            CloseAd();
            Ads.ShowInterForce();
            return Ads.deltaInterstitialForce == 0 && Clock.Delta > 0;
        }

        Assert.Equal([20, 65, 110], TimesWhen(Press, 120), Within(0.5f));

        // A timed one in between adds the offset.
        Ads.deltaInterstitial = 2000;
        Assert.Equal([50], TimesWhen(Press, 55), Within(0.5f));
    }

    [Fact]
    public void FailedLoadsBackOffAndASuccessStartsTheCountAgain()
    {
        Boot(beforeFirstFrame: () => Network.HasFill = false);
        var network = Network;
        var loads = network.LoadsOf(AdFormat.Interstitial);
        bool Reloaded()
        {
            var before = loads;
            loads = network.LoadsOf(AdFormat.Interstitial);
            return loads > before;
        }

        Assert.Equal([2, 6, 14, 30, 62, 126, 190], TimesWhen(Reloaded, 195), Within(0.5f));
        Assert.Equal(20, network.LoadsOf(AdFormat.Banner));

        network.HasFill = true;
        RunSeconds(65, framesPerSecond: 10);
        network.HasFill = false;
        Ads.ShowInterAOA();
        CloseAd();
        Reloaded();
        Assert.Equal([2, 6], TimesWhen(Reloaded, 7), Within(0.5f));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheBannerStaysOutOfTheFirstScene(int scene, bool shown)
    {
        Boot(scene: scene);
        Ads.ShowBanner();

        Assert.Equal(shown, Scenes.Find("Banner ad") is not null);
    }

    [Fact]
    public void ComingBackToTheWindowShowsTheOpeningAdAndTheGameWaitsBehindIt()
    {
        Boot();
        Display.ReportMinimised(true);
        Display.ReportMinimised(false);
        Assert.Equal(0, Clock.Scale);

        Assert.True(CloseAd());
        Assert.Equal(1, Clock.Scale);
    }

    private static EqualityComparer<float> Within(float seconds) =>
        EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) <= seconds);

    private static bool CloseAd()
    {
        var ad = Clock.Scale == 0 ? OpenAd : null;
        ad?.Close();
        return ad is not null;
    }
}
