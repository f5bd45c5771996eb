/*
 * Describes four turrets by what sets them apart: TurretKit.Make builds the base and the head,
 * then runs the callback given here, which adds the guns and hands them to the attack controller.
 * The head therefore exists by the time a callback asks for a point on it.
 */
namespace Knockabout.Content;

/// <summary>The machines that fight monsters. Their cooldowns are in frames, chosen for sixty of them a second.</summary>
public static class Turrets
{
    /// <summary>
    /// Five frames between shots make 60 / 5 = 12 shots a second.
    /// </summary>
    public static readonly Template Gun = TurretKit.Make<Turret_MachinegunAttackCtrl>("Gun Turret", cooldown: 5, (turret, weapon) =>
    {
        var gun = weapon._machineGun = turret.AddGun<MachineGun>("Muzzle", "TurretShot", [.. GunFx.Flash(3), GunFx.Embers]);
        gun.Hits(MaterialLevel.brick, damage: 20, pieces: 8, carve: 1.8f);
        gun.ProjectilePrefab = Shots.HeavyBullet;
        gun.casingFx = turret.OnHead("Port").AddParticles(Fx.Casing with { Size = 0.035f });
    });

    public static readonly Template Missile =
        TurretKit.Make<Turret_MissleAttackCtrl>("Missile Turret", cooldown: 50, (turret, weapon) =>
    {
        // The model must mark Tube0 to Tube3, besides the Muzzle that Make asks for. Each tube is
        // a gun of its own, and AddGun ties each to the same kick of the head.
        for (var tube = 0; tube < 4; tube++)
        {
            var launcher = turret.AddGun<RocketLaucher>($"Tube{tube}", "TurretMissile", GunFx.Flash(4));
            (launcher.bulletPrefab, launcher.shootForce) = (TurretShots.Missile, 24);
            weapon._gun.Add(launcher);
        }
    });

    /// <summary>
    /// A cooldown of one frame suits a beam, which is held and not fired in single shots. For the
    /// same reason AddGun gets no shot sound, and a loop is added below.
    /// </summary>
    public static readonly Template Rail = TurretKit.Make<Turret_RailAttackCtrl>("Rail Turret", cooldown: 1, (turret, weapon) =>
    {
        var gun = weapon._gun = turret.AddGun<LaserGun>("Muzzle");
        gun.Hits(MaterialLevel.metal, damage: 20, pieces: 7, carve: 1.5f, force: 6);
        (gun.attackMask, gun.maxDistance, gun.checkDuration) = (Blasts.Solids, 30, 0.07f);
        gun.loop = gun.Owner.AddLoop("TurretBeam");
        gun.laserLine = gun.AddRay(Color.Hex(0x30D8FF), width: 0.16f, jitter: 0.2f, RayFx.Slag).Owner;
    });

    // Its swing and winding back take 1.5 s, which is 180 frames at the game's fastest.
    public static readonly Template Trebuchet =
        TurretKit.Make<Turret_TrebuchetAttackCtrl>("Trebuchet", cooldown: 185, (turret, weapon) =>
    {
        turret._clampRotation = true;
        // Make has added the head before this runs, so headTurret is set.
        var (model, frame) = (ModelInfo.Load("Trebuchet"), turret.headTurret!.Owner);
        // The frame stands at the head's pivot, so the arm's pivot is taken relative to it: with
        // pivots at heights 2 and 1.5, the axle lies 0.5 above the frame.
        var axle = model.Part("Arm").Pivot - model.Part("Head").Pivot;
        var arm = frame.Child("Arm", axle);
        Voxels.Show(arm, model.Name, "Arm");
        weapon._trebuchetBodyPart = arm.Transform;
        // The cup belongs to the arm, so the arm must already hang on the frame under the name
        // "Arm".
        weapon._posBullet = Figures.Anchor(frame, model.Name, "Arm", "Cup");
        (weapon._posBodyPartInit, weapon._posBodyPartActive) = (Pose("Cocked", -32), Pose("Released", 80));
        weapon._bulletTurretPrefab = TurretShots.Stone;
        weapon.swingSound = frame.AddSound("TurretSwing");

        // Makes an empty object on the axle that only records a rotation. The two poses differ in
        // pitch alone, so the swing from -32 to 80 covers 112 degrees.
        Transform Pose(string name, float pitch)
        {
            var pose = frame.Child(name, axle).Transform;
            pose.LocalRotation = Rotations.Euler(pitch, 0, 0);
            return pose;
        }
    }, MaterialLevel.tree);
}
