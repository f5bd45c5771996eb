/*
 * Puts the player into a body, a drag or build mode, then takes something away or changes the mode
 * at an awkward moment, and checks that control and objects end up where they belong. GetInto and
 * Grab do the setting up from the spawn catalogue, and both assert that they succeeded, so a test
 * cannot pass because nothing was entered or held. Where a test ends in RunUntil, reaching that
 * state is the check.
 */
namespace Knockabout.Tests;

/// <summary>Things that go wrong for the player at the worst moment.</summary>
public sealed class MishapTests : SandboxTest
{
    public static TheoryData<string> Bodies => ["Chef", "Car", "Tank", "Siege Titan"];

    /// <summary>
    /// The titles come from the catalogue itself, so a new tab is tested without a change here.
    /// </summary>
    public static TheoryData<string> Tabs => [.. SpawnCatalog.Tabs.Select(tab => tab.Title)];

    private static Vector3 Feet => Game.freelookController.Transform.Position;

    [Theory]
    [MemberData(nameof(Bodies))]
    [InlineData(null)]
    public void WhoeverFallsOutOfTheWorldIsFetchedBack(string? body)
    {
        // There is no ground here. The null row falls on foot, and the others start inside a body
        // that is already 80 lower.
        var overTheVoid = new Vector3(150, 0, 0);
        if (body is null)
            Game.ActiveFps(overTheVoid);
        else
            GetInto(body, overTheVoid + Vector3.Down * 80);

        RunUntil(() => Game.controlMode == ControlMode.FPS && Feet.Length() < 1);
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void ABodyThatIsClearedAwayGivesThePlayerBack(string body)
    {
        GetInto(body, new Vector3(0, 0, 12)).Destroy();
        RunSeconds(1);

        Assert.Equal(ControlMode.FPS, Game.controlMode);
        Assert.True(Game.freelookController.controllerInterface.IsRunning);
    }

    [Fact]
    public void GettingOutWithTheCameraBeyondTheEdgePutsThePlayerDownInside()
    {
        Game.world = Bounds.Around(Vector3.Zero, new Vector3(100));
        Game.ActiveFps(new Vector3(58, 2, 20));
        RunSeconds(1);

        // The world reaches 50 from its centre, so x = 58 is beyond the edge and is brought back
        // to 45. The z of 20 is inside and stays, and the height drops to the ground.
        AssertNear(new Vector3(45, 0, 20), Feet, 0.1f);
    }

    [Theory]
    [InlineData("Car")]
    [InlineData("Siege Titan")]
    public void TakingARideEndsBuildMode(string ride)
    {
        MainCanvas.Instance.BuildingClick();
        GetInto(ride, new Vector3(0, 0, 12));

        Assert.False(Placement.IsBuilding || MainCanvas.Instance.isBuilding);
    }

    [Fact]
    public void BuildModeThatIsLeftAsSoonAsItHasEmptiedASeatStaysOff()
    {
        GetInto("Car", new Vector3(0, 0, 12));
        MainCanvas.Instance.BuildingClick();
        // No frame is run by the test between the two clicks, so anything the first one put off
        // until the seat was empty is still pending. It must not switch building on again
        // afterwards.
        MainCanvas.Instance.BuildingClick();
        RunSeconds(0.1f);

        Assert.False(Placement.IsBuilding);
    }

    [Fact]
    public void ABlackHoleSparesTheWallRoundTheWorldAndTheBlocksThatItTakesStayGone()
    {
        var place = new Vector3(30, 5, 30);
        var wall = Box(place, size: 8);
        wall.SetLayerOfTree(Layers.Unqueried);
        MainCanvas.Instance.BuildingClick();
        RunFrames(2);
        Placement.Instance.CreatBlock(place);
        Placement.Instance.CreatBlock(place + Vector3.Up * Placement.Instance.blockSize);

        BombFx.BlackHole.Instantiate(place.Flat()).Require<BlackHoleExplosionCtrl>().Active();
        RunUntil(() => Scenes.Find<Block>() is null);
        RunUntil(() => Scenes.Find<BlackHoleExplosionCtrl>() is null);
        // This click leaves build mode. Blocks that the hole took must not come back as voxel
        // objects at that point, which is what the search around the place looks for.
        MainCanvas.Instance.BuildingClick();

        // The wall could survive as an object and still lose its part, so its child is counted
        // too.
        Assert.True(wall.IsLive() && wall.Transform.Children.Count == 1);
        Assert.DoesNotContain(Scenes.FindAll<VoxelObject>(), built => Vector3.Distance(built.Transform.Position, place) < 5);
    }

    [Fact]
    public void ChangingBodiesInMidDragLetsGoOfTheThing()
    {
        var crate = Grab("Crate");
        GetInto("Car", new Vector3(-40, 0, -30));
        RunSeconds(1);

        // The car is 50 away from the origin. A crate that was still held would have been drawn
        // after the player instead of staying near the spot where it was grabbed.
        Assert.InRange(crate.Transform.Position.Length(), 0, 5);
    }

    [Fact]
    public void ASwordThatIsPickedUpInMidDragStaysInTheHandWhenTheFingerLifts()
    {
        RunSeconds(1);
        var sword = Grab("Sledgehammer").Require<WeaponController>();
        // The finger is still down here, so the lift that follows ends a drag whose object now
        // belongs to the hand. A release that handed it back to physics would clear the kinematic
        // flag.
        Game.HandToPlayer(sword);
        Lift();
        RunFrames(2);

        Assert.Same(sword, FreeLookWeaponController.Instance.currentWeapone);
        Assert.True(sword.rb!.IsKinematic);
    }

    [Theory]
    [MemberData(nameof(Tabs))]
    public void NothingFallsForEver(string tab)
    {
        // The items start 5 above the bottom of the world with no ground beneath, 20 apart so that
        // they stay out of each other's way.
        foreach (var (index, item) in SpawnCatalog.Tabs.Single(each => each.Title == tab).Index())
            item.spawnObject.Instantiate(new Vector3(200 + 20 * index, Physics.WorldBottom + 5, 0));
        RunSeconds(4, framesPerSecond: 25);
        RunUntil(() => Physics.AwakeBodyCount == 0, seconds: 30);

        // Anything that had gone on falling would be more than 15 below the bottom by now.
        Assert.DoesNotContain(Scenes.ActiveObjects(), thing => thing.Transform.Position.Y < Physics.WorldBottom - 15);
    }

    private SceneObject Grab(string name)
    {
        var thing = SpawnCatalog.Named(name).spawnObject.Instantiate(new Vector3(0, 1.4f, 3));
        RunFrames(2);
        // The finger stays down after these frames, so the caller goes on in mid-drag and has to
        // call Lift if the drag is to end.
        Touch(OnScreen(thing.GetInChildren<Collider>()!.Bounds.Center), frames: 12);
        Assert.True(TouchInteractiveManager.Instance.isHolding);
        return thing;
    }

    private SceneObject GetInto(string name, Vector3 place)
    {
        var thing = SpawnCatalog.Named(name).spawnObject.Instantiate(place);
        RunFrames(2);
        // The first component found decides the route: titan, then vehicle, then plain body.
        // Anything else fails in Require.
        if (thing.TryGet<TitanControllerManager>(out var titan))
            Game.ActiveTitanController(titan);
        else if (thing.TryGet<VehicleInteraction>(out var vehicle))
            InteractionManager.Enter(vehicle);
        else
            InteractionManager.Possess(thing.Require<InteractionObject>());
        RunFrames(2);
        Assert.NotEqual(ControlMode.FPS, Game.controlMode);
        return thing;
    }
}
