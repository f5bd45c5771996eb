/*
 * Declares the templates of the bombs and charges that are thrown by hand. Thrown gives them the
 * body, throwing force, poses and aiming arc; Fused adds a fuse time and the particles that burn
 * at the model's "Fuse" point. Both run the weapon's own action last, where Blows describes the
 * explosion. The timed charge goes to Thrown directly, as it counts down on a display.
 */
namespace Knockabout.Content;

/// <summary>Explosives that fit in a hand.</summary>
public static class Throwables
{
    private static readonly Color ArcColor = Color.Hex(0xFF4A2A);

    public static readonly Template Grenade = Fused<GrenadeController>("Grenade", speed: 14, fuse: 2, BombFx.Fizz, grenade =>
        grenade.Blast.Blows(range: 4, damage: 280, strength: 8, WeaponEffects.Blast));

    public static readonly Template AtomicBomb = Fused<AtomicCtrl>("Atomic Bomb", speed: 23, fuse: 3, BombFx.Fallout, bomb =>
    {
        bomb.Blast.Blows(range: 8, damage: 1500, strength: 30, WeaponEffects.BigBlast);
        bomb._explosionCtrlPrefab = BombFx.AtomicCloud;

        // As big as a person's chest: held low and out to the side, it leaves the middle of the picture free.
        bomb.carryOffset = new Vector3(0.22f, -0.5f, 0.25f);
        bomb.Require<SoundSource>().Clip = SoundClip.Load("BombWhistle");
    });

    public static readonly Template BlackHoleBomb = Fused<BlackHoleCtrl>("Black Hole Bomb", speed: 17, fuse: 3, BombFx.Warp, bomb =>
    {
        bomb.Blast.Blows(range: 2, damage: 40, strength: 3, BombFx.Rift, "BlastSmall");
        bomb._blackHoleExplosionPrefab = BombFx.BlackHole;
        // The two refer to each other: the bomb keeps the relay, and the relay needs the bomb as
        // its controller to pass triggers on.
        bomb._blackHoleTrigger = bomb.Owner.Add<BlackHoleTrigger>(relay => relay._controller = bomb);
    });

    public static readonly Template Firework = Fused<FireWorkCtrl>("Firework", speed: 18, fuse: 2, BombFx.Sparkler, rocket =>
    {
        rocket.Blast.Blows(range: 3, damage: 90, strength: 4, BombFx.Fireworks, "FireworkBurst");
        rocket._fireworkTrigger = rocket.Owner.Add<FireworkTrigger>(relay => relay._controller = rocket);
        rocket.Require<SoundSource>().Clip = SoundClip.Load("FireworkLaunch");
    });

    public static readonly Template TimedCharge = Thrown<C4>("Timed Charge", speed: 9, charge =>
    {
        charge.Blast.Blows(range: 8, damage: 600, strength: 22, WeaponEffects.BigBlast, "BlastHuge");
        (charge.countDownTime, charge.tickTime, charge.exSoundSource) = (10, SoundClip.Load("Beep"), charge.Require<SoundSource>());

        // Both panes go right through the charge, so that it can be read whichever way up it lands.
        var panel = charge.Model().Child("Display", charge.ModelInfo().Point("Display"));
        // The lamp is 0.154 deep and the digits are 0.162, so the digits stand out by 0.004 on
        // either face. Were the depths equal, the two would flicker through each other.
        charge.displayRenderer = AddPane(panel.Child("Lamp"), new Vector3(0.25f, 0.16f, 0.154f), Color.Clear);
        // Dashes show until the countdown writes a time.
        charge.timerCountdown = AddPane(panel.Child("Digits"), new Vector3(0.2f, 0.09f, 0.162f), Color.Hex(0x78FF50)).Owner
            .Add<DigitDisplay>(digits => digits.Text = "--:--");
    });

    /// <summary>
    /// Each pane gets a material of its own, so a change to the lamp's colour leaves the digits as
    /// they are.
    /// </summary>
    private static MeshRenderer AddPane(SceneObject owner, Vector3 size, Color color) => owner.Add<MeshRenderer>(look =>
        (look.Mesh, look.Material, look.CastsShadows) = (Shapes.Box(size), new Material { Color = color, Glow = 1 }, false));

    /// <summary>
    /// The model must have a "Fuse" point. The fuse time and particles are set before the action
    /// runs, so it can replace them.
    /// </summary>
    private static Template Fused<T>(string name, float speed, float fuse, ParticleStyle burning, Action<T> tune)
        where T : FusedThrowable, new() => Thrown<T>(name, speed, bomb =>
    {
        bomb.FuseSeconds = fuse;
        bomb.fuseEffect = bomb.Model().Child("Fuse", bomb.ModelInfo().Point("Fuse")).AddParticles(burning);
        tune(bomb);
    });

    /// <param name="name">The template's.</param>
    /// <param name="speed">Metres a second as it leaves the hand.</param>
    /// <param name="tune">The rest.</param>
    private static Template Thrown<T>(string name, float speed, Action<T> tune)
        where T : Throwable, new() => Weapons.Explosive<T>(name, bomb =>
    {
        (bomb.rb!.Mass, bomb.rb.AngularDamping, bomb.rb.Continuous) = (1, 3, true);
        (bomb.Require<Collider>().Friction, bomb.Require<Collider>().Bounciness) = (1.5f, 0.25f);
        // A force held for one physics step changes the speed by force times step over mass, so
        // this is the force that gives the wanted speed. At 14 with a mass of 1 and a step of
        // 0.02, for example, it is 700. It uses the mass set above: an action that changes the
        // mass must work this out again.
        bomb.throwForce = speed * bomb.rb.Mass / Clock.PhysicsStep;
        (bomb.ATMode, bomb.attackDuration, bomb.tpsPreparingTime) = (ATMode.Hold, 0.55f, 0.2f);
        (bomb.ReadyPose, bomb.AttackPose) = (WeaponClips.ThrowHold, WeaponClips.ThrowAttack);
        (bomb.crosshair, bomb.attackSpriteUi) = (Crosshairs.Dot, Icons.Throw);
        bomb.carryOffset = new Vector3(0.12f, -0.1f, 0.1f);
        bomb.Owner.AddSound("PinPull");

        var arc = bomb.Owner.Child("Arc");
        bomb.currentTrajectory = arc.Add<DrawTrajectory>(trajectory =>
        {
            trajectory.lineSegmentCount = 32;
            trajectory.lineRenderer = arc.Add<Line>(line =>
                (line.Color, line.Width, line.Source) = (ArcColor, 0.09f, bomb.Transform));
            // Comes once the line is in place, so that a new bomb starts with no arc in view.
            trajectory.HideTrajectory();
        });
        // Last, so that the atomic bomb's carry offset, for one, replaces the one above.
        tune(bomb);
    });
}
