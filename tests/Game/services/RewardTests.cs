namespace Knockabout.Tests;

public sealed class RewardTests : ServicesTest
{
    private readonly List<bool> answers = [];

    [Theory]
    [InlineData("watched", true)]
    [InlineData("closed early", null)]
    [InlineData("no fill", false)]
    [InlineData("display failure", false)]
    [InlineData("no controller", false)]
    [InlineData("ads off", false)]
    public void ARequestIsAnsweredAtMostOnceWhateverFailsLater(string fate, bool? answer)
    {
        Boot(beforeFirstFrame: () =>
        {
            Network.HasFill = fate != "no fill";
            Network.FailsToDisplay = fate == "display failure";
            Ads.ForceDisableAds = fate == "ads off";
        });
        if (fate == "no controller")
            Ads.maxMediation.rewardController = [];
        Network.HasFill = false;

        Ads.ShowReward(answers.Add);
        RunSeconds(fate == "watched" ? 2.1f : 1.9f);
        OpenAd?.Close();
        RunSeconds(10);

        Assert.Equal(answer is null ? [] : [answer.Value], answers);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void ASecondRequestDoesNotRobTheFirstAndARewardRestartsTheTimedClock()
    {
        Boot();
        Ads.deltaInterstitial = 100;
        Ads.ShowRewardCategory(answers.Add);
        Ads.ShowRewardCategory(answers.Add);
        RunSeconds(2.1f);
        OpenAd!.Close();

        Assert.Equal([false, true], answers);
        Assert.Equal(0, Ads.deltaInterstitial);
        Assert.Equal([3], TimesWhen(() => Ads.maxMediation.bannerController.isBannerDisplaying, 3.1f).Distinct());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12_500)]
    public void RevenueReachesAnalyticsAndAttributionOnlyWhenThereIsSome(long micros)
    {
        Boot();
        Network.RevenueMicros = micros;

        Ads.ShowReward(null);
        RunFrames(2);

        Assert.Equal(micros > 0, Written(LocalAnalytics.FileName).Contains("\"ad_format\":\"Rewarded\",\"value\":0.0125"));
        var attribution = Written(LocalAttribution.FileName);
        Assert.Equal(micros > 0, attribution.Contains("\"source\":\"applovin_max_sdk\",\"revenue\":0.0125"));
        Assert.DoesNotContain(FirebaseRemoteConfigs.Instance.appToken, attribution);
    }
}
