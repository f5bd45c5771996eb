/*
 * Tests what a finger or mouse on the screen does to the world: drop the chosen item, carry a
 * body, or select and take what was touched. A touch starts as a press, and its length and the
 * place where it is lifted decide between tap and hold. The spawner's current object is the choice
 * that a tap uses up in the world, so many tests set it first and then check that it was, or was
 * not, dropped. Time has to pass between taps that should both count.
 */
namespace Knockabout.Tests;

public sealed class TouchAndSpawnTests : SandboxTest
{
    /// <summary>
    /// The Probe is what makes copies countable: Dropped finds them by it.
    /// </summary>
    private static readonly Template Marker = new("Marker", root => root.Add<Probe>());
    private static readonly SpawnObject Item = new("Marker", Marker, "", Categories.Characters);
    private static readonly Vector3 Ahead = new(0, 0, 3);

    private static TouchInteractiveManager Touches => TouchInteractiveManager.Instance;

    private static List<Probe> Dropped => Scenes.FindAll<Probe>();

    /// <summary>
    /// A touch of 8 frames is still a tap and one of 10 is a hold, so the limit lies between them;
    /// other tests lean on this with touches of 7 and 10 frames.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(8, 1)]
    [InlineData(10, 0)]
    public void OnlyAShortTouchDropsTheItemAboveTheGround(int frames, int copies)
    {
        Spawner.currentSelectedObject = Item;

        Tap(Ahead, frames);

        Assert.Equal(copies, Dropped.Count);
        // A copy appears one metre above the touched point. With no copies this check passes by
        // itself, and the count above is what speaks.
        Assert.All(Dropped, copy => AssertNear(Ahead + Vector3.Up, copy.Transform.Position, 0.02f));
    }

    [Fact]
    public void HastyTapsAndTapsOnTheInterfaceOrOnTheDeadDropNothing()
    {
        Spawner.currentSelectedObject = Item;
        Box(Ahead + Vector3.One).Add<Seat>().isAlive = false;

        Tap(Ahead);
        // Follows the first tap with no pause, so it is too early to drop a second copy.
        Tap(Ahead);
        RunFrames();
        Assert.Contains("Came down!", Texts);
        Click("Battle");
        // The box here holds a dead seat. The tap must neither take it, which would change the
        // control mode, nor pass for a tap on open ground.
        Tap(Ahead + Vector3.One);

        Assert.Single(Dropped);
        Assert.Equal(ControlMode.FPS, Game.controlMode);
    }

    [Fact]
    public void TheOldestCopyMakesRoomAndLeavesTheListOfCharacters()
    {
        Spawner.maxSpawnObject = 2;
        Spawner.currentSelectedObject = Item;
        var all = new List<SceneObject>();
        for (var i = 0; i < 4; i++)
        {
            // Aimed high into the sky, where there is no ground to drop on; such a copy is put at
            // spawnDistance from the camera, as the last assertion measures.
            Tap(new Vector3(0, 20, 60));
            all.Add(Spawner.SpawnedCharacters[^1]);
            // The pause keeps the next tap from being refused as hasty.
            RunSeconds(0.2f);
        }

        Assert.Equal([false, false, true, true], all.Select(copy => copy.IsLive()));
        // Four drops with a limit of two leave the first two copies dead, yet the list still holds
        // three entries, the second copy among them. An entry in the list is therefore no proof
        // that its copy is live.
        Assert.Equal(all[1..], Spawner.SpawnedCharacters);
        Assert.Equal(Spawner.spawnDistance, Vector3.Distance(Game.cameraPos.Position, all[^1].Transform.Position), 0.2f);
    }

