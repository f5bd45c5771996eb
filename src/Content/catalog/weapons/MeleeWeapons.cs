/*
 * Declares the templates of the weapons that strike at close range. Each goes through Melee, which
 * sets the shared values, hangs an "Edge" trigger with its detector on the weapon and then runs
 * the weapon's own action, so that the action can replace what came before. In that action Strikes
 * sets the timing, reach, sound and animation, and Hits the damage to bodies and buildings.
 * Weapons whose blade touches things by itself shrink their own box with SolidOnly and add a
 * separate blade.
 */
namespace Knockabout.Content;

/// <summary>Hammers, blades, the saw and the gauntlets.</summary>
public static class MeleeWeapons
{
    public static readonly Template Sledgehammer = Melee<DefaultHammer>("Sledgehammer", hammer =>
    {
        hammer.Strikes(every: 0.7f, reach: 2.8f, Swings.Smash, WeaponClips.Swing, "HeavySwing");
        hammer.Hits(MaterialLevel.metal, damage: 70, pieces: 12, carve: 4, force: 320);
        hammer.hitImpacts = MeleeFx.Impacts(MeleeFx.Thump);
        hammer.rb!.Mass = 6;
    });

    public static readonly Template WaveSword = Melee<AngleSword>("Wave Sword", sword =>
    {
        sword.Strikes(every: 0.6f, reach: 2.8f, Swings.Slash, WeaponClips.Slash, "SwordWave");
        sword.Hits(MaterialLevel.metal, damage: 80, pieces: 7, carve: 3, force: 90);
        sword.hitImpacts = MeleeFx.Impacts(MeleeFx.Sparks(MeleeFx.Wave));
        sword._prefabSplash = MeleeFx.SwordWave;
    });

    public static readonly Template LaserSword = Melee<LightingSaber>("Laser Sword", saber =>
    {
        saber.Strikes(every: 0.55f, reach: 2.6f, Swings.Slash, WeaponClips.Slash, "LaserSwing");
        saber.Hits(MaterialLevel.extrame, damage: 150, pieces: 9, carve: 3, force: 60);
        saber.hitImpacts = MeleeFx.Impacts(MeleeFx.Sparks(MeleeFx.Blade));
        // The model's own beam is hidden because the blade added below, which starts at the
        // model's "Emitter" point, takes its place.
        saber.Model().Transform.Find("Beam")!.Owner.SetActive(false);
        saber.SolidOnly(from: new(-0.06f, -0.2f, -0.1f), to: new(0.06f, 0.2f, 0.1f));

        // The blade reports its own contacts.
        saber.attackDetector!.Owner.SetActive(false);
        // Melee made this detector before the action ran. The reference goes too, so that the
        // weapon no longer holds a detector to switch back on.
        saber.attackDetector = null;
        var emitter = saber.Model().Child("Emitter", saber.ModelInfo().Point("Emitter"));
        var blade = LaserBlades.Add(emitter, MeleeFx.Blade, length: 1.25f);
        blade.Transform.Find("Laser")!.Owner.Tag = Tags.Trigger;
        // Contacts go straight to the saber by this event, the path that takes over from the
        // detector.
        blade.OnBladeEnter += saber.OnSwordTrigger;
        saber.las = [blade];
    });

