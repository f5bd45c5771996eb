/*
 * Exercises the player's weapon holder and the one a person carries, through taking, throwing,
 * aiming, reloading and firing. A typical test gets a gun from Take or a person from
 * PersonHolding, drives it with calls such as Shot, SetAttack or SightClick, and lets game time
 * pass with RunSeconds or RunFrames before it reads the state. The waits are part of what is
 * tested: many stop just before or just after a delay, so changing one can empty a test of its
 * meaning. Positions are laid out from Eye, the point the player looks from along Vector3.Forward.
 */
namespace Knockabout.Tests;

public class HolderTests : CombatTest
{
    private static readonly Vector3 Eye = Vector3.Up * PlayerBody.EyeHeight;

    [Fact]
    public void TakingAGunThrowsTheOldOneWhichIsSolidAgain()
    {
        // Read the pistol before Take, because Take puts the rifle into Holder.currentWeapone and
        // the reference would be lost.
        var pistol = Holder.currentWeapone!;
        var rifle = Take(Guns.Rifle);
        // Two seconds are enough for the pistol to fly and land: its position is later expected
        // more than two metres ahead and close to the floor.
        RunSeconds(2);

        Assert.Equal((ControlMode.FPS, true, false), (rifle.controlMode, rifle.rb!.IsKinematic, rifle.Require<Collider>().Enabled));
        Assert.Equal((ControlMode.None, null), (pistol.controlMode, pistol.holder));
        Assert.All(pistol.GetAllInChildren<MeshRenderer>(), mesh => Assert.Equal(Layers.Default, mesh.Owner.Layer));
        Assert.False(pistol.arms!.IsActive);
        Assert.True(pistol.Transform.Position is { Z: > 2, Y: > -0.1f and < 0.3f });
    }

    /// <summary>
    /// Whatever is about to be thrown is held aside, so that the arc and what it aims at can be seen: the box around it on
    /// the screen covers no more than a quarter of the picture.
    /// </summary>
    [Fact]
    public void AThrowableInHandLeavesMostOfThePictureFree()
    {
        var screen = new ScreenArea(Vector2.Zero, Display.Size);
        var shares = ExplosivesTab.Tab.Where(item => item.spawnObject.Prototype.Get<Throwable>() is not null).Select(item =>
        {
            var bomb = Take<Throwable>(item.spawnObject);
            RunSeconds(0.5f);
            // The arm and inactive parts are left out, then the remaining boxes grow into one that
            // spans the lowest Min and the highest Max. Aggregate has no seed here, so a throwable
            // without a single visible mesh throws instead of passing with an area of zero.
            var seen = bomb.Model().GetAllInChildren<MeshRenderer>().Where(part => part.Owner.IsActive && part.Owner.Name != "Arm")
                .Select(OnScreen).Aggregate((all, next) => new(Vector2.Min(all.Min, next.Min), Vector2.Max(all.Max, next.Max)));
            // Clipping to the screen comes first, so that what hangs outside the picture does not
            // count. A box half as wide and half as high as the screen has a share of exactly 0.25
            // and still passes.
            var size = seen.Intersect(screen).Size;
            return (item.Name, Share: size.X * size.Y / (screen.Size.X * screen.Size.Y));
        }).ToList();

        Assert.Empty(shares.Where(held => held.Share > 0.25f).Select(held => held.Name));
    }

