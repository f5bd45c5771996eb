/*
 * Declares the guns that work by beams, sprays and pulls, and the helpers that put their effects
 * together. Most go through Beam, which sets the reach, mask, looping sound and spinning graph
 * before it runs the gun's own action; the thunder gun fires single shots and is built directly as
 * a gun. Effects hang from the muzzle on children made by InWorld. AddRay makes a beam on such a
 * child and copies the gun's reach into it, so the reach must be set first, as Beam does.
 */
namespace Knockabout.Content;

/// <summary>The guns that act on what they point at: beams and tools.</summary>
public static class RayGuns
{
    // Seen from behind, a beam is only as long as its gun is far from the middle of the view.
    private static readonly Vector3 AtTheHip = new(0.2f, -0.17f, 0.12f);

    public static readonly Template LaserGun = Beam<LaserGun>("Laser Gun", "BeamLaser", reach: 120, gun =>
    {
        gun.Hits(MaterialLevel.extrame, damage: 30, pieces: 5, carve: 1.8f, force: 6);
        gun.checkDuration = 0.05f;
        gun.laserLine = gun.AddRay(RayFx.Laser, width: 0.14f, jitter: 0.06f, RayFx.Slag).Owner;
    });

    public static readonly Template Disintegrator = Beam<DisintegratorGun>("Disintegrator", "DisintegratorLoop", reach: 60, gun =>
    {
        var beam = gun.AddRay(RayFx.Dissolving, width: 0.12f, jitter: 0.25f, RayFx.Motes);
        // A second tip follower on the same beam. The one from AddRay already has the lightning
        // thread as its tip, and this one takes the dissolving area.
        beam.Owner.Add<BeamTip>(follower => follower.tip = beam.Owner.Child("Dissolver").Dissolves(range: 1.5f, pieces: 2));
        gun.laserLine = beam.Owner;
        gun.bulletDisintegratorPrefab = RayFx.Swarm;
    });

    public static readonly Template PlasmaCannon = Beam<Kame>("Plasma Cannon", "BeamHeavy", reach: 70, gun =>
    {
        gun.shootSoundClip = SoundClip.Load("PlasmaCharge");
        gun.checkDuration = 0;
        gun.burstSeconds = 2.5f;
        // The outpour waits for _delayOnPosEnd and shares one effect with the charge. The query
        // runs when the list below is made, so a later change to that delay does not reach these
        // particles.
        var outpour = RayFx.Outpour.Select(style => style with { Delay = gun._delayOnPosEnd });
        gun._effect = gun.InWorld("Charge").AddParticlesOnEnable([.. RayFx.Charge, .. outpour]);
        gun._effect.Transform.LocalPosition = Vector3.Forward * 0.15f;
        // The particles begin when their object is enabled, so it is kept off until there is
        // something to show.
        gun._effect.Owner.SetActive(false);
        gun._posEnd = RayFx.AddTorrent(gun.InWorld("Beam End"), gun.Muzzle).Transform;
    });

    /// <summary>
    /// Beam is not used, so there is no looping sound or spin. The carry offset and sight rate that
    /// Beam would give are repeated here and have to be kept in step with it by hand.
    /// </summary>
    public static readonly Template ThunderGun = Weapons.Gun<ThunderGun>("Thunder Gun", gun =>
    {
        gun.Fires(every: 0.8f);
        gun.Hits(MaterialLevel.metal, damage: 6, pieces: 14, carve: 4, force: 12);
        gun.Feels("ThunderShot", Kicks.Heavy, GunFx.Pulse(Fx.Energy(RayFx.Thunder)));
        (gun.bullet, gun.hitMask, gun.rayDistance, gun.pushForce) = (RayFx.Thunderbolt, Blasts.Targets, 14, 65);
        (gun.crosshair, gun.carryOffset) = (Crosshairs.Wide, AtTheHip);
        gun.sightRate = 1.15f;
    });