    public static readonly Template Chainsaw = Melee<Chainsaw>("Chainsaw", saw =>
    {
        // Strikes passes the attack's length to the graph's maker, but the saw's graph is a
        // ready-made loop with no length to set, so the 0.5 is dropped here.
        saw.Strikes(every: 0.5f, reach: 2.6f, _ => Swings.Saw, WeaponClips.Sawing, "Swing");
        saw.Hits(MaterialLevel.brick, damage: 12, pieces: 3, carve: 2, force: 8);
        saw.hitImpacts = MeleeFx.Shavings;
        saw.engine = saw.Owner.AddLoop("ChainsawLoop");
        // The body's box ends at 0.38 ahead. The bar below is 0.64 long about 0.7, so it runs from
        // 0.38 to 1.02, and the two meet without overlapping. Move one and the other has to
        // follow.
        saw.SolidOnly(from: new(-0.14f, -0.12f, -0.08f), to: new(0.13f, 0.2f, 0.38f));
        saw.Bar = saw.Owner.Child("Bar", new Vector3(0, -0.01f, 0.7f)).Transform;
        saw.Bar.Owner.Add<BoxCollider>(box => box.Size = new Vector3(0.05f, 0.2f, 0.64f));
        // The bar has a collider of its own, so it needs this component to hand its contacts to
        // the saw.
        saw.Bar.Owner.Add<ChainsawBladeCollision>(bar => bar.controller = saw);
    });

    public static readonly Template StormHammer = Melee<Mijonir>("Storm Hammer", hammer =>
    {
        // Its lightning reaches farther than its head.
        hammer.Strikes(every: 0.9f, reach: 5, Swings.Smash, WeaponClips.Swing, "HeavySwing");
        hammer.Hits(MaterialLevel.metal, damage: 160, pieces: 45, carve: 7, force: 160);
        hammer.hitImpacts = MeleeFx.Impacts(MeleeFx.LightningStrike);
        (hammer.hitDownAttack, hammer.StormSound) = (MeleeFx.Storm, SoundClip.Load("Thunderclap"));
        hammer.lightingCloud = MeleeFx.AddCloud(hammer.Model().Child("Cloud", Vector3.Up * 0.5f));
        hammer.rb!.Mass = 6;
    });

    /// <summary>
    /// Strikes is left out: it writes a graph to ModelAnimator, and this pair clears that
    /// reference. Duration, distance, sound and pose are therefore set by hand.
    /// </summary>
    public static readonly Template PowerGauntlets = Melee<TitanGaultnet>("Power Gauntlets", pair =>
    {
        (pair.attackDuration, pair.attackDistance, pair.attackSoundClip) = (0.42f, 3, SoundClip.Load("RocketPunch"));
        (pair._timeAnimAttack, pair._timeDelayOnRangeDamage, pair._timeOnRangeDamage) = (0.35f, 0.1f, 0.3f);
        pair.Hits(MaterialLevel.metal, damage: 60, pieces: 8, carve: 4, force: 250);
        pair.hitImpacts = MeleeFx.Impacts(MeleeFx.Thump);
        (pair.AttackPose, pair.changeFpsWhenApply, pair.ModelAnimator) = (WeaponClips.Punching, true, null);
        // Half way between the two gloves, which sit at 0 and -0.78 across, so the reach is
        // centred on the pair.
        pair._posForward = pair.Model().Child("Reach", new Vector3(-0.39f, 0.2f, 3.4f)).Transform;
        pair.carryOffset = new Vector3(0, 0.03f, 0.1f);
        pair._rotationAttack = new Vector3(-6, 0, 20);

        // Each glove has an arm of its own, which it leaves behind when it flies.
        foreach (var arm in pair.arms!.Transform.Children)
            arm.Owner.SetActive(false);
        (pair._gloves1, pair._posGloves1Init, pair._rangeDamage1) = pair.AddGlove("RightGlove", across: 0, side: 1);
        (pair._gloves2, pair._posGloves2Init, pair._rangeDamage2) = pair.AddGlove("LeftGlove", across: -0.78f, side: -1);
    });

