/*
 * Puts weapons through their paces by doing real damage in the map and checking the effect
 * peculiar to each. Play starts with the tower in Cubeshire, then loads City afresh for each group
 * of steps, so damage and litter carry over only within a group. Most steps call Take to get a
 * weapon into the hand and Target to set up something to hit. Attack then measures the damage in
 * lost voxels, while Throw handles what leaves the hand. Attack returns with F still down, so its
 * caller must let go of the key.
 */
using Shardmere;

namespace Knockabout.Playtest;

/// <summary>Takes every beam, tool, melee weapon and throwable from the menu, and checks what only it does.</summary>
internal sealed class Arsenal : Playthrough
{
    protected override string Scene => nameof(Map.Cubeshire);

    /// <summary>
    /// Looked up afresh at each use, since a restart replaces the scene; null means an empty hand.
    /// It covers only the free-look player, not a person under control, whose weapon CallAStorm
    /// reads from that person.
    /// </summary>
    private static WeaponController? Held => FreeLookWeaponController.Instance.currentWeapone;

    protected override void Play(Player player)
    {
        // Comes first because it needs the map that Scene names, which the first Start below
        // replaces.
        CutAndDissolveTheTower(player);
        // Steps in one row share a map and run in this order, so a step added to a row must cope
        // with what the earlier ones left behind. The atomic bomb has a map to itself.
        Action<Player>[][] visits =
        [
            [Lift, Paint, Blow, Dissolve, FireFromTheMenu, PourPlasma],
            [Slice, Smash, SendAWave, LightAFirework, CountDown],
            [CallAStorm],
            [ThrowAGrenade, OpenABlackHole],
            [DropTheBomb],
        ];
        foreach (var visit in visits)
        {
            player.Start(nameof(Map.City)).Wait(1.2f);
            Array.ForEach(visit, step => step(player));
        }
    }

    /// <summary>
    /// Drops the weapon to the south, lets it settle, opens its menu with a click and picks it up.
    /// The camera is left turned to heading 180 and 20 degrees up, so callers have to aim anew.
    /// </summary>
    private static T Take<T>(Player player, string name) where T : WeaponController
    {
        // Nearer than the last weapon fell when this one took its place.
        var weapon = player.Face(180).Spawn(name, metresAhead: 1.5f);
        // Aims at the collider and not at the middle of the drawn meshes, as Use would, because
        // the click has to hit the collider.
        player.Wait(1.2f).AimAt(weapon.Require<Collider>().Bounds.Center).ClickAt(Display.Center);
        player.UntilSeen("Pick up").Face(180, 20).Click("Pick up");
        // Compares the object itself, so a weapon of the same kind that was held before cannot
        // pass for this one.
        player.Until(() => Held?.Owner == weapon, what: $"the {name} in hand").Wait(0.3f);
        return weapon.Require<T>();
    }

    /// <summary>
    /// Leaves the camera aimed at the new thing. Where two targets are set up in a row, the weapon
    /// therefore points at the second.
    /// </summary>
    private static SceneObject Target(Player player, string name, float heading, float metresAhead = 4.5f)
    {
        var target = player.Face(heading).Spawn(name, metresAhead);
        player.Wait(0.9f).AimAt(target).Wait(0.2f);
        return target;
    }

    /// <summary>
    /// A destroyed thing counts as zero voxels, so its complete loss satisfies the checks for
    /// damage too.
    /// </summary>
    private static int VoxelsOf(SceneObject thing) =>
        thing.IsLive() ? thing.GetAllInChildren<VoxelObject>().Sum(voxels => voxels.GetVoxelCount()) : 0;

    /// <summary>Holds the attack until the thing has lost that many voxels, and leaves it held.</summary>
    private static Player Attack(Player player, SceneObject thing, int voxels = 1)
    {
        // Counted before the key goes down, so that the first hit is included. With 2000 voxels
        // and a demand of 100, the wait ends at 1900 or fewer; a thing with fewer voxels than
        // demanded could never satisfy it.
        var (whole, weapon) = (VoxelsOf(thing), Held!.Owner.Name);
        return player.Down(Key.F).Until(() => VoxelsOf(thing) <= whole - voxels, what: $"the {weapon} to damage the {thing.Name}");
    }

