/*
 * Defines the player's guns as templates, each made by Weapons.Gun from a lambda that fills in the
 * gun's controller. Fires sets pace and magazine, Hits the damage of a shot, and Feels the sound,
 * kick and flash. Guns that launch rockets, orbs, flame or lumps skip Hits and name only what they
 * launch. Of the helpers at the end, Sprays sets up the acid and ice guns alike, Coughs gives
 * stream guns a puff, and AxleOf mounts barrels for spinning.
 */
namespace Knockabout.Content;

/// <summary>The guns that shoot something: bullets, rockets, lumps and flame.</summary>
public static class Guns
{
    public static readonly Template Pistol = Weapons.Gun<PistolController>("Pistol", gun =>
    {
        gun.Fires(every: 0.2f, rounds: 15, spread: 0.5f);
        // Three pieces become a strength of 3.5 / (30 / 3.5), about 0.41, and a radius of 1 + 3 ×
        // 0.06 = 1.18.
        gun.Hits(MaterialLevel.metal, damage: 35, pieces: 3, carve: 2);
        gun.Feels("PistolShot", Kicks.Snap, GunFx.Flash(0.7f));
        gun.ProjectilePrefab = Shots.Bullet;
        gun.casingFx = gun.AddPort(Fx.Casing);
        gun.sightRate = 1.4f;
        (gun.ReadyPose, gun.AttackPose) = (WeaponClips.PistolAim, WeaponClips.PistolAttack);
    });

    public static readonly Template Rifle = Weapons.Gun<RifleController>("Rifle", gun =>
    {
        // Held down, this empties the magazine in 39 × 0.095, about 3.7 seconds.
        gun.Fires(every: 0.095f, rounds: 40, spread: 1.2f);
        gun.Hits(MaterialLevel.metal, damage: 35, pieces: 5, carve: 1.8f);
        gun.Feels("RifleShot", Kicks.Light, GunFx.Flash(1));
        gun.ProjectilePrefab = Shots.Bullet;
        gun.casingFx = gun.AddPort(Fx.Casing);
    });

    public static readonly Template MachineGun = Weapons.Gun<MachineGun>("Machine Gun", gun =>
    {
        gun.Fires(every: 0.11f, rounds: 100, spread: 2.2f);
        gun.Hits(MaterialLevel.metal, damage: 45, pieces: 9, carve: 2.4f, force: 18);
        gun.Feels("MachineGunShot", Kicks.Light, [.. GunFx.Flash(1.2f), GunFx.MuzzleBrake]);
        gun.ProjectilePrefab = Shots.HeavyBullet;
        gun.casingFx = gun.AddPort(Fx.Casing);
        gun.sightRate = 1.6f;
    });

    public static readonly Template Minigun = Weapons.Gun<MiniGun>("Minigun", gun =>
    {
        // Nearly 29 shots a second, so 300 rounds last about 10.5 seconds. Pace makes up for the
        // low damage: if all shots hit, 25 / 0.035 is about 714 health a second, against 409 for
        // the machine gun.
        gun.Fires(every: 0.035f, rounds: 300, spread: 3.5f);
        gun.Hits(MaterialLevel.metal, damage: 25, pieces: 6, carve: 2.2f);
        gun.Feels("MinigunShot", Kicks.Rattle, [.. GunFx.Flash(1.4f), GunFx.Embers]);
        gun.ProjectilePrefab = Shots.HeavyBullet;
        gun.casingFx = gun.AddPort(Fx.Casing);
        // The controller gets the axle and not the barrels themselves, so that a spin about its up
        // axis runs round the bore.
        gun.cannon = gun.AxleOf("Barrels");
        gun.rotateSpeed = 1000;
        gun.sightRate = 1.3f;
    });

    public static readonly Template SubmachineGun = Weapons.Gun<Uzi>("Submachine Gun", gun =>
    {
        gun.Fires(every: 0.06f, rounds: 50, spread: 3);
        gun.Hits(MaterialLevel.metal, damage: 18, pieces: 3, carve: 1.5f, force: 6);
        gun.Feels("SubmachineGunShot", Kicks.Rattle, GunFx.Flash(0.55f));
        gun.ProjectilePrefab = Shots.Bullet;
        gun.casingFx = gun.AddPort(Fx.Casing);
        gun.audioSource = gun.Owner.Add<SoundSource>();
        gun.sightRate = 1.5f;
    });

