using static Knockabout.Playtest.Playthrough;

namespace Knockabout.Playtest;

/// <summary>What must hold whatever the player has done. Exceptions need no check here: they end any playthrough.</summary>
internal sealed class Soundness(Player player)
{
    /// <summary>Long enough for a dialog to open, a camera to glide, or somebody who fell to be fetched back.</summary>
    private const float GraceSeconds = 8;

    private readonly Dictionary<string, float> brokenSince = [];

    public void Check()
    {
        foreach (var root in Scenes.Roots)
            CheckTree(root);
        var refusal = Runtime.Current.Journal.Entries.Select(entry => entry.Message)
            .FirstOrDefault(message => message.Contains("not finite", StringComparison.Ordinal));
        Expect(refusal is null, $"no such warning: {refusal}");

        if (player.Sees("Close the ad") || player.Sees("Consent form") || Loading.Instance.isLoadingScreen)
        {
            brokenSince.Clear();
            return;
        }

        Soon(Clock.Scale == 1, "time to run when no ad is up");
        if (GameManager.Exists)
            CheckMap(GameManager.Instance);
    }

    private static void CheckTree(Transform node)
    {
        if (!node.Owner.IsActive)
            return;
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
        Soon(drivers == (mode == ControlMode.FPS ? 0 : 1), "the player to control one thing");
        Soon(game.currentCamera.IfLive()?.Follow.IsLive() == true, "the camera to follow something");
        Soon(game.freelookController.HealthManager.isAlive != player.Sees(UIName.DeathScreen), "the death screen for the dead only");
        Soon(mode == ControlMode.FPS || !hud.sniperHub.Owner.IsActive, "the scope in first person only");

        var eye = game.cameraPos.Position;
        Soon(eye.Y > -3, "the player above the ground");
        Soon(MathF.Max(MathF.Abs(eye.X), MathF.Abs(eye.Z)) < Landscape.CountryReach + 30, "the player within the world");
    }

    private void Soon(bool holds, string rule)
    {
        if (holds)
            brokenSince.Remove(rule);
        else if (!brokenSince.TryAdd(rule, player.SecondsPlayed))
            Expect(player.SecondsPlayed - brokenSince[rule] < GraceSeconds, rule);
    }
}
