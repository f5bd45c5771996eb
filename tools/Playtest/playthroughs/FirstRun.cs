/*
 * Walks through the menus as a new player would, then starts the game a second time to see what
 * was remembered. The steps depend on their order: the intro must be finished before the settings
 * can be reached, and the second start checks the very values that ChangeSettings chose. ArriveIn
 * closes each change of scene by waiting for the loading panel to come and go.
 */
namespace Knockabout.Playtest;

/// <summary>From the opening bar through the intro, the settings and a map back to the home menu, and a second start.</summary>
public sealed class FirstRun : Playthrough
{
    public override bool ChecksPictures => true;

    protected override void Play(Player player)
    {
        player.Click("No thanks").Wait(1.2f).Shot("opening").PassOpening();
        GoThroughIntro(player);
        ChangeSettings(player);
        EnterFirstMap(player);
        UseHud(player);

        player.Start().PassOpening();
        Expect(!player.Sees("Intro"));
        // These are the choices made in ChangeSettings: music off, Y inverted, High as level 2 and
        // the slider dragged to its end. The next check asks that they are in force, not just
        // stored.
        Expect(Setting.Instance.currentSetting is { musicOn: false, invertY: true, graphicLevel: 2, mousSensivity: > 9 });
        Expect(Audio.GetLevel(AudioBus.Music) == Audio.SilentDecibels && RenderSettings.Current.QualityLevel == 2);
        player.Click("Farm").CloseAd();
        ArriveIn(player, "Farm");
    }

    private static void GoThroughIntro(Player player)
    {
        player.UntilSeen("Welcome").Shot("intro").Click("Next").UntilSeen("What sounds like fun?");
        // Next stays away until an answer is picked, which is why Demolition is clicked before it.
        Expect(!player.Sees("Next"));
        player.Click("Demolition").Shot("intro-question").Click("Next").Shot("intro-keys").Click("Let's go").UntilGone("Intro");
        player.Click("Controls").UntilSeen("Spawn menu").Shot("controls").Click("Maps").Wait(0.3f).Shot("home");
        player.Click("Store").UntilSeen("Not avaiable!").Shot("system-toast").UntilGone("Not avaiable!");
    }

    private static void ChangeSettings(Player player)
    {
        player.Click("Settings").Click("Music").Click("Invert Y").Click("High");
        var slider = player.Reach("Sensitivity").Placement.Area;
        // Dragging from the middle to the far corner takes the slider to its upper end, which the
        // second start expects as more than 9.
        player.Drag(slider.Center, slider.Max).Shot("settings").Click("Done").UntilGone("Sensitivity");
        Expect(Audio.TimesHeard("Click") > 0);
    }

    private static void EnterFirstMap(Player player)
    {
        player.Click("City").UntilSeen("How old are you?").Shot("age").Click("Continue");
        player.UntilSeen("LOADING ..90%").UntilSeen("Stacking the bricks");
        Expect(!player.Sees("LOADING ..90%"), "the scene change's finished bar to give way to the build's");
        player.Wait(1.2f).Shot("loading").UntilSeen("LOADING ..100%").Wait(1).Shot("built");
        Expect(player.Sees("Stacking the bricks") && player.Sees("LOADING ..100%"), "the build's full bar to stay until the panel goes");
        ArriveIn(player, "City");
        player.Click("Open the menu").Click("Pick this").Click("Drop here").UntilGone("Drop here");
    }

    private static void UseHud(Player player)
    {
        player.Press(Key.T).UntilSeen("BATTLE START!").Wait(0.4f).Shot("hud").Click("Battle").UntilSeen("BATTLE END!");
        player.Click("Home").UntilSeen("Back to main Menu?").Wait(0.3f).Shot("confirm").Click("No").Wait(2);
        Expect(Scenes.ActiveName == "City" && !player.Sees("LOADING"));

        // Kept so that the reload can be proved: the old manager must be dead afterwards, as the
        // scene's name alone would be the same without any reload.
        var before = GameManager.Instance;
        player.Click("Reload").Click("Yes");
        ArriveIn(player, "City");
        Expect(!before.IsLive());

        player.Click("Home").Click("Yes");
        ArriveIn(player, "Home");
        Expect(!player.Sees("Intro"));
    }

    private static void ArriveIn(Player player, string scene)
    {
        // Waits for the panel to appear first; otherwise its absence before the change begins
        // would pass for arrival.
        player.UntilSeen("Loading panel").UntilGone("Loading panel", seconds: 15);
        Expect(Scenes.ActiveName == scene);
    }
}