    public static readonly Template SniperRifle = Weapons.Gun<SniperController>("Sniper Rifle", gun =>
    {
        // Spread is left at its default of 0, so the shots do not scatter.
        gun.Fires(every: 1.1f, rounds: 6);
        gun.Hits(MaterialLevel.metal, damage: 250, pieces: 18, carve: 4, force: 45);
        gun.Feels("SniperShot", Kicks.Heavy, [.. GunFx.Flash(1.3f), GunFx.MuzzleBrake, GunFx.SmokeRing]);
        gun.ProjectilePrefab = Shots.SniperRound;
        gun.casingFx = gun.AddPort(Fx.Casing.Scaled(1.4f));
        gun.crosshair = Crosshairs.Dot;
        gun.sightRate = 6;
    });

    public static readonly Template Shotgun = Weapons.Gun<ShortgunController>("Shotgun", gun =>
    {
        gun.Fires(every: 0.65f, rounds: 8, spread: 1);
        gun.Hits(MaterialLevel.metal, damage: 45, pieces: 13, carve: 3.2f, force: 30);
        gun.Feels("ShotgunShot", Kicks.Pump, [.. GunFx.Flash(1.5f), GunFx.Embers with { Burst = 14 }]);
        gun.ProjectilePrefab = Shots.Pellet;
        // The cartridge belongs to the reload and not to the shot, so the port goes to
        // ReloadCasing and casingFx is not set here.
        gun.ReloadCasing = gun.AddPort(GunFx.Cartridge);
        gun.crosshair = Crosshairs.Circle;
        gun.sightRate = 1.3f;
    });

    public static readonly Template RocketLauncher = Weapons.Gun<RocketLaucher>("Rocket Launcher", gun =>
    {
        gun.Fires(every: 0.9f, rounds: 5);
        gun.Feels("RocketLaunch", Kicks.Heavy, [.. GunFx.Flash(1.6f), GunFx.SmokeRing]);
        // Without a call to Hits the gun gets no damage values here; look for them with the
        // rocket.
        gun.bulletPrefab = Shots.Rocket;
        gun.shootForce = 32;
        gun.crosshair = Crosshairs.Circle;
        gun.sightRate = 1.6f;
    });

    public static readonly Template Flamethrower = Weapons.Gun<Flamethrowner>("Flamethrower", gun =>
    {
        // Leaving out the rounds makes it an energy gun with a magazine of int.MaxValue. Feels is
        // not called either, so the sound is set by hand and there is no flash.
        gun.Fires(every: 0.25f);
        gun.shootSoundClip = SoundClip.Load("FlameIgnite");
        gun.fireObjectPrefab = Shots.Flame;
        // Coughs repeats the style 14 times in one emitter, and a light on it would be repeated as
        // well, so the light is turned off in this copy.
        gun.Coughs(Fx.FlameJet with { Life = 0.3f, LightRange = 0 }, cubes: 14);
        gun.AtMuzzle("Pilot Light").AddParticlesOnEnable(GunFx.PilotLight);
        gun.crosshair = Crosshairs.Circle;
        gun.sightRate = 1.2f;
    });

    /// <summary>
    /// Shares the rifle's controller; only values, look and projectile differ, and it has no port
    /// for casings.
    /// </summary>
    public static readonly Template PlasmaRifle = Weapons.Gun<RifleController>("Plasma Rifle", gun =>
    {
        gun.Fires(every: 0.14f, rounds: 40, spread: 0.8f);
        gun.Hits(MaterialLevel.extrame, damage: 60, pieces: 5, carve: 2.8f, force: 20);
        gun.Feels("PlasmaShot", Kicks.Light, GunFx.Pulse(GunFx.PlasmaColors));
        gun.ProjectilePrefab = Shots.Plasma;
    });

    public static readonly Template OrbCannon = Weapons.Gun<BFG9000>("Orb Cannon", gun =>
    {
        gun.Fires(every: 1.4f, rounds: 4);
        // Pulse gives a set of styles, and each is doubled in size before the set is passed on.
        gun.Feels("OrbShot", Kicks.Heavy, [.. GunFx.Pulse(GunFx.OrbColors).Select(style => style.Scaled(2))]);
        gun.bulletPrefab = Shots.Orb;
        gun.rewardReload = true;
        gun.shootForce = 7;
        gun.crosshair = Crosshairs.Circle;
        gun.sightRate = 1.3f;
    });

    public static readonly Template RainbowGun = Weapons.Gun<RainbowGun>("Rainbow Gun", gun =>
    {
        gun.Fires(every: 0.35f, rounds: 20);
        gun.Hits(MaterialLevel.brick, damage: 40, pieces: 6, carve: 3, force: 30);
        gun.Feels("RainbowShot", Kicks.Snap, GunFx.Confetti);
        gun.ProjectilePrefab = Shots.Rainbow;
    });