    [Fact]
    public void AHoldCarriesABodyEndsTheChoiceAndSurvivesTheBodyBeingDestroyed()
    {
        // The box is 0.6 m high, so a centre at 0.3 m lets it rest on the ground.
        var box = Box((Ahead * 2) + (Vector3.Up * 0.3f));
        box.Add<RigidBody>().Mass = 50;
        box.Add<SpawnObjectBehavior>();
        Spawner.currentSelectedObject = Item;
        // Shares the box's z of 6, because a point on the screen does not say how far away the
        // body should be held.
        var aloft = new Vector3(1.5f, 3, 6);

        // Ten frames make this a hold, and the button stays down until the Lift at the end.
        Touch(OnScreen(box.Transform.Position), frames: 10);
        Runtime.InputQueue.MoveMouseTo(OnScreen(aloft));
        RunSeconds(1.5f);
        AssertNear(aloft, box.Transform.Position, 0.7f);
        Assert.Null(Spawner.currentSelectedObject);

        box.Destroy();
        // The drag has to end by itself once its body is gone, with the button still pressed; the
        // later Lift then finds nothing to release and must not fail.
        RunFrames(3);
        Assert.False(Touches.isDragging);
        Lift();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BothSpawnMenusListATabWithColouredCardsFirstAndForgetTheChoiceOnClosing(bool asActivity)
    {
        SpawnObject Prop(string name, ShapeColor color) => new(name, Marker, "", Categories.Props, color: color);
        if (asActivity)
            MainNavigationController.Instance.ShowActivities(SpawnMenus.ActivityName);
        else
            Click("Spawn");
        var menu = Scenes.Find<SpawnMenu>()!;
        // Item belongs to the characters, so it must be missing from the Props tab. The props are
        // given with the colourless one first, though its card is expected last.
        menu.totalObjects = [Prop("A", ShapeColor.none), Item, Prop("B", ShapeColor.blue), Prop("C", ShapeColor.pink)];

        Click("Props");
        Assert.Equal(["C", "B", "A"], menu.spawnTransform.Children.Select(card => card.Owner.Name));
        Click("B");
        Assert.Equal("B", Spawner.currentSelectedObject?.Name);

        Click("Close");
        RunSeconds(0.3f);
        Assert.Null(Spawner.currentSelectedObject);
        Assert.False(menu.Owner.IsActive);
    }

    [Fact]
    public void AHeldWeaponAndAPossessedPersonAreNotClearedAwayToMakeRoom()
    {
        Spawner.maxSpawnObject = 1;
        var gun = Drop("Rifle");
        Game.HandToPlayer(gun.Require<WeaponController>());
        var person = Drop("Chef");
        Game.ActiveTPS(person.GetInChildren<RagdollDrag>()!);
        var crate = Drop("Crate");
        // The limit is one, but the held rifle and the possessed chef are passed over. The barrel
        // therefore pushes out the crate, and three things remain.
        Drop("Barrel");

        Assert.Equal((true, true, false), (gun.IsLive(), person.IsLive(), crate.IsLive()));

        SceneObject Drop(string name)
        {
            // ForceSpawn goes past the touch handling, so neither the tap's length nor what lies
            // under the screen's centre can turn the drop into something else.
            Spawner.currentSelectedObject = SpawnCatalog.Named(name);
            Spawner.ForceSpawn(Display.Center);
            RunSeconds(0.3f);
            // Takes the last root made from the template, since the call itself does not hand back
            // the copy.
            return Scenes.Roots.Last(root => root.Owner.Template == SpawnCatalog.Named(name).spawnObject).Owner;
        }
    }

    [Fact]
    public void BuildModeClosesTheMenuAndItsClicksDropNothing()
    {
        Click("Spawn");
        Spawner.currentSelectedObject = Item;
        Press(Key.B);
        // The item is still chosen when this click comes, so the single block and the absence of
        // copies show that build mode takes the click for itself.
        Tap(Box(new Vector3(0, 1.6f, 1.5f)).Transform.Position);

        Assert.Single(Scenes.FindAll<Block>());
        Assert.Empty(Dropped);
        Assert.False(Spawner.panel.Owner.IsActive);
    }

    [Fact]
    public void ATapOnATitanTakesItDropsNothingAndStillFindsWhatStandsRightBehindTheTouchedPoint()
    {
        // A titan arrives out of reach, so the player walks up to it.
        var titan = Titans.Siege.Instantiate(new Vector3(0, 1, 14)).Require<TitanControllerManager>();
        RunSeconds(1);
        CameraFreelookController.Instance.Transform.Position = new Vector3(0, 0, 5);
        RunSeconds(0.2f);
        // The lowest limb is picked so that the tap lands on a leg.
        var leg = titan.GetAllInChildren<VoxelCollider>().Select(limb => limb.Require<Collider>())
            .MinBy(limb => limb.Bounds.Center.Y)!;
        var ray = Camera.Main!.RayThrough(OnScreen(leg.Bounds.Center));
        // Casts the ray with the reach and mask that touches use, to learn which point the tap
        // will meet.
        Assert.True(Physics.Raycast(ray, out var hit, Touches.touchDistance, Touches.hitMask));
        // The bomb is 0.1 m wide and sits 0.2 m further along the same ray, hidden by the leg's
        // surface. One tap has to take the titan and select the bomb too.
        var bomb = Box(ray.At(hit.Distance + 0.2f), size: 0.1f).Add<ExplosiveObject>(it => it.interact = Interaction.Explosive);
        Spawner.currentSelectedObject = Item;

        Tap(hit.Point);

        Assert.Equal(ControlMode.Titan, Game.controlMode);
        Assert.Same(bomb, Interactions.Selection);
        Assert.Empty(Dropped);
    }

    [Fact]
    public void ATapOnAPersonGrabsTheTappedLimbAndTheLiftLetsGoOfEveryLimbAtOnce()
    {
        var (held, tapped) = (People.Chef.Instantiate(new Vector3(-0.8f, 0, 4)), People.Chef.Instantiate(new Vector3(0.8f, 0, 4)));
        RunSeconds(1);
        // Picks the highest of the core bones, which serves as a point on the body that is easy to
        // hit.
        var chest = (Func<SceneObject, Vector3>)(person => person.Require<RagdollDrag>().toDrag.Bones
            .Where(bone => bone.IsCore).MaxBy(bone => bone.Position.Y)!.Position);
        var grabbed = new List<(RagdollDrag.Dragger?, Vector3)>();
        EventDispatcher<EventData>.AddListener(ConstanceKeyword.OBJECT_TOUCH, Heard);

        // Held long enough to pull the first person, short enough to be a tap on the second.
        Touch(OnScreen(chest(held)), frames: 7);
        Assert.True(held.Require<RagdollDrag>().dragging);
        var onTapped = chest(tapped);
        // The pointer is lifted on another person than the one it pressed, so the result must
        // follow the place of the lift.
        Runtime.InputQueue.MoveMouseTo(OnScreen(onTapped));
        Lift();
        RunFrames();
        // The dispatcher is static, so a listener left behind would go on hearing the touches of
        // later tests.
        EventDispatcher<EventData>.RemoveListener(ConstanceKeyword.OBJECT_TOUCH, Heard);

        var (dragger, holder) = Assert.Single(grabbed);
        Assert.Same(tapped, dragger?.Parent.Owner);
        AssertNear(onTapped, holder, 0.3f);
        Assert.Same(tapped.Require<CharacterInteraction>(), Interactions.Selection);
        Assert.False(Touches.isDragging);
        Assert.All([held, tapped], person => Assert.False(person.Require<RagdollDrag>().dragging));
        Assert.All(Scenes.FindAll<RagdollDrag.Dragger>(), limb => Assert.False(limb.isDraging));

        // Dragger and joint are noted while the event runs, because the lift lets go of them and
        // afterwards there would be nothing left to read.
        void Heard(EventData _) => grabbed.Add((Touches.characterDragger, Touches.holdJoint.Transform.Position));
    }

    // A wall 1.5 m ahead, and behind the player something that the tap must not reach through the player.
    /// <summary>Right after the drop, before anything has had a step to push it out.</summary>
    [Theory]
    [InlineData("Crate", "wall")]
    [InlineData("Sheep", "person")]
    [InlineData("Car", "wall")]
    public void ACopyThatWouldStandInsideSomethingIsDrawnBackTowardThePlayer(string name, string obstacle)
    {
        // For the wall this is a point on its near face, since 3.55 less half of 0.1 is 3.5. For
        // the person it is the ground 0.8 m in front of them, so a large copy would reach into
        // their body.
        var tapped = new Vector3(0, obstacle == "wall" ? 1.2f : 0, 3.5f);
        if (obstacle == "wall")
            Box(new Vector3(0, 1.5f, 3.55f)).GetInChildren<BoxCollider>()!.Size = new Vector3(4, 3, 0.1f);
        else
            People.Chef.Instantiate(tapped + Vector3.Forward * 0.8f).Require<HumanAiController>().Enabled = false;
        RunSeconds(0.5f);
        Spawner.currentSelectedObject = SpawnCatalog.Named(name);

        Tap(tapped);

        var copy = Scenes.Roots.Last(root => root.Owner.Template == Spawner.currentSelectedObject.spawnObject).Owner;
        // Triggers and disabled colliders cannot push anything, so they are left out on the copy's
        // side, as triggers are on the other side below.
        var solids = copy.GetAllInChildren<Collider>().FindAll(collider => collider.Enabled && !collider.IsTrigger);
        var found = new List<Collider>();
        Assert.All(solids, solid =>
        {
            Physics.Overlap(solid, found);
            // The copy's own parts may overlap one another. Comparing names instead of colliders
            // makes a failure say what the copy stands in.
            Assert.Empty(found.Where(other => !other.IsTrigger && !solids.Contains(other)).Select(other => other.Owner.Name));
        });
        // Drawn back, but not so far that it ends up in or behind the player at z 0.
        Assert.InRange(copy.Transform.Position.Z, 0.5f, tapped.Z);
    }

    [Theory]
    [InlineData(10, "person", 3)]
    [InlineData(10, "person", 7)]
    [InlineData(16, "person", 7)]
    [InlineData(10, "seat", 6)]
    [InlineData(16, "seat", 6)]
    public void ATapOnAWallNeitherSelectsNorTakesWhatIsBehindThePlayerAndDropsTheItem(float reach, string behind, float metres)
    {
        var wall = new SceneObject("Wall") { Transform = { Position = new Vector3(0, 1.5f, 1.55f) } };
        wall.Add<BoxCollider>(shape => shape.Size = new Vector3(4, 3, 0.1f));
        var seat = behind == "seat" ? Box(new Vector3(0, 1.2f, -metres), size: 1).Add<Seat>() : null;
        if (behind == "person")
            People.Chef.Instantiate(new Vector3(0, 0, -metres));
        // Both reaches exceed the way from the wall back to the thing: with 7 m behind the player
        // it is 8.5 m at most, so distance alone would not protect it.
        Touches.touchDistance = reach;
        Spawner.currentSelectedObject = Item;
        RunSeconds(0.5f);
        var onWall = new Vector3(0, 1.2f, 1.5f);
        // Proves that the set-up can go wrong: a ray sent back from the wall does meet something
        // interactive behind the player. Without this the assertions after the tap could pass for
        // lack of a target.
        Assert.True(Physics.Raycast(onWall + Vector3.Back * 0.05f, Vector3.Back, out var back, reach, Touches.hitMask));
        Assert.NotNull(back.Collider.GetInParent<InteractionObject>());

        Tap(onWall);

        Assert.Null(Interactions.Selection);
        Assert.Equal((ControlMode.FPS, false), (Game.controlMode, seat?.IsTaken ?? false));
        AssertNear(onWall + Vector3.Up, Assert.Single(Dropped).Transform.Position, 0.02f);
    }

    [Theory]
    [InlineData(0.12f, true)]
    [InlineData(0.3f, false)]
    public void ATapForgivesANearMissOfASmallThingOnItsWay(float aside, bool selects)
    {
        // The bomb reaches 0.05 m to each side, so the two taps miss it by 0.07 m and 0.25 m. The
        // first still selects it, the second counts as a tap on the ground and drops the item.
        var bomb = Box(new Vector3(0, 0.05f, 4), size: 0.1f).Add<ExplosiveObject>(it => it.interact = Interaction.Explosive);
        Spawner.currentSelectedObject = Item;
        RunFrames(2);

        Tap(bomb.Transform.Position + Vector3.Right * aside);

        Assert.Equal((selects, !selects), (Interactions.Selection == bomb, Dropped.Count == 1));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.6f, true)]
    [InlineData(1.2f, false)]
    public void ThePickForgivesANearMiss(float aside, bool finds)
    {
        // The box reaches 0.3 m to each side, so the three points hit it, miss by 0.3 m and miss
        // by 0.9 m. This search forgives more than a tap does, which refuses a miss of 0.25 m at a
        // similar distance.
        var centre = new Vector3(0, 1.6f, 5);
        // Kinematic, so that the box stays in the air while the frames run.
        var box = Box(centre).Add<RigidBody>(body => body.IsKinematic = true);
        RunFrames(2);

        var point = OnScreen(centre + Vector3.Right * aside);
        TouchEventManager.Instance.GetColliderOnPoint(point, out var found, out _, Touches.hitMask);

        Assert.Same(finds ? box : null, found);
    }
}