    private static void Throw(Player player, Throwable bomb, float heading, float elevation)
    {
        // The arc is checked while the key is down, since letting go is what throws. Spaces in the
        // name become hyphens for the picture, as in aim-Black-Hole-Bomb.
        player.Face(heading, elevation).Down(Key.F).Wait(0.3f).Shot($"aim-{bomb.Owner.Name.Replace(' ', '-')}");
        Expect(bomb.currentTrajectory.lineRenderer is { Enabled: true, PointCount: > 10 }, "an arc");
        player.Up(Key.F).Frames(3);
        var panel = CameraFreelookController.Instance.controllerInterface;
        // Shows only that the throw left the hand empty and took the attack button away; flight
        // and explosion are for the caller to await.
        Expect(Held is null && !panel.attackButton!.Owner.IsActive, "an empty hand");
    }

    private static void CutAndDissolveTheTower(Player player)
    {
        var tower = Scenes.Find("WizardTower")!.GetInChildren<DynamicVoxelObj>()!;
        var middle = tower.Transform.Position + Vector3.Up * 7;
        // WalkTo heads straight for its goal and knows no way round obstacles, so the route is
        // given as three legs.
        player.Wait(1).WalkTo(new(0, 0, -12)).WalkTo(new(0, 0, 11)).WalkTo(new(11, 0, 13));
        var laser = Take<LaserGun>(player, "Laser Gun");
        player.AimAt(middle).Wait(0.4f);
        // Without this check, a laser that missed the tower from the start would pass for one that
        // had cut through it.
        Expect(IsInTheWay(), "the tower in the line of fire");
        player.Down(Key.F).Wait(0.15f).Shot("laser");
        player.Until(() => !IsInTheWay(), seconds: 1, "a hole right through the tower").Up(Key.F);

        Take<DisintegratorGun>(player, "Disintegrator");
        // Counted after the laser has done its work, so that only the loss to the swarm shows.
        var whole = tower.ActiveVoxelCount;
        // Three metres under the laser's mark, 4 m above the tower's base instead of 7, to hit
        // walls that still stand.
        player.AimAt(middle + Vector3.Down * 3).Hold(Key.F, 0.6f).Shot("swarm");
        Expect(Scenes.Find<BulletDisintegrator>() is not null && tower.ActiveVoxelCount < whole, "a swarm eating into the tower");

        // Casts from the muzzle and not from the eye, because the shot starts there. Hitting
        // nothing and hitting something behind the tower both count as a clear way.
        bool IsInTheWay() =>
            Physics.Raycast(laser.m_shotPoint.Position, laser.m_shotPoint.Forward, out var hit)
            && hit.Collider == tower.targetCollider;
    }

    private static void Lift(Player player)
    {
        Take<PhysicsGun>(player, "Physics Gun");
        foreach (var (name, heading) in new[] { ("Piano", -20), ("Chef", 20) })
        {
            var thing = Target(player, name, heading);
            // Raising the view by 28 degrees while F is held is what carries the thing up with the
            // beam.
            player.Down(Key.F).Wait(0.2f).Face(heading, 28).Wait(0.8f);
            Expect(Player.MiddleOf(thing).Y > 2, $"the {name} in the air");
            player.Look(new Vector2(heading * 6, 0), 0.25f).Shot($"lift-{name}").Up(Key.F);
            player.Until(() => Player.MiddleOf(thing).Y < 1.5f, what: $"the {name} to fall");
        }
    }

    private static void Paint(Player player)
    {
        Take<SprayColorGun>(player, "Paint Sprayer");
        // The order matters: the second Target call leaves the view on the crate to be painted, 28
        // degrees away from the spared one.
        var (spared, painted) = (Target(player, "Crate", heading: -14), Target(player, "Crate", heading: 14));
        player.Down(Key.F).Wait(0.5f).Shot("paint").Up(Key.F);
        Expect(IsPainted(painted) && !IsPainted(spared), "only the sprayed crate to change its colour");

        static bool IsPainted(SceneObject crate) =>
            crate.GetInChildren<MeshRenderer>()!.Mesh.Colors.Contains(RayFx.Paint.ToBytes());
    }