    public static readonly Template PhysicsGun = Beam<PhysicsGun>("Physics Gun", "TractorLoop", reach: 60, gun =>
    {
        // Replaces Beam's 0.25, for twenty rounds a second in place of four.
        gun.Fires(every: 0.05f);
        gun.attackMask = gun.attackMask.Without(Layers.Player);
        gun.forceDrag = 90;
        // The joint has a child to itself, so that it can be switched on and off without touching
        // the gun.
        gun.configurableJoint = gun.Owner.Child("Physics Gun Joint").Add<SpringJoint>();
        gun.configurableJoint.Owner.SetActive(false);
        (gun._lineRenderer, gun.heldPoint) = RayFx.AddTether(gun.InWorld("Tether"), gun.Muzzle);
        (gun.crosshair, gun.attackSpriteUi) = (Crosshairs.Circle, Icons.Drag);
    });

    public static readonly Template PaintSprayer = Beam<SprayColorGun>("Paint Sprayer", "Hiss", reach: 12, gun =>
    {
        // Narrows the mask that Beam has set, so it must stay an edit of the present value and not
        // come before it.
        gun.attackMask = gun.attackMask.Without(Layers.Player, Layers.Ground);
        (gun._color, gun.range) = (RayFx.Paint, 1.3f);
        gun._effect = gun.InWorld("Mist").AddParticles(RayFx.Mist);
        gun.soak = gun.InWorld("Nozzle").AddSphereTrigger(radius: 0.25f).Add<SprayColor>(nozzle =>
            (nozzle.Color, nozzle.explosionRange, nozzle.destructionStrength) = (RayFx.Paint, 0.8f, Blasts.StrengthFor(1)));
        // The nozzle's trigger acts only while its object is active, so a gun that is not spraying
        // paints nothing.
        gun.soak.Owner.SetActive(false);
        (gun.crosshair, gun.attackSpriteUi) = (Crosshairs.Circle, Icons.Palette);
        (gun.ReadyPose, gun.AttackPose) = (WeaponClips.PistolAim, WeaponClips.PistolAim);
    });

    /// <summary>
    /// The action runs after the defaults and overrides them: the paint sprayer, for one, puts
    /// PistolAim in place of RifleAim.
    /// </summary>
    private static Template Beam<T>(string name, string loop, float reach, Action<T> tune) where T : BeamGun, new() =>
        Weapons.Gun<T>(name, gun =>
        {
            gun.Fires(every: 0.25f);
            (gun.attackMask, gun.maxDistance, gun.loop) = (Blasts.Solids, reach, gun.Owner.AddLoop(loop));
            gun.ModelAnimator!.Graph = Kicks.Whir;
            gun.AttackPose = WeaponClips.RifleAim;
            (gun.vibrateForce, gun.carryOffset) = (0, AtTheHip);
            gun.crosshair = Crosshairs.Dot;

            // The weapon camera does not zoom, so any more would part the beam from the muzzle.
            gun.sightRate = 1.15f;
            tune(gun);
        });

    /// <summary>A child of the muzzle that is drawn among the things it reaches, not over them with the gun.</summary>
    private static SceneObject InWorld(this GunController gun, string name)
    {
        var child = gun.Muzzle.Owner.Child(name);
        (child.Layer, child.Tag) = (Layers.Projectile, Tags.Trigger);
        return child;
    }

    /// <summary>A straight beam with a thread of lightning wound about it.</summary>
    internal static LaserBeam AddRay(this BeamGun gun, Color color, float width, float jitter, ParticleStyle[] splash)
    {
        // The length is a copy: changing maxDistance afterwards leaves the beam as long as it was.
        // The mask leaves out the player whatever the gun's own attackMask holds.
        var beam = gun.InWorld("Beam").AddBeam(color, width);
        (beam.Length, beam.Mask) = (gun.maxDistance, Blasts.Solids.Without(Layers.Player));
        // Adds to the splash that the beam comes with and does not replace it.
        beam.Splash!.Styles = [.. beam.Splash.Styles, .. splash];
        beam.Owner.Add<BeamTip>(follower =>
        {
            follower.tip = beam.Owner.Child("Thread");
            follower.tip.AddLightning(color, width: 0.035f, jitter).Between(gun.Muzzle, taper: 2);
        });
        // Comes back switched off, with the followers in place. The caller keeps its object and
        // has to enable it to show the beam.
        beam.Owner.SetActive(false);
        return beam;
    }
}
