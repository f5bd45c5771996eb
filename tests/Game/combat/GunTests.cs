/*
 * Fires the catalogue's guns and checks magazines, pellets, bullet flight and pooling, damage, and
 * what their shots leave behind. Most tests mount a gun at Range and place a target straight ahead
 * along z, so the expected hit point follows from the target's distance less half its size. Others
 * put the gun in a person's hand or aim it at the player or a standing person. Results are read
 * from voxel counts, recorded hits, health or the number of active shots, so the order matters:
 * count first, fire, run, then compare.
 */
namespace Knockabout.Tests;

public class GunTests : CombatTest
{
    private static readonly Vector3 Range = new(20, 3, 0);

    /// <summary>All but the tools.</summary>
    public static TheoryData<string> AllGuns =>
        [.. GunsTab.Tab.Select(item => item.Name).Except([RayGuns.PhysicsGun.Name, RayGuns.PaintSprayer.Name])];

    [Theory]
    [MemberData(nameof(AllGuns))]
    public void InAPersonsHandEveryGunHarmsWhatIsAheadAndNotThePerson(string name)
    {
        var wall = Props.Piano.Instantiate(new Vector3(20, 0, 6));
        wall.Transform.LocalScale = new Vector3(2);
        var hand = PersonHolding(SpawnCatalog.Named(name).spawnObject.Instantiate(Range).Require<WeaponController>());
        // Both are counted before the first shot; afterwards the wall must have lost voxels and
        // the holder none.
        var (own, ahead) = (VoxelsOf(hand.Owner), VoxelsOf(wall));

        hand.SetAttack();
        RunUntil(() => VoxelsOf(wall) < ahead, seconds: 4);
        Assert.Equal(own, VoxelsOf(hand.Owner));
    }

    [Fact]
    public void PaintLeavesWhatItSoaksOffFrozenInItsColour()
    {
        var wall = Props.Piano.Instantiate(new Vector3(20, 0, 1.2f));
        wall.Transform.LocalScale = new Vector3(2);
        var gun = Mounted(RayGuns.PaintSprayer, new Vector3(20, 1, 0));
        HoldTrigger(gun, 1.5f);
        // The list is taken as spraying ends, and the same fragments are looked at again 2 s
        // later.
        var soaked = Scenes.FindAll<VoxelFragment>();
        var places = soaked.ConvertAll(fragment => fragment.Transform.Position);
        RunSeconds(2);

        Assert.NotEmpty(soaked);
        Assert.All(soaked, fragment => Assert.Equal(
            (true, RayFx.Paint), (fragment.Require<RigidBody>().IsKinematic, fragment.GetInChildren<MeshRenderer>()!.OverWriteColor)));
        // Compared exactly, without a tolerance: a frozen fragment may not drift at all.
        Assert.Equal(places, soaked.ConvertAll(fragment => fragment.Transform.Position));
    }

    [Theory]
    [InlineData("Rifle", -1)]
    [InlineData("Sniper Rifle", 0)]
    [InlineData("Shotgun", 0)]
    [InlineData("Rocket Launcher", 0)]
    [InlineData("Orb Cannon", 0)]
    public void AHeldTriggerStopsAtAnEmptyMagazineAndOnlyRiflesFireOnFromTheMenu(string name, int afterMenuShot)
    {
        var gun = Mounted(SpawnCatalog.Named(name).spawnObject, Range);
        gun.currentArmor = 1;
        // Two and a half shot intervals leave room for a second shot, so a count of 0 and not -1
        // shows that the empty magazine stopped it.
        HoldTrigger(gun, gun.shotDuration * 2.5f);
        Assert.Equal(0, gun.currentArmor);
        gun.Active();
        // Active fires regardless of the magazine only for the rifle, which goes from 0 to -1; the
        // others refuse and stay at 0.
        Assert.Equal(afterMenuShot, gun.currentArmor);
    }