    private static void Blow(Player player)
    {
        Take<ThunderGun>(player, "Thunder Gun");
        var person = Target(player, "Farmer", heading: 0, metresAhead: 3.5f);
        var stood = Player.MiddleOf(person);
        player.Press(Key.F).Frames(4).Shot("thunder").Wait(1.2f);
        // Heading 0 looks along the z axis, so being blown straight away from the player shows as
        // a gain in Z.
        Expect(Player.MiddleOf(person).Z > stood.Z + 4, "the farmer to be blown away");
    }

    private static void Dissolve(Player player)
    {
        Take<DisintegratorGun>(player, "Disintegrator");
        Attack(player, Target(player, "Piano", heading: 0)).Wait(0.9f).Shot("dissolve").Up(Key.F);
        var looks = Scenes.FindAll<VoxelFragment>().Select(piece => piece.GetInChildren<MeshRenderer>()!);
        Expect(looks.Any(look => look.VoxelAlpha < 0.8f), "fading pieces");
    }

    private static void FireFromTheMenu(Player player)
    {
        var gun = player.Face(-60).Spawn("Laser Gun", metresAhead: 3);
        var beam = gun.Require<LaserGun>().laserLine;
        // The gun stays on the ground and works from its menu, so the beam has to end by itself,
        // with no key to let go of.
        player.Wait(1).AimAt(gun).Tap(gun).UntilSeen("Fire").Shot("item-menu").Press(Key.Z).Until(() => beam.IsActive);
        player.Wait(0.3f).Shot("from-the-menu").Until(() => !beam.IsActive);
    }

    private static void PourPlasma(Player player)
    {
        var cannon = Take<Kame>(player, "Plasma Cannon");
        var shop = Scenes.Find("Pizzeria")!;
        player.AimAt(new Vector3(18, 4, -2)).Down(Key.F).Wait(1).Shot("plasma-charge");
        Expect(!cannon._posEnd.Owner.IsActive, "the cannon to be still charging");
        // F is down already and stays down; Attack counts the voxels at this point, so the 500 are
        // measured from the end of the charge.
        Attack(player, shop, voxels: 500).Look(new Vector2(40, 30), 0.4f).Shot("plasma").Up(Key.F);
    }

    private static void Slice(Player player)
    {
        Take<LightingSaber>(player, "Laser Sword");
        var log = Target(player, "Log", heading: -90, metresAhead: 3);
        player.WalkTo(log.Transform.Position, within: 1.9f).AimAt(log.Transform.Position + Vector3.Up * 1.4f).Press(Key.F);
        // The cut leaves the log as one half and adds a new object for the other, found here by
        // its name.
        var other = player.Until(() => Scenes.Find("right side"), seconds: 1);
        // Taken as soon as the second half exists, as a base for the comparison after the halves
        // have had time to move.
        var apart = Gap();
        player.Wait(0.25f).Shot("slice").Wait(1.5f);
        Expect(MathF.Abs(Gap() - apart) > 0.1f, "the halves to fall apart");

        float Gap() => Vector3.Distance(Player.MiddleOf(log), Player.MiddleOf(other));
    }

    private static void Smash(Player player)
    {
        foreach (var (i, name) in new[] { "Sledgehammer", "Chainsaw", "Power Gauntlets", "Storm Hammer" }.Index())
        {
            // Moves along for each weapon, to z = -15, -11, -7 and -3, so that a new piano does
            // not land in the remains of the last.
            player.WalkTo(new Vector3(0, 0, 4 * i - 15));
            Take<MeleeWeaponeController>(player, name);
            var piano = Target(player, "Piano", heading: 90, metresAhead: name == "Storm Hammer" ? 4.5f : 2.7f);
            Attack(player, piano, voxels: 100).Frames(5).Shot(name.Replace(' ', '-')).Up(Key.F).Wait(0.6f);
        }
    }

    private static void SendAWave(Player player)
    {
        Take<AngleSword>(player, "Wave Sword");
        Attack(player.Face(-90, 6), Scenes.Find("Cafe")!).Wait(0.2f).Shot("wave").Up(Key.F);
    }

    private static void LightAFirework(Player player)
    {
        var rocket = Take<FireWorkCtrl>(player, "Firework");
        Throw(player, rocket, heading: 0, elevation: -6);
        player.Until(() => !rocket.IsLive(), seconds: 1.8f, "it to go off on impact").Face(0, 22).Wait(1.4f).Shot("firework");
        Expect(Audio.TimesHeard("FireworkBurst") > 3, "a salvo");
    }

