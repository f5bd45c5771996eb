/*
 * Exercises services that the game manager offers to the rest of the game, namely changing the
 * active camera and finding free points on the ground, along with the trigger detector. The scenes
 * are built from plain boxes at known places, so the expected results follow from the coordinates.
 */
namespace Knockabout.Tests;

public sealed class GameManagerTests : SandboxTest
{
    [Fact]
    public void OfCamerasAskedForInAHurryOnlyTheLastRemainsAndTheViewGlidesToIt()
    {
        var template = new Template("View", root => root.Add<VirtualCamera>());
        VirtualCamera last = null!;
        for (var i = 1; i <= 3; i++)
        {
            last = Game.SetActiveCamera(template);
            last.Transform.Position = new Vector3(10 * i, 5, 0);
            RunFrames(i);
        }

        // The last camera stands at x = 30, so a view between 0 and 10 has set off but has not
        // jumped.
        Assert.InRange(Game.cameraPos.Position.X, 0.01f, 10);
        RunSeconds(0.6f);

        Assert.Same(last, Assert.Single(Scenes.FindAll<VirtualCamera>()));
        Assert.Same(last, Game.currentCamera);
        AssertNear(last.Transform.Position, Game.cameraPos.Position);
    }

    [Fact]
    public void RandomPointsLieApartOnOpenGroundAndAHopelessSearchEnds()
    {
        Box(new Vector3(0, 0, 30), size: 12);
        var points = new List<Vector3>();
        for (var i = 0; i < 8; i++)
            points.Add(Game.GetRandomPointAroundPosition(points, new Vector3(0, 0, 30), 18));

        Assert.All(points, point => Assert.Equal(0, point.Y, 0.01f));
        // Each point matches itself at distance 0, so a single match means that no other point is
        // nearer than 5.
        Assert.All(points, point => Assert.Single(points, other => Vector3.Distance(point, other) < 5));

        var overTheVoid = new Vector3(500, 0, 0);
        Assert.Equal(overTheVoid, Game.GetRandomPointAroundPosition([], overTheVoid, 10));
    }

    [Fact]
    public void ATriggerDetectorHearsOnlyStrangersOnItsLayers()
    {
        var heard = new List<SceneObject>();
        // The sphere reaches from x = 18 to 22 and takes in both other boxes. The zone's own body
        // must be ignored, and the box at 19 is kept out by its layer.
        var zone = Box(new Vector3(20, 5, 0));
        zone.Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (2, true));
        zone.Add<TriggerDetector>(detector => detector.triggerMaskDetect = LayerMask.Of(Layers.Default))
            .EnterEvnt += other => heard.Add(other.Transform.Root.Owner);
        var stranger = Box(new Vector3(21, 5, 0));
        Box(new Vector3(19, 5, 0)).SetLayerOfTree(Layers.Character);

        RunFrames(5);

        Assert.Equal([stranger], heard);
    }
}
