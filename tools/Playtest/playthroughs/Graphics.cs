using Knockabout.Desktop;

namespace Knockabout.Playtest;

/// <summary>Every graphics option survives a restart; in a window, each visible one also changes the picture.</summary>
public sealed class Graphics : Playthrough
{
    /// <summary>The share of the window's width that the menu and its shadow leave free.</summary>
    private const float BesideMenu = 0.6f;

    /// <summary>The share of pixels that must change, over and above what moves in the map by itself.</summary>
    private const float LeastChange = 0.001f;

    public override bool ChecksPictures => true;

    protected override string Scene => "City";

    protected override void Play(Player player)
    {
        ExpectShadowsToMatter(player.Wait(5));
        player.Click("Settings").Click("Graphics").Wait(0.3f).Shot("menu");

        // A first run starts at the lowest quality.
        ExpectChange(player.Click("Quality"), "High", "quality-high");
        ExpectChange(player.Click("Quality"), "Low", "quality-low");
        ExpectChange(player.Click("Quality"), "High", "quality-high-again");
        ExpectChange(player.Click("Anti-aliasing"), "4×", "anti-aliasing");
        foreach (var option in new[] { "Fog", "Post effects", "HDR", "Bloom", "Show frame time" })
            ExpectChange(player, option, option.ToLowerInvariant().Replace(' ', '-'));
        ExpectChange(player.Click("Resolution").Shot("list"), "Lowest", "resolution");
        player.Click("Dynamic resolution").Click("Vertical sync");
        ExpectChoicesInForce(player);

        player.Press(Key.Escape).UntilSeen("Sensitivity").Press(Key.Escape).UntilGone("Sensitivity");
        ExpectChoicesInForce(player);

        player.Start(Scene).Wait(5);
        ExpectChoicesInForce(player);
        ExpectFrameTimeOutOfTheWay(player);
        player.Click("Settings").Click("Graphics").UntilSeen("Lowest").UntilSeen("4×").Wait(0.3f).Shot("after-restart");
        Expect(Scenes.FindAll<UiToggle>() is { Count: 7 } toggles && toggles.TrueForAll(toggle => toggle.IsOn));
    }

    /// <summary>Compares the frames around the click with as many frames just before it.</summary>
    private static void ExpectChange(Player player, string control, string name)
    {
        player.MoveMouse(player.Reach(control).ScreenCenter).Down(Key.MouseLeft);
        var (earlier, before) = (Glance(player), Glance(player));
        var after = Glance(player.Up(Key.MouseLeft));
        player.Shot(name);
        ExpectChanged(name, earlier, before, after);
    }

    /// <summary>
    /// The shadows switch is in the settings, and takes effect when they close; the picture is compared over about as
    /// long as that takes, with and without them.
    /// </summary>
    private static void ExpectShadowsToMatter(Player player)
    {
        var earlier = Glance(player);
        var before = Glance(player.Wait(1));
        player.Click("Settings").Click("Shadows").Press(Key.Escape).UntilGone("Sensitivity");
        var after = Glance(player.Wait(0.5f));
        player.Shot("shadows-off");
        Expect(!Setting.Instance.currentSetting.shadowOn, "the shadows to be off");
        player.Click("Settings").Click("Shadows").Press(Key.Escape).UntilGone("Sensitivity");
        ExpectChanged("shadows", earlier, before, after);
    }

    /// <summary>That from before to after the picture changed by more than it drifted from earlier to before.</summary>
    private static void ExpectChanged(string name, Screenshot? earlier, Screenshot? before, Screenshot? after)
    {
        if (earlier is null || before is null || after is null)
            return;
        var (drift, change) = (before.DifferenceFrom(earlier), after.DifferenceFrom(before));
        Expect(change > drift + LeastChange, $"{name} to change the picture: {change:P2} of it did, and {drift:P2} does by itself");
    }

    private static Screenshot? Glance(Player player) => player.Frames(1).See()?.LeftPart(BesideMenu);

    /// <summary>That the frame time keeps to a thin strip above the topmost controls. Areas are in pixels, y up.</summary>
    private static void ExpectFrameTimeOutOfTheWay(Player player)
    {
        var label = Ui.Current.Visible.Single(rect => rect.Text?.Text.EndsWith("fps)", StringComparison.Ordinal) ?? false);
        var area = label.Placement.Area;
        var below = Math.Max(player.Reach("Build").Placement.Area.Max.Y, player.Reach("Home").Placement.Area.Max.Y);
        Expect(area.Size.Y < Display.Height * 0.04f && area.Min.Y >= below, $"the frame time, at {area}, to keep above {below}");
    }

    private static void ExpectChoicesInForce(Player player)
    {
        var settings = RenderSettings.Current;
        Expect(settings is { QualityLevel: 2, Bloom: true, Fog: true, VSync: true, Profile: { Samples: 4, Hdr: true } });
        Expect(settings.Resolution.Width < Display.Width / 3);
        Expect(Camera.Main is { PostEffects: true, DynamicResolution: true });
        Expect(player.Sees("fps)"));
    }
}