    public static readonly Template BubbleGun = Weapons.Gun<BubbleGun>("Bubble Gun", gun =>
    {
        gun.Fires(every: 0.22f, rounds: 30, spread: 4);
        gun.Hits(MaterialLevel.tree, damage: 5, pieces: 2, carve: 1.5f, force: 20);
        gun.Feels("BubbleShot", Kicks.Light, GunFx.Suds);
        gun.ProjectilePrefab = Shots.Bubble;
        gun.crosshair = Crosshairs.Circle;
    });

    public static readonly Template AcidGun = Weapons.Gun<AcidGun>("Acid Gun", gun =>
    {
        gun.Sprays("AcidSquirt", GunFx.AcidSpit, speed: 17);
        // Sprays does not choose a projectile, so each spray gun names its own after the call.
        gun._prefabBulletAcid = Shots.Acid;
    });

    public static readonly Template IceGun = Weapons.Gun<IceGun>("Ice Gun", gun =>
    {
        gun.Sprays("IceShot", GunFx.Frost, speed: 19);
        gun._prefabBulletIce = Shots.Ice;
    });

    public static readonly Template MagicWand = Weapons.Gun<MagicWand>("Magic Wand", gun =>
    {
        gun.Fires(every: 0.09f);
        gun.shootSoundClip = SoundClip.Load("WandChime");
        gun.ModelAnimator!.Graph = Kicks.Wave;
        gun._projectilePrefab = Shots.WandLine;
        // Two points on the bore, one unit apart: this one ahead of the muzzle, and the muzzle
        // itself. As a child of the muzzle it keeps the line between them true wherever the wand
        // points.
        gun._direction1 = gun.Muzzle.Owner.Child("Ahead", Vector3.Forward).Transform;
        gun._direction2 = gun.Muzzle;
        gun.attackForce = 6;
        gun._effectLight = gun.AtMuzzle("Light");
        gun._effectLight.AddParticlesOnEnable(GunFx.Glitter);
        // The particles start when their object comes on. Switched off here, the glitter waits
        // until the object is switched on again.
        gun._effectLight.SetActive(false);
        gun.crosshair = Crosshairs.Dot;
    });

    /// <summary>
    /// Gives both lump throwers the same pace, magazine and sounds; 60 rounds last about 7 seconds.
    /// The speed is that with which a lump should leave the muzzle.
    /// </summary>
    private static void Sprays(this SprayGun gun, string sound, ParticleStyle mist, float speed)
    {
        gun.Fires(every: 0.12f, rounds: 60);
        gun.Feels(sound, Kicks.Rattle, mist);
        // Feels has just made this list with a single emitter, so it must run first. The
        // controller gets that same emitter, not a second one.
        gun._effectMuzzle = gun.MuzzleFlashes[0];
        gun.Coughs(mist, cubes: 6);
        gun.loop = gun.Owner.Add<SoundSource>();
        // The force that brings a lump to the wanted speed within one physics step. For example,
        // with a lump of 0.5 kg and a step of 0.02 s, a speed of 17 needs 17 × 0.5 / 0.02 = 425 N.
        gun.attackForce = speed * Shots.LumpMass / Clock.PhysicsStep;
        gun.crosshair = Crosshairs.Circle;
    }

    /// <summary>Fired from its menu, a gun with a stream only throws its casing; this makes that a puff at the muzzle.</summary>
    private static void Coughs(this GunController gun, ParticleStyle puff, int cubes) =>
        gun.casingFx = gun.AtMuzzle("Cough").AddParticles([.. Enumerable.Repeat(puff, cubes)]);

    /// <summary>Hangs a part on a transform whose up axis is the bore.</summary>
    private static Transform AxleOf(this GunController gun, string part)
    {
        // The name must match a part of the gun; if nothing is found, the next line throws.
        var mounted = gun.Transform.Find(part)!;
        // The part's local position is used unconverted, so the part has to sit in the same space
        // as the model's children.
        var axle = gun.Model().Child("Axle", mounted.LocalPosition).Transform;
        // A quarter turn about X lays the axle's up axis along the gun's forward axis.
        axle.LocalEulerAngles = new Vector3(90, 0, 0);
        // Hung on last: were the part already on the axle, the quarter turn would swing it round
        // too.
        mounted.SetParent(axle);
        return axle;
    }
}