    private static void CountDown(Player player)
    {
        var charge = player.Face(140).Spawn("Timed Charge", metresAhead: 1.4f).Require<C4>();
        player.Wait(1).Use(charge.Owner, "Set off").Until(() => charge.timerCountdown.Text == "00:09").Shot("countdown");
        // Facing 180 and walking backwards leads away from the charge, which lies at heading 140,
        // while keeping that side in view.
        player.Face(180).Hold(Key.S, 2.5f).Until(() => charge.timerCountdown.Text == "00:01", seconds: 9);
        player.Until(() => !charge.IsLive(), seconds: 1.1f).Wait(0.25f).Shot("charge");
    }

    private static void CallAStorm(Player player)
    {
        var person = player.Face(0).Spawn("Builder");
        var hammer = player.Face(25).Spawn("Storm Hammer");
        var piano = player.Face(-25).Spawn("Piano", metresAhead: 4.6f);
        var hand = person.Require<TPSWeaponeController>();
        player.Wait(1).Use(person, "Take control").Wait(1).PickUp(hammer).Until(() => hand.currentWeapone?.Owner == hammer);
        // Both counts are taken before the storm, as one must fall and the other stay exactly the
        // same. A bearer who was destroyed would count zero and fail.
        var (own, others) = (VoxelsOf(person), VoxelsOf(piano));
        player.Face(0, 16).Down(Key.F).Until(() => Audio.TimesHeard("Thunderclap") > 0).Up(Key.F).Wait(0.25f).Shot("storm");
        Expect(VoxelsOf(piano) < others && VoxelsOf(person) == own, "the storm to spare only its bearer");
    }

    private static void ThrowAGrenade(Player player)
    {
        var grenade = Take<GrenadeController>(player, "Grenade");
        Throw(player, grenade, heading: 0, elevation: -10);
        // Brackets the fuse: with the three frames in Throw, the grenade must still be live about
        // 1.85 s after its release and gone by about 2.15 s.
        player.Wait(1.8f);
        Expect(grenade.IsLive() && grenade.Transform.Position.Z > player.Eye.Position.Z + 8, "a live grenade far off");
        player.Until(() => !grenade.IsLive(), seconds: 0.3f).Wait(0.2f).Shot("grenade");
    }

    private static void OpenABlackHole(Player player)
    {
        var bomb = Take<BlackHoleCtrl>(player, "Black Hole Bomb");
        SceneObject[] prey = [player.Face(-15).Spawn("Piano"), player.Face(15).Spawn("Granny")];
        Throw(player, bomb, heading: 0, elevation: -10);
        var hole = player.Until(() => Scenes.Find<BlackHoleExplosionCtrl>());
        player.Face(0, 18).Wait(3).Shot("pull").Wait(3).Shot("black-hole").Until(() => !hole.Owner.IsActive, seconds: 6)
            .Wait(0.15f).Shot("implosion");
        Expect(!Array.Exists(prey, thing => thing.IsLive()), "the piano and the granny to be gone");
        // The pull must not have taken the player along. The extra second lets a fall begin, which
        // would bring the eye below 1 m.
        Expect(CameraFreelookController.Instance.Owner.IsActive && player.Wait(1).Eye.Position.Y > 1, "the player on firm ground");
    }

    private static void DropTheBomb(Player player)
    {
        var bomb = Take<AtomicCtrl>(player, "Atomic Bomb");
        var hall = Scenes.Find("TownHall")!;
        // Taken before the throw; a hall that is destroyed outright counts zero afterwards and so
        // passes as ruins.
        var whole = VoxelsOf(hall);
        Throw(player, bomb, heading: 0, elevation: -4);
        player.Face(0, 14).Until(() => !bomb.IsLive()).Wait(0.45f).Shot("flash")
            .Wait(0.9f).Shot("fireball").Wait(2).Shot("mushroom");
        Expect(VoxelsOf(hall) < whole / 2, "the town hall in ruins");
        player.Until(() => Scenes.Find<AntomicExplosionCtrl>() is null, seconds: 11).Shot("aftermath");
    }
}
