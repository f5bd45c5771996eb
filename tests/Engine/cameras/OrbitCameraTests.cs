namespace Knockabout.Tests;

/// <summary>A 2 x 1.5 x 4 m vehicle on the origin, facing +z, with the pivot 3 m up and the camera 6 m back, a little lower.</summary>
public class OrbitCameraTests : PhysicsTest
{
    private const float Distance = 6;

    private readonly SceneObject vehicle;
    private readonly OrbitCamera camera;

    public OrbitCameraTests()
    {
        vehicle = new SceneObject("Vehicle");
        vehicle.Child("Body", Vector3.Up * 0.75f).Add<BoxCollider>(body => body.Size = new Vector3(2, 1.5f, 4));
        var target = vehicle.Child("Camera Target", Vector3.Up * 3);
        target.Transform.Rotation = Rotations.Euler(-5, 0, 0);
        camera = new SceneObject("Camera").Add<OrbitCamera>(orbit =>
            (orbit.Follow, orbit.Subject, orbit.Distance, orbit.Lag) = (target.Transform, vehicle.Transform, Distance, 0));
    }

    public static TheoryData<string> Obstacles => ["hedge", "crate", "canopy"];

    private Vector3 Full => camera.Follow!.Position + camera.Follow.Rotation * Vector3.Back * Distance;

    private Vector3 Eye => camera.Transform.Position;

    [Fact]
    public void InTheOpenItStandsTheWholeArmBehind()
    {
        Place();
        AssertNear(Full, Eye);
    }

    // The hedge is lower than the arm but hides the lower half of the vehicle; the crate is loose; the canopy shuts the
    // pivot in, with too little room above the roof to stand in.
    [Theory]
    [MemberData(nameof(Obstacles))]
    public void WhatComesBetweenBringsItInWhereTheWholeVehicleIsInSight(string obstacle)
    {
        _ = obstacle switch
        {
            "hedge" => Block(new Vector3(0, 1, -4), new Vector3(8, 2, 1)),
            "crate" => Crate(new Vector3(0, 1.25f, -4.5f), size: 2.5f).Owner.Require<BoxCollider>(),
            _ => Block(new Vector3(0, 3.5f, -1), new Vector3(6, 2, 8)),
        };
        Place();

        Assert.True(Vector3.Distance(Full, Eye) > 0.5f && Eye.Z < -2.3f, $"{Eye} should be nearer, but behind the vehicle");
        Assert.Empty(Physics.OverlapSphere(Eye, 0.25f));
        foreach (var height in new[] { 0.3f, 0.75f, 1.4f })
            Assert.False(Physics.Linecast(Eye, new Vector3(0, height, 0), out var hit, ignore: vehicle.Transform), $"{Eye} sees {hit.Point}");
    }

    // The roof holds the pivot and comes down to 10 cm over the vehicle, and a wall stands close behind: nowhere along the
    // arm is clear, so it stands on the roof, as near the pivot as it can.
    [Fact]
    public void ShutInAllRoundItStandsOnTheRoofRatherThanInsideIt()
    {
        Block(new Vector3(0, 2.6f, 0), new Vector3(8, 2, 12));
        Block(new Vector3(0, 1, -2.2f), new Vector3(8, 2, 0.4f));
        Place();

        Assert.Empty(Physics.OverlapSphere(Eye, 0.25f));
        Assert.InRange(Eye.Y, 3.6f, 4.2f);
    }

    // As a car that has driven into a shop: nose to the wall, under what it broke through, with the pivot inside its body.
    [Fact]
    public void HardAgainstAWallAndShutInItEndsInsideNeitherTheVehicleNorTheWall()
    {
        camera.Follow!.LocalPosition = Vector3.Up * 1.2f;
        Block(new Vector3(0, 2, 2.5f), new Vector3(8, 4, 1));
        Block(new Vector3(0, 2.6f, 0), new Vector3(8, 2, 12));
        Block(new Vector3(0, 1, -2.2f), new Vector3(8, 2, 0.4f));
        Place();

        Assert.Empty(Physics.OverlapSphere(Eye, 0.25f));
    }

    [Fact]
    public void ItEasesBackOutOnceTheWayIsClear()
    {
        var hedge = Block(new Vector3(0, 1, -4), new Vector3(8, 2, 1));
        Place();
        var near = Vector3.Distance(Full, Eye);
        hedge.Owner.Destroy();
        RunFrames();

        for (var frame = 0; frame < 15; frame++)
            Place();
        Assert.InRange(Vector3.Distance(Full, Eye), 0.2f * near, 0.8f * near);
        for (var frame = 0; frame < 165; frame++)
            Place();
        AssertNear(Full, Eye, 0.01f);
    }

    [Fact]
    public void ThingsThatShareAParentWithItsSubjectStillStopIt()
    {
        var map = new SceneObject("Map");
        vehicle.Transform.SetParent(map.Transform);
        Block(new Vector3(0, 3, -4), new Vector3(8, 6, 1)).Transform.SetParent(map.Transform);

        Place();
        Assert.True(Eye.Z > -3.5f, $"{Eye} should be in front of the wall");
    }

    private void Place()
    {
        RunFrames();
        camera.Place();
    }
}