    /// <summary>
    /// Projects the eight corners of the mesh's local bounds and returns the screen rectangle
    /// around them. All eight are needed, since after rotation and perspective any corner may be
    /// the outermost.
    /// </summary>
    private static ScreenArea OnScreen(MeshRenderer part)
    {
        var (min, max) = (part.Mesh.Bounds.Min, part.Mesh.Bounds.Max);
        // The three low bits of i choose between min and max for X, Y and Z: i = 5 is binary 101
        // and gives max X, min Y, max Z.
        var corners = Enumerable.Range(0, 8).Select(i => Camera.Main!.WorldToScreen(Vector3.Transform(
            new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z),
            part.Transform.LocalToWorld)).AsVector2()).ToList();
        return new ScreenArea(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    [Fact]
    public void AShotGoesWhereTheCrosshairIs()
    {
        var target = DummyAt(Eye + Vector3.Forward * 12, size: 2);
        var gun = Take(Guns.PlasmaRifle);
        gun.BulletSpreadAngle = 0;
        gun.Shot();
        RunSeconds(0.5f);
        // The dummy is two metres deep and centred at twelve, so its near face, where the shot
        // must land, is at eleven. Spread is zero, which allows the narrow tolerance.
        AssertNear(Eye + Vector3.Forward * 11, Assert.Single(target.Hits).Point, 0.04f);
    }

    [Fact]
    public void APointBlankShotLandsAtOnceAndNeverOnAWallThatWasLeftBehind()
    {
        var gun = Take(Guns.PlasmaRifle);
        gun.Shot();
        RunSeconds(0.2f);
        var wall = DummyAt(Eye + Vector3.Forward * 2.5f, size: 2);
        RunFrames(2);
        gun.Shot();
        // No time has run since Shot, so a hit that is already recorded here was made inside the
        // call.
        Assert.Single(wall.Hits);
        RunFrames(5);

        // The same dummy moves aside and keeps its list of hits. A count that stays at one shows
        // that the last shot did not use the place where the wall used to be.
        wall.Transform.Position += Vector3.Right * 10;
        RunFrames(2);
        gun.Shot();
        RunSeconds(0.5f);
        Assert.Single(wall.Hits);
    }

    [Fact]
    public void ARocketFiredAgainstAWallDoesNotStartBehindIt()
    {
        var gun = Take(Guns.RocketLauncher);
        // The scale makes the wall 0.2 thick, with faces 0.9 and 1.1 metres ahead. A rocket that
        // started beyond the far face would have no wall to burst on.
        DummyAt(Eye + Vector3.Forward, size: 1).Transform.LocalScale = new Vector3(3, 3, 0.2f);
        RunFrames(2);
        gun.Shot();
        RunSeconds(0.2f);
        Assert.Equal(1, CountOf(WeaponEffects.Blast));
    }

    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 0)]
    public void AnEmptyGunReloadsInTwoSecondsUnlessItIsThrownAway(bool thrown, int rounds)
    {
        var gun = (GunController)Holder.currentWeapone!;
        // With one round left, a single Shot empties the gun, and the reload begins without being
        // asked for. The checks at 1.9 and 2.1 seconds enclose its two seconds; a throw in between
        // cancels it and leaves the rounds at zero.
        gun.currentArmor = 1;
        gun.Shot();
        RunSeconds(1.9f);
        Assert.Equal((true, 0), (Holder.isReload, gun.currentArmor));
        if (thrown)
            Holder.ThrowWp();
        RunSeconds(0.2f);
        Assert.Equal((false, rounds), (Holder.isReload, gun.currentArmor));
    }

    [Theory]
    [InlineData("Rifle", 30, false)]
    [InlineData("Sniper Rifle", 10, true)]
    public void TheSightZoomsAndEndsWhenTheGunIsGone(string name, float fieldOfView, bool scope)
    {
        var player = CameraFreelookController.Instance;
        var gun = Take(SpawnCatalog.Named(name).spawnObject);
        player.controllerInterface.SightClick();
        RunSeconds(0.4f);
        // The weapon camera is expected off exactly when the scope shows: the rifle narrows the
        // view to 30 and keeps that camera, the sniper rifle narrows it to 10 and turns it off.
        Assert.Equal((fieldOfView, scope, !scope), (player.fpsCamera.FieldOfView, Holder.activeHub, player.weaponeCamera.Enabled));

        // The gun is destroyed without a throw, so the holder has to find out for itself and
        // restore the view to 60.
        gun.Owner.Destroy();
        RunSeconds(0.4f);
        Assert.Equal((60, false, true), (player.fpsCamera.FieldOfView, Holder.activeHub, player.weaponeCamera.Enabled));
        Assert.Null(Holder.currentWeapone);
    }

    [Fact]
    public void TakingASeatEndsTheScope()
    {
        Take(Guns.SniperRifle);
        CameraFreelookController.Instance.controllerInterface.SightClick();
        RunSeconds(0.4f);
        new SceneObject("Car").Add<Seat>().TakeControl();
        Assert.False(Holder.activeHub);
    }

    [Fact]
    public void APersonGetsTheDefaultWeaponAfterTwoSecondsAndCannotAttackWithItEmptyOrWhileReloading()
    {
        var hand = PersonHolding(Mounted(Guns.Pistol, Vector3.Up * 5));
        hand.defaultWeapone = Guns.Rifle;
        hand.AttachDefaultWp();
        RunSeconds(2.1f);
        var rifle = Assert.IsType<RifleController>(hand.currentWeapone);

        rifle.currentArmor = 0;
        hand.SetAttack();
        // One round goes back in before the reload starts, so the second attack is refused because
        // of the reload and not for want of rounds.
        rifle.currentArmor = 1;
        hand.StartTask(hand.Reload());
        hand.SetAttack();
        Assert.False(hand.isAttack);

        RunSeconds(2.1f);
        hand.SetAttack();
        Assert.Equal((true, rifle.maxArmor), (hand.isAttack, rifle.currentArmor));
    }

    [Fact]
    public void APersonPreparesBeforeFiringAndTakesNeitherASecondGunNorThePlayers()
    {
        var person = People.Builder.Instantiate(new Vector3(20, 0.1f, 0), Quaternion.Identity).Require<HumanAiController>();
        RunFrames(2);
        // With its own control switched off, the person attacks only when the test says so.
        person.Enabled = false;
        var (first, second) = (Mounted(Guns.Rifle, new Vector3(5, 1, 0)), Mounted(Guns.Rifle, new Vector3(7, 1, 0)));
        // The order matters: the player's gun is offered while the hands are empty, so only its
        // being held can rule it out. The second rifle comes when the first is already taken.
        foreach (var offered in new[] { Holder.currentWeapone!, first, second })
            ((IBotPickup)offered).BotPickUp(person);
        Assert.Same(first, person.tpsWpControler.currentWeapone);

        person.tpsWpControler.SetAttack();
        // The two waits end 0.05 seconds before and after the preparing time, so the first round
        // must leave between them.
        RunSeconds(first.tpsPreparingTime - 0.05f);
        Assert.Equal(first.maxArmor, first.currentArmor);
        RunSeconds(0.1f);
        Assert.Equal(first.maxArmor - 1, first.currentArmor);

        person.tpsWpControler.DropWp();
        Assert.Equal((false, false, null), (first.isAttackHolding, first.rb!.IsKinematic, first.Transform.Parent));
    }
}