    /// <summary>
    /// The action runs last. It can count on the model's animator and the detector being there, and
    /// what it sets wins over the defaults.
    /// </summary>
    private static Template Melee<T>(string name, Action<T> tune)
        where T : MeleeWeaponeController, new() => Weapons.Melee<T>(name, weapon =>
    {
        var info = weapon.ModelInfo();
        (weapon.attackMask, weapon.fpsHitMask) = (Blasts.Targets, Blasts.Solids.Without(Layers.Player));
        (weapon.crosshair, weapon.stayImpact, weapon.hitDuration) = (Crosshairs.Dot, MeleeFx.Dent, 0.1f);
        (weapon.tpsPreparingTime, weapon.IsDragControllable) = (0.1f, false);
        // Has to come before the action, since Strikes puts its graph on this animator.
        weapon.ModelAnimator = weapon.Model().Add<Animator>(animator => animator.Enabled = false);

        // Dropped upright, a long one would balance on its pommel.
        if (info.Size.Y > info.Size.Z)
            weapon.Transform.LocalEulerAngles = new Vector3(0, 30, 80);

        // Generous, as a character's blow is not aimed.
        var edge = weapon.Owner.Child("Edge", info.Centre);
        (edge.Tag, edge.Layer) = (Tags.Trigger, Layers.Projectile);
        // Adding 0.3 to each side's length puts the faces 0.15 beyond the model: a size of 0.1
        // becomes 0.4. The box starts disabled, so it touches nothing until it is enabled.
        edge.Add<BoxCollider>(box => (box.Size, box.IsTrigger, box.Enabled) = (info.Size + new Vector3(0.3f), true, false));
        weapon.attackDetector = edge.Add<AttackDetector>(detector => detector.controller = weapon);
        tune(weapon);
    });

    /// <summary>
    /// The time between blows is also the length given to the swing, so a faster weapon swings
    /// faster. At 0.7 a swing from Swings, with its blow at 0.33 of the clip, lands after about
    /// 0.23 seconds. ModelAnimator must not be null.
    /// </summary>
    private static void Strikes(
        this MeleeWeaponeController weapon, float every, float reach, Func<float, AnimatorGraph> own,
        AnimationClip character, string sound)
    {
        (weapon.attackDuration, weapon.attackDistance, weapon.attackSoundClip) = (every, reach, SoundClip.Load(sound));
        (weapon.ModelAnimator!.Graph, weapon.AttackPose) = (own(every), character);
    }

    /// <summary>The values mean what they do for a gun: see <see cref="GunValues.Hits"/>.</summary>
    private static void Hits(
        this MeleeWeaponeController weapon, MaterialLevel level, int damage, int pieces, int carve, float force)
    {
        (weapon.attackLevel, weapon.damage, weapon.buildingAttackStrength, weapon.attackForce) = (level, damage, carve, force);
        (weapon.destructionStrength, weapon.damageRadius) = (Blasts.StrengthFor(pieces), Blasts.RadiusFor(pieces));
    }

    /// <summary>Leaves the blade out of the weapon's own box.</summary>
    private static void SolidOnly(this WeaponController weapon, Vector3 from, Vector3 to)
    {
        // The corners are in the weapon's own space, and each part of "to" must be the larger, or
        // the size turns negative. For the saw, -0.14 to 0.13 across gives a width of 0.27 about
        // -0.005.
        var box = weapon.Require<BoxCollider>();
        (box.Center, box.Size) = ((from + to) / 2, to - from);
    }

    /// <summary>
    /// Returns the moving fist, the place it rests and its damage area, in the order that
    /// PowerGauntlets unpacks them. The part must exist in the model under this exact name.
    /// </summary>
    private static (Transform Fist, Transform Home, Transform Damage) AddGlove(
        this TitanGaultnet pair, string part, float across, float side)
    {
        var hand = new Vector3(across, 0, -0.04f);
        var rest = pair.Model().Child($"{part} Rest", hand).Transform;
        // The side is 1 or -1 and mirrors the pair: the right glove turns by -12 and rolls by -14,
        // the left by 12 and 14. The pitch is the same for both.
        rest.LocalEulerAngles = new Vector3(-22, -12 * side, -14 * side);
        Hands.AddArm(pair.arms!, hand, pitch: -22, yaw: -12 * side, roll: 0);
        var fist = pair.Model().Transform.Find(part)!.Owner;
        return (fist.Transform, rest, MeleeFx.AddWallop(fist).Transform);
    }
}
