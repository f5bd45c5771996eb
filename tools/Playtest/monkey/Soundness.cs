/*
 * Checks the rules that the game must keep after any move, and throws an ExpectationException for
 * a broken one. Expect fails at once; Soon allows a rule to be broken for a while and keeps the
 * time in brokenSince, so one instance must serve the whole play. Check looks at poses and
 * warnings first, and leaves out the rest while an ad, the consent form or a loading screen is up.
 */
using static Knockabout.Playtest.Playthrough;

namespace Knockabout.Playtest;

/// <summary>What must hold whatever the player has done. Exceptions need no check here: they end any playthrough.</summary>
internal sealed class Soundness(Player player)
{
    /// <summary>Long enough for a dialog to open or a camera to glide, and for a slow move to end.</summary>
    private const float GraceSeconds = 8;

    /// <summary>Words of the warnings with which the game catches a fault before the player meets it.</summary>
    private static readonly string[] NearMisses = ["not finite", "left the world"];

    /// <summary>
    /// The rule's text is the key and the play time of its first breach the value. The text must
    /// stay the same between calls, or the grace would start over.
    /// </summary>
    private readonly Dictionary<string, float> brokenSince = [];

    public void Check()
    {
        foreach (var root in Scenes.Roots)
            CheckTree(root);
        foreach (var entry in Runtime.Current.Journal.Entries.Where(entry => entry.Level == LogLevel.Warning))
            Expect(!NearMisses.Any(entry.Message.Contains), $"no such warning: {entry.Message}");

        if (player.Sees("Close the ad") || player.Sees("Consent form") || Loading.Instance.isLoadingScreen)
        {
            // Time spent waiting does not count: a rule broken for 5 s before an ad gets its full
            // grace again afterwards.
            brokenSince.Clear();
            return;
        }

        Soon(Clock.Scale == 1, "time to run when no ad is up");
        if (GameManager.Exists)
            CheckMap(GameManager.Instance);
    }

    private static void CheckTree(Transform node)
    {
        // Skips the children too.
        if (!node.Owner.IsActive)
            return;
        // One sum tests every component, as squares cannot cancel out and NaN or infinity carries
        // through. Huge finite values fail as well: 1e20 squared overflows a float.
        if (!float.IsFinite(node.Position.LengthSquared() + node.Rotation.LengthSquared() + node.WorldScale.LengthSquared()))
            Expect(false, $"a finite pose of {node} in {node.Root}");
        if (node.Position.Y < 10 * Physics.WorldBottom)
            Expect(false, $"{node} in {node.Root} not to fall for ever");
        foreach (var child in node.Children)
            CheckTree(child);
    }

    private void CheckMap(GameManager game)
    {
        var (hud, mode) = (MainCanvas.Instance, game.controlMode);
        // A missing or destroyed panel falls to the last case and counts as None.
        var panelMode = hud.currentShowUIController.IfLive() switch
        {
            FpsControllerInterface => ControlMode.FPS,
            ThirdPersonControllerInterface => ControlMode.TPS,
            VehicleControllerInterface => ControlMode.Car,
            TitanUIController => ControlMode.Titan,
            _ => ControlMode.None,
        };
        Expect(panelMode == mode, $"the panel of {mode}, not of {panelMode}");
        Expect(game.freelookController.Owner.IsActive == (mode == ControlMode.FPS), $"a body in first person only, in {mode}");
        Expect(hud.isBuilding == Placement.IsBuilding, "the HUD to agree about build mode");
        Expect(!hud.isBuilding || mode is ControlMode.FPS or ControlMode.TPS, $"no build mode in {mode}");

        var drivers = Scenes.FindAll<VehicleInteraction>().Count(vehicle => vehicle.isControlling)
            + Scenes.FindAll<TitanControllerManager>().Count(titan => titan.isInControl)
            + Scenes.FindAll<RagdollDrag>().Count(person => person.isControlling);
        // Exactly one outside first person: a car and a titan controlled together make 2 and break
        // the rule, and so does 0.
        Soon(drivers == (mode == ControlMode.FPS ? 0 : 1), "the player to control one thing");
        Soon(game.currentCamera.IfLive()?.Follow.IsLive() == true, "the camera to follow something");
        var isAlive = game.freelookController.HealthManager.isAlive;
        // Exactly one of the two must be true.
        Soon(isAlive != player.Sees(UIName.DeathScreen), "the death screen for the dead only");
        Soon(mode == ControlMode.FPS || !hud.sniperHub.Owner.IsActive, "the scope in first person only");
        Soon(game.cameraPos.Position.Y > -3, "the camera above the ground");
    }

    /// <summary>
    /// Broken first at 100 s of play, a rule is only noted; still broken at 107 s it passes, and at
    /// 108 s it fails. One good check in between removes the note.
    /// </summary>
    private void Soon(bool holds, string rule)
    {
        if (holds)
            brokenSince.Remove(rule);
        else if (!brokenSince.TryAdd(rule, player.SecondsPlayed))
            Expect(player.SecondsPlayed - brokenSince[rule] < GraceSeconds, rule);
    }
}