    /// <summary>
    /// One shot at a person's head, beside one from the pistol at another: a gun pushes as hard as its own force, so a
    /// sniper's round throws a person farther, and a rifle's or a submachine gun's no farther.
    /// </summary>
    [Theory]
    [InlineData("Sniper Rifle", true)]
    [InlineData("Rifle", false)]
    [InlineData("Submachine Gun", false)]
    public void AShotThrowsAPersonFartherThanThePistolsOnlyFromAHarderPushingGun(string name, bool farther)
    {
        // The lanes lie 8 m apart, so that the first person and gun, which stay in the scene, are
        // out of the second shot's way.
        var (thrown, byPistol) = (Thrown(name, lane: 0), Thrown(Guns.Pistol.Name, lane: 8));

        // A throw between 1.1 and 1.25 times the pistol's satisfies neither case, which keeps
        // small differences from passing as farther.
        Assert.True(farther ? thrown > 1.25f * byPistol : thrown < 1.1f * byPistol, $"{thrown} m against the pistol's {byPistol} m");
    }

    [Fact]
    public void TheShotgunThrowsThreeToSixPellets()
    {
        var gun = Mounted(Guns.Shotgun, Range);
        var counts = new HashSet<int>();
        // If the four numbers were equally likely, 60 shots would miss one of them about once in
        // eight million runs.
        for (var shot = 0; shot < 60; shot++)
        {
            // Earlier pellets are still active, so each shot is counted as a difference; no frame
            // runs in between that could remove any.
            var before = CountOf(Shots.Pellet);
            gun.ResetArmor();
            gun.Shot();
            counts.Add(CountOf(Shots.Pellet) - before);
        }
        Assert.Equal([3, 4, 5, 6], counts.Order());
    }

    [Theory]
    [InlineData(60)]
    [InlineData(5)]
    public void ABulletHitsAThinTargetOnceAtAnyFrameRate(int framesPerSecond)
    {
        // The bullet has to cover 30 m within 2 s, so it flies at 15 m/s or more. At 5 frames a
        // second that is at least 3 m a frame, far more than the 0.2 m target, so its path must be
        // tested and not only its position.
        var target = DummyAt(Range + Vector3.Forward * 30, size: 0.2f);
        Mounted(Guns.PlasmaRifle, Range).Shot();
        RunSeconds(2, framesPerSecond);
        // The near face lies half the size before the centre: 30 - 0.1 = 29.9.
        AssertNear(Range + Vector3.Forward * 29.9f, Assert.Single(target.Hits).Point, 0.01f);
        Assert.Equal(0, CountOf(Shots.Plasma));
    }

