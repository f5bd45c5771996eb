/*
 * Drives scene changes and the interface that goes with them: the loading panel, the age gate, the
 * intro, dialogs, views, toasts and guides. Tests usually jump to a scene with LoadNow, act by
 * clicks or through a singleton, then run the clock to just before and just after the moment at
 * which something should change. Scene 0 leads on to Home at index 1, and two small maps follow,
 * so that waits can be measured without building a real one.
 */
namespace Knockabout.Tests;

public class SceneFlowTests()
    : InterfaceTest(new()
    {
        Scenes =
        [
            .. SceneList.All.Take(2), new("Empty", scene => SceneFrame.Build(scene)),
            new("Built", scene =>
            {
                SceneFrame.Build(scene);
                LoadingScreens.Building(scene.Child("Building screen"));
            }),
        ],
    })
{
    // These are positions in the scene list passed to the base class. The two scenes taken from
    // SceneList.All hold 0 and 1, so a scene inserted before these maps would shift both numbers.
    private const int EmptyMap = 2;
    private const int BuiltMap = 3;

    private static Loading Loading => Loading.Instance;

    // Once the scene has loaded, the panel's finished bar gives way to the bar of the map's own build, if it has one.
    private static bool ProgressShows => Loading.loadingText.Owner.IsActive;

    /// <summary>The bar gives way when the app-open ad has loaded, or else when its time is up.</summary>
    [Theory]
    [InlineData(true, 1.1f, 0, 0.1f)]
    [InlineData(false, 6f, 1, 1)]
    public void TheCoverLiftsASecondAfterTheOpeningBarEnds(bool adLoads, float expected, float leastFill, float mostFill)
    {
        Prefs.SetInt(LocalAdNetwork.ConsentKey, 0);
        Scenes.LoadNow(0);
        // The network exists only once the scene has loaded, and it must know whether it has an ad
        // before any time runs, because the length of the opening bar depends on it.
        Scenes.Find<LocalAdNetwork>()!.HasFill = adLoads;
        RunSeconds(0.5f);
        Assert.Equal("Home", Scenes.ActiveName);

        RunUntil(() => !Loading.StartCover.IsActive);
        // With an ad the bar ends after about 0.1 seconds, almost empty, and the cover goes at
        // 1.1. Without one it fills for 5 seconds, and the extra second makes 6.
        Assert.Equal(expected, Clock.Time, 0.06);
        Assert.InRange(Loading.filledStartImage.Fill, leastFill, mostFill);
    }

    [Fact]
    public void ASceneChangeWaitsOneSecondBeforeAndFiveAfter()
    {
        Scenes.LoadNow(EmptyMap);
        new SceneObject("Splash").Add<SplashScene>().LoadConfigDone();
        RunSeconds(0.9f);
        Assert.Equal((EmptyMap, "LOADING ..0%", true), (Scenes.ActiveIndex, Loading.loadingText.Text, ProgressShows));

        // This makes 5.9 seconds since the request: the scene changed after one, and the panel has
        // a tenth of a second left of its five. The next 0.3 seconds take it past the end.
        RunSeconds(5);
        Assert.Equal(
            (1, "LOADING ..90%", true, true),
            (Scenes.ActiveIndex, Loading.loadingText.Text, Loading.isLoadingScreen, ProgressShows));
        RunSeconds(0.3f);
        Assert.False(Loading.isLoadingScreen || Loading.loader.IsActive);
    }

    [Fact]
    public void AMapsBuildBarTakesThePanelsPlaceAndStaysUpUntilThePanelGoes()
    {
        Scenes.LoadNow(EmptyMap);
        Loading.LoadScene(BuiltMap);
        RunUntil(() => Scenes.ActiveIndex == BuiltMap);
        RunFrames(2);
        var build = BuildEnvironmenScreen.Instance;
        Assert.Equal((false, true), (ProgressShows, build.loadObject.IsActive));

        // The map's build finishes early, yet its bar must not vanish under a panel that is still
        // up. The panel goes five seconds after the scene change, between the checks at roughly
        // 4.5 and 5.1.
        build.ChangeInfor(1, 1);
        build.Close();
        RunSeconds(4.5f);
        Assert.Equal((true, true), (Loading.loader.IsActive, build.loadObject.IsActive));
        RunSeconds(0.6f);
        Assert.False(Loading.loader.IsActive || build.loadObject.IsActive);
    }

    [Fact]
    public void SecondCopiesOfTheLoaderAndTheNavigatorDestroyThemselves()
    {
        Scenes.LoadNow(EmptyMap);
        // The loaded scene has already supplied the first loader and navigator, so these are the
        // late arrivals and the ones that must go.
        Component[] copies = [new SceneObject("Copy").Add<Loading>(), new SceneObject("Copy").Add<MainNavigationController>()];
        RunFrames();
        Assert.DoesNotContain(copies, copy => copy.IsLive());
        Assert.True(Loading.IsLive() && MainNavigationController.Instance.IsLive());
    }

    [Fact]
    public void AnAgeGateLoadsItsSceneOnceHoweverOftenItIsClicked()
    {
        Scenes.LoadNow(1);
        var gate = new SceneObject("Gate").Add<AskAgePanel>(panel => panel.targetScene = EmptyMap);
        gate.NextClick();
        RunSeconds(0.5f);
        gate.NextClick();
        RunUntil(() => Scenes.ActiveIndex == EmptyMap);
        // The time counts from the first click. If the second click had started the wait afresh,
        // the scene would have come at about 2.5.
        Assert.Equal(2, Clock.Time, 0.1);

        var navigator = MainNavigationController.Instance;
        // A load started by the second click would follow about half a second after the first,
        // well within this time.
        RunSeconds(2);
        Assert.True(navigator.IsLive());
    }

    [Fact]
    public void TheIntroShowsNoBannerAndCanBeSkippedOnceItsCountdownHasRun()
    {
        Scenes.LoadNow(1);
        RunSeconds(3.5f);
        // The countdown still shows 1 after 3.5 seconds. Skip must not exist until it has run out,
        // which has happened by 4.1.
        Assert.Contains("1", Texts);
        Assert.Null(Scenes.Find("Skip"));
        Assert.Null(Scenes.Find("Banner ad"));

        RunSeconds(0.6f);
        Click("Skip");
        // Skipping stores the key that other tests set beforehand to reach Home without the intro.
        Assert.Equal(1, Prefs.GetInt("IntroShown"));
        Assert.Null(Scenes.Find("Intro"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUpdateIsOfferedOnlyWhenTheStoreHasOne(bool hasUpdate)
    {
        Prefs.SetInt("IntroShown", 1);
        Scenes.LoadNow(1);
        var store = new LocalUpdateProvider { HasUpdate = hasUpdate };
        // The provider is replaced before the first frame runs, so that the check for an update
        // asks this one.
        Scenes.Find<AppUpdate>()!.appUpdateManager = store;
        RunFrames(3);
        Assert.Equal(hasUpdate, Scenes.Find("Update offer") is not null);
        if (!hasUpdate)
            return;

        Click("Update");
        RunFrames(3);
        Assert.Contains("Update request!", Texts);
        Assert.False(store.HasUpdate);
    }

    [Fact]
    public void ADialogAnswersOnceEvenIfItIsClickedAgainWhileItFades()
    {
        Scenes.LoadNow(EmptyMap);
        var answers = new List<bool>();
        ConfirmDialogManager.Instance.ShowDialog("First", "Sure?", answers.Add);
        Click("Yes");
        // The pointer still rests on Yes, so this press lands on the fading dialog. If it counted,
        // the answers would begin with two trues.
        Press(Key.MouseLeft);
        // This opens during the first dialog's fade, and the end of that fade must not take it
        // away.
        ConfirmDialogManager.Instance.ShowDialog("Second", "Sure?", answers.Add);
        RunSeconds(0.5f);
        Assert.Contains("Second", Texts);

        Press(Key.Escape);
        RunSeconds(0.5f);
        Assert.Equal([true, false], answers);
        // A faded dialog that still covered the screen would swallow later clicks.
        Assert.False(Ui.Current.Covers(Display.Center));
    }

    [Fact]
    public void ViewsAreAnnouncedOnTheirChannelsAndActivitiesReplaceEachOther()
    {
        Scenes.LoadNow(EmptyMap);
        var navigator = MainNavigationController.Instance;
        var heard = new List<string>();
        // Each channel name is listened to once for each payload type, so the entries show which
        // type carried an announcement as well as the order.
        EventDispatcher<EventData>.AddListener("SHOW_POPUP", _ => heard.Add("popup"));
        EventDispatcher<ModalOptions>.AddListener("SHOW_POPUP", options => heard.Add(options.ResourceName));
        EventDispatcher<EventData>.AddListener("SHOW_ACTIVITIES", _ => heard.Add("screen"));
        EventDispatcher<ActivityOptions>.AddListener("SHOW_ACTIVITIES", options => heard.Add(options.ResourceName));
        // Both names share one template, so only the resource name tells the two activities apart.
        navigator.Views["A"] = navigator.Views["B"] = new Template("Activity", root => root.Add<ActivityView>());

        Action[] shows =
        [
            Setting.Instance.ShowSetting,
            navigator.ShowDeath,
            () => navigator.ShowActivities("A"),
            () => navigator.ShowActivities("B"),
        ];
        foreach (var show in shows)
        {
            show();
            RunSeconds(0.5f);
        }
        Assert.Equal(["popup", "Settings", "screen", "A", "B"], heard);
        Assert.Equal("B", Assert.Single(navigator.Activities.Open).ResourceName);

        // One that opens while the last still fades is not closed with it.
        navigator.CloseActivities();
        navigator.ShowActivities("A");
        RunSeconds(0.5f);
        Assert.Equal("A", Assert.Single(navigator.Activities.Open).ResourceName);
    }

    [Fact]
    public void AToastRisesFadesAndGoes()
    {
        // No scene has been loaded yet, so no logger can take the message, and the call must pass
        // without an exception.
        ToastMessage._ShowAndroidToastMessage("Nobody is there to show this.");
        Scenes.LoadNow(EmptyMap);
        ToastMessageLogger.Instance.LogMessage("Hello");
        var toast = Scenes.Find("Toast")!.Require<UiText>();
        Assert.Equal(-300, toast.Rect.Offset.Y);

        // Each eased once: the fade starts slowly and the rise eases out.
        RunSeconds(1);
        // One second is half of the toast's life. A quadratic ease has then covered 0.5 * 0.5 =
        // 0.25 of the fade, leaving an alpha of 0.75, and 0.75 of the rise from -300 to -200,
        // which gives -225.
        Assert.Equal(0.75f, toast.Color.A, 0.03f);
        Assert.Equal(-225, toast.Rect.Offset.Y, 3);

        RunUntil(() => !toast.IsLive());
        Assert.Equal((-200, Color.Clear), (toast.Rect.Offset.Y, toast.Color));
        Assert.Equal(2, Clock.Time, 0.05);
    }

    [Fact]
    public void AGuideWalksThroughItsTargetsAndFollowsWhatTheyPointAt()
    {
        var ui = NewCanvas();
        var pointedAt = ui.Box("Real button").At(Anchor.TopLeft, 100, 100, 80, 80);
        // The guide stays hidden until its steps have been assigned, since switching it on is what
        // starts the walk.
        var guide = ui.Box("Guide").Hidden().Owner.Add<UserGuide>();
        GuideClick Step(UiRect? target) => guide.Box("Step").Owner.Add<GuideClick>(step =>
        {
            step.Guide = guide;
            step.followTarget = target;
            step.clickButton = step.Button("Mark", step.Click).At(Anchor.Center).Rect;
        });
        guide.GuideClicks = [Step(pointedAt), Step(null)];
        guide.Owner.SetActive(true);
        RunFrames(5);

        // The mark is laid out at the centre of its step, so a click here counts only if the mark
        // has moved onto the target during the frames before.
        ClickAt(pointedAt.ScreenCenter);
        Assert.Equal([false, true], guide.GuideClicks.Select(step => step.Owner.IsActive));
        // The second step has no target, so its mark is still at the centre.
        ClickAt(Display.Center);
        Assert.DoesNotContain(guide.GuideClicks, step => step.Owner.IsActive);
    }
}
