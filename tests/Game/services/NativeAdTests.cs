namespace Knockabout.Tests;

public sealed class NativeAdTests : ServicesTest
{
    [Fact]
    public void AViewRemovesItselfWhenNativeAdsAreOff()
    {
        Boot("""{ "show_default_native": false }""");
        var view = View();
        RunFrames();

        Assert.False(view.IsLive());
        Assert.Equal(0, Network.LoadsOf(AdFormat.Native));
    }

    [Fact]
    public void AClickBringsANewAdAndLeavesTheViewDeafForAMinute()
    {
        Boot();
        var view = View();
        var button = view.Clickable.Require<UiButton>();
        RunFrames();

        Runtime.InputQueue.MoveMouseTo(button.Rect.ScreenCenter);
        Runtime.InputQueue.Press(Key.MouseLeft);
        Runtime.InputQueue.Release(Key.MouseLeft);
        RunFrames(4);

        Assert.Equal(2, Network.LoadsOf(AdFormat.Native));
        Assert.Equal(view.handle!.nativeAd!.Headline, view.headline!.Text);
        Assert.Equal(60, TimesWhen(() => button.Enabled, 61)[0]);
    }

    [Fact]
    public void OfflineNoLoadStartsUntilThereIsAConnectionAndALargePictureIsShrunk()
    {
        Boot(beforeFirstFrame: () => Network.IsReachable = false);
        var view = View();
        RunSeconds(35, framesPerSecond: 10);
        Assert.Equal((1, false), (Network.LoadsOf(AdFormat.Native), view.isset));

        var red = new Color32(255, 0, 0);
        Network.Samples = [new AdContent("Big") { Images = [new Texture(400, 300, [.. Enumerable.Repeat(red, 400 * 300)])] }];
        Network.IsReachable = true;
        RunSeconds(10, framesPerSecond: 10);

        var shown = Assert.IsType<PictureSprite>(view.img.Sprite).Texture;
        Assert.Equal((266, 200, red), (shown.Width, shown.Height, shown.Pixels[^1]));
    }

    [Theory]
    [InlineData(typeof(AppOpenAdController), 2, null)]
    [InlineData(typeof(BannerViewController), 1, "Banner")]
    [InlineData(typeof(InterstitialAdController), 2, "Inter")]
    [InlineData(typeof(RewardedAdController), 2, "Reward")]
    [InlineData(typeof(NativeOverlayAdController), 1, null)]
    public void AFormatHeldByASceneShowsReportsAndReloads(Type kind, int loads, string? reportedAs)
    {
        Boot("""{ "in_game_ads_enabled": false, "show_default_native": false }""", scene: (int)Map.City);
        Network.RevenueMicros = 1000;
        var holder = new SceneObject("Formats");
        AdMobFormat[] all =
        [
            holder.Add<AppOpenAdController>(), holder.Add<BannerViewController>(), holder.Add<InterstitialAdController>(),
            holder.Add<RewardedAdController>(), holder.Add<NativeOverlayAdController>(),
        ];
        var controller = all.Single(kind.IsInstanceOfType);
        controller.network = Network;

        controller.LoadAd();
        RunFrames(2);
        controller.ShowAd();
        RunFrames(2);
        var view = Assert.Single(Scenes.FindAll<SampleAdView>());
        view.Click();
        view.Close();

        Assert.Equal(loads, Enum.GetValues<AdFormat>().Sum(Network.LoadsOf));
        if (reportedAs is not null)
            Assert.Matches($"(?s)ad_paid.*AdMob_{reportedAs}.*Admob_click.*Admob_{reportedAs}", Written(LocalAnalytics.FileName));
    }

    private static NativeAdsItem View() => new Template("Slot", root =>
    {
        root.Canvas(CanvasOrder.Hud);
        SampleAds.Native(root);
    }).Instantiate().GetInChildren<NativeAdsItem>()!;
}