    [Fact]
    public void ABulletThatHasHitComesBackFromItsPoolForTheNextShotWithNothingOfItsLastFlight()
    {
        // It lands on the face of a wall, where it waits for the next shot; flying on, it would be 55 m out.
        var gun = Mounted(Guns.Rifle, Range);
        var near = Box(Range + Vector3.Forward * 8, 1);
        gun.Shot();
        var bullet = Scenes.Roots.Single(root => root.Owner.Template == Shots.Bullet && root.Owner.IsActive).Owner;
        RunSeconds(0.5f);
        Assert.False(bullet.IsActive);
        // The box of 1 m at z = 8 has its face at 7.5.
        Assert.Equal(7.5f, bullet.Transform.Position.Z, 0.01f);

        near.Destroy();
        Box(Range + Vector3.Forward * 16, 1);
        gun.ResetArmor();
        gun.Shot();
        // The variable still refers to the first bullet, so its being active again proves that the
        // pool handed out the same object.
        Assert.True(bullet.IsActive);
        RunFrames();
        // A trail kept from the last flight would begin elsewhere than at the muzzle.
        AssertNear(gun.m_shotPoint.Position, bullet.Require<Trail>().PointAt(0).Position, 0.01f);
        RunSeconds(0.5f);
        Assert.False(bullet.IsActive);
        // The second flight passes the place where the first wall stood and ends on the new face
        // at 16 - 0.5.
        Assert.Equal(15.5f, bullet.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void AShotThatStartsInsideSomethingHitsItAtTheMuzzle()
    {
        var gun = Mounted(Guns.PlasmaRifle, Range);
        // Centred on the muzzle, so the bullet starts inside and has no outer face to enter by;
        // the muzzle itself must be given as the hit point.
        var target = DummyAt(gun.m_shotPoint.Position);
        gun.Shot();
        RunFrames(2);
        AssertNear(gun.m_shotPoint.Position, Assert.Single(target.Hits).Point);
    }

    [Fact]
    public void PlasterShowsEveryHitButGivesWayToAboutOneInFive()
    {
        var wall = Props.BrickWall.Instantiate(Range);
        RunFrames(10);
        var (carved, shown) = (0, 0);
        wall.GetInChildren<VoxelObject>()!.onDestruction += (_, _) => carved++;

        // Too weak to free a fragment, so that the wall is never busy.
        var tap = new Blow(0.11f, 0, 0, 0, MaterialLevel.brick, 1);
        var collider = wall.GetInChildren<VoxelCollider>()!.Require<Collider>();
        // Built by hand and tried again and again without a gun, so that only the odds decide;
        // Impact counts the hits that are shown, and onDestruction those that carve.
        var hit = new Hit(collider, Range, Vector3.Forward, Vector3.Back, tap) { Impact = (_, _, _) => shown++ };
        for (var shot = 0; shot < 990; shot++)
            hit.TryVoxels(Rungs.LongOdds);
        Assert.Equal(990, shown);
        // The middle of the range, 180, is two in eleven of 990. With such odds the standard
        // deviation is about 12, so the bounds lie just under three of them away.
        Assert.InRange(carved, 145, 215);
    }

    [Theory]
    [InlineData("Rifle", 35)]
    [InlineData("Plasma Rifle", 100)]
    public void AShotAtThePlayerDealsTheGunsDamageButPlasmaAlwaysAHundred(string name, int damage)
    {
        // Starts at full health, so that a shot which never reports a change reads as no damage
        // and fails.
        var left = 1f;
        var health = Scenes.Find<HealthManager>()!;
        health.OnHealthChanged += fraction => left = fraction;
        Mounted(SpawnCatalog.Named(name).spawnObject, health.Transform.Position + new Vector3(0, 1, -5)).Shot();
        RunSeconds(0.5f);
        // The event reports the fraction of health that is left, so the loss is turned back into
        // points before it is compared.
        Assert.Equal(damage, (1 - left) * health.maxHealth, 0.1f);
    }

    [Fact]
    public void ASprayKeepsNineteenLumpsAliveWhateverTheMagazineSays()
    {
        var gun = Mounted(Guns.AcidGun, Range);
        // With a single round and 4 s of spraying, a gun that heeded its magazine could not keep
        // 19 lumps in the air.
        gun.currentArmor = 1;
        HoldTrigger(gun, 4);
        Assert.Equal(19, CountOf(Shots.Acid));
        // Longer than a lump lives, so even the last one sprayed is gone.
        RunSeconds(10.1f);
        Assert.Equal(0, CountOf(Shots.Acid));
    }

    [Fact]
    public void AFlameSetsAPersonOnFireAndHurtsThePlayer()
    {
        var health = CameraFreelookController.Instance.HealthManager;
        var gun = Mounted(Guns.Flamethrower, new Vector3(0, 1, -4));
        HoldTrigger(gun, 0.6f);
        Assert.True(health.currentHealth < health.maxHealth);

        // Put into the flame's path only after the player has been burnt, since standing 2.5 m
        // before the gun they could shield the player.
        var person = People.Chef.Instantiate(new Vector3(0, 0.1f, -1.5f));
        RunFrames(2);
        HoldTrigger(gun, 0.3f);
        Assert.Contains(person.GetAllInChildren<LivingLimb>(), limb => limb.isAutoDestruction);
    }

    [Fact]
    public void IceFreezesWhereItTouchesAndBitesASecondLater()
    {
        var target = DummyAt(Range + Vector3.Forward * 3, size: 2);
        HoldTrigger(Mounted(Guns.IceGun, Range), 0.15f);

        // The target's face lies at z = 2, where the ice must sit. By now 0.95 s have passed since
        // the trigger was pulled, and the next wait makes it 1.3 s, so the one bite has to fall
        // between them.
        RunSeconds(0.8f);
        Assert.Equal(2, Scenes.Find<BulletIce>()!.Transform.Position.Z, 0.6f);
        Assert.Empty(target.Hits);
        RunSeconds(0.35f);
        Assert.Single(target.Hits);
    }

    [Theory]
    [InlineData("Rifle", true)]
    [InlineData("Plasma Rifle", false)]
    public void APropThatIsHitOnAColliderOfItsOwnGivesWayToBulletsButNotToPlasma(string name, bool isCarved)
    {
        // Hangs 0.4 m below the line of fire, and the added box is raised by the same 0.4 m, so
        // the shot meets that box in its middle.
        var crate = Props.Crate.Instantiate(Range + new Vector3(0, -0.4f, 5));
        crate.Require<RigidBody>().IsKinematic = true;
        crate.Add<BoxCollider>(box => (box.Center, box.Size) = (Vector3.Up * 0.4f, new Vector3(1.3f)));
        var gun = Mounted(SpawnCatalog.Named(name).spawnObject, Range);
        // Counted after the collider is added and before the shot; the final comparison demands a
        // loss from the rifle and none at all from plasma.
        var whole = VoxelsOf(crate);

        gun.Shot();
        RunSeconds(0.5f);

        Assert.Equal(isCarved, VoxelsOf(crate) < whole);
    }

    /// <summary>How far one shot at the head from 5 m carries a standing person's hips in a second, along the ground.</summary>
    private float Thrown(string gun, float lane)
    {
        var person = People.Builder.Instantiate(new Vector3(lane, 0, 5), Quaternion.Identity).Require<RagdollDrag>();
        person.Require<HumanAiController>().Enabled = false;
        RunSeconds(1);
        var (hips, head) = (BoneOf(person, Biped.Hips), BoneOf(person, Biped.Head));
        var start = hips.Transform.Position;
        // The head's height is read after the person has settled for 1 s, and the gun is mounted
        // to fire level, 0.1 m above that bone's origin.
        Mounted(SpawnCatalog.Named(gun).spawnObject, new Vector3(lane, head.Transform.Position.Y + 0.1f, 0)).Shot();

        var farthest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            RunFrames();
            // Keeps the greatest distance and not the last, so a body that rolls or swings back
            // still counts with its full throw.
            farthest = Math.Max(farthest, (hips.Transform.Position - start).Flat().Length());
        }
        return farthest;

        static RagdollBone BoneOf(RagdollDrag person, string name) => person.toDrag.BoneOf(person.Transform.Find(name))!;
    }

    [Fact]
    public void NothingThatGunsMakeStaysForEver()
    {
        var before = Scenes.Roots.Count(root => root.Owner.IsActive);
        foreach (var (lane, name) in AllGuns.Cast<string>().Index())
        {
            var gun = Mounted(SpawnCatalog.Named(name).spawnObject, Range + Vector3.Right * (lane * 4));
            // Every second gun is tilted by 30 degrees, so that both level and slanting shots have
            // to clear up after themselves.
            gun.Transform.Rotate(new Vector3(lane % 2 * 30, 0, 0));
            HoldTrigger(gun, 0.3f);
            // Removes the gun at once, so whatever is left over was made by its shots and must
            // disappear without it.
            gun.Owner.Destroy();
        }
        // Outlasts the slowest shots, such as the acid lumps that may take about 10 s.
        RunSeconds(11);
        Assert.Equal(before, Scenes.Roots.Count(root => root.Owner.IsActive));
    }
}
