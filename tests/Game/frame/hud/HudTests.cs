/*
 * Works the buttons of the heads-up display, the death screen and the map choice on Home, and
 * checks both the texts shown and the state behind them. The scene at index 2 is a bare map in
 * place of a real one, and it is also where the City button leads. Tests that start on Home first
 * store that the intro has been shown, as it would otherwise stand in the way.
 */
namespace Knockabout.Tests;

public class HudTests() : InterfaceTest(new() { Scenes = [.. SceneList.All.Take(2), new("Map", BareMap)] })
{
    private static MainCanvas Hud => MainCanvas.Instance;

    [Fact]
    public void TheFightButtonTogglesTheBattleAndAnnouncesIt()
    {
        Scenes.LoadNow(2);
        var heard = new List<(bool, bool, bool)>();
        // The manager and the button are read inside the listener, so both must already hold the
        // new state when the event goes out.
        EventDispatcher<EventData>.AddListener(
            "BATTLE_CHANGE", data => heard.Add((data.E_Bool, GameManager.Instance.isBattle, Hud.fightButton.isOn)));
        Click("Battle");
        Press(Key.T);
        Assert.Equal([(true, true, true), (false, false, false)], heard);
    }

    [Fact]
    public void ALaterFlashOrScopeChangeTakesOverFromTheOneRunning()
    {
        Scenes.LoadNow(2);
        Hud.FlashBlood();
        Hud.DisableHub();
        RunSeconds(0.1f);
        Hud.FlashBlood();
        Hud.ActiveHub();
        // The second flash starts again from full strength at once, not from where the first had
        // faded to.
        Assert.Equal(0.5f, Hud.bloodFlash.Alpha);

        RunSeconds(0.15f);
        Assert.InRange(Hud.bloodFlash.Alpha, 0.01f, 0.2f);
        RunSeconds(0.3f);
        // The hiding that began first must neither lower the alpha nor switch the hub off after
        // the later call has shown it.
        Assert.Equal((0, 1, true), (Hud.bloodFlash.Alpha, Hud.sniperHub.Alpha, Hud.sniperHub.Owner.IsActive));
    }

    [Fact]
    public void TheDeathScreenStaysWithoutARewardUntilThePlayerQuits()
    {
        Scenes.LoadNow(2);
        // With ads disabled no reward can be earned, so Respawn can only fail. Escape must not
        // close the screen either, and Quit remains the way out.
        AdManager.Instance.ForceDisableAds = true;
        MainNavigationController.Instance.ShowDeath();
        Click("Respawn");
        Press(Key.Escape);
        Assert.Contains("Reward Faild!", Texts);

        Click("Quit");
        RunUntil(() => Scenes.ActiveName == "Home");
    }

    [Fact]
    public void ALockedMapStaysShutWithoutAReward()
    {
        Prefs.SetInt("IntroShown", 1);
        Scenes.LoadNow(1);
        AdManager.Instance.ForceDisableAds = true;
        Click("Cubeshire");
        RunFrames();
        Assert.Contains("Ad not ready! Try again!", Texts);
        Assert.False(Loading.Instance.isLoadingScreen);
        Assert.DoesNotContain("How old are you?", Texts);
    }

    [Fact]
    public void AnEarnedRewardLoadsTheLockedMapAtOnceWithoutTheAgeQuestion()
    {
        Prefs.SetInt("IntroShown", 1);
        Scenes.LoadNow(1);
        Click("Cubeshire");
        // The reward can be claimed only after the ad has run for a while, and 2.1 seconds is
        // enough.
        RunSeconds(2.1f);
        Click("Claim reward");
        Assert.True(Loading.Instance.isLoadingScreen);
        Assert.DoesNotContain("How old are you?", Texts);
    }

    [Fact]
    public void TheAgeQuestionStandsBeforeAnOpenMapUntilItIsAnswered()
    {
        Prefs.SetInt("IntroShown", 1);
        Scenes.LoadNow(1);
        Click("City");
        RunFrames(3);
        Assert.Contains("How old are you?", Texts);
        Press(Key.Escape);
        Assert.False(Loading.Instance.isLoadingScreen);
        // Escape dismissed the question without an answer, so the map has to ask again. Continue
        // answers it, and on the next visit City loads straight away.
        Click("City");
        Click("Continue");
        RunUntil(() => Scenes.ActiveIndex == 2 && !Loading.Instance.isLoadingScreen, seconds: 10);

        Scenes.LoadNow(1);
        Click("City");
        Assert.True(Loading.Instance.isLoadingScreen);
        Assert.DoesNotContain("How old are you?", Texts);
    }

    private static void BareMap(SceneObject scene) => MapRig.Build(scene, Vector3.Zero);
}
