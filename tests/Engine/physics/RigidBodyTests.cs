namespace Knockabout.Tests;

public class RigidBodyTests : PhysicsTest
{
    [Fact]
    public void AStackOfTenComesToRestAndStays()
    {
        var stack = Enumerable.Range(0, 10).Select(i => Crate(new Vector3(30, 0.51f + i * 1.02f, 40))).ToList();
        RunSeconds(20);
        Assert.Equal(0, Physics.AwakeBodyCount);
        AssertNear(new Vector3(30, 9.5f, 40), stack[^1].Transform.Position, 0.15f);
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.6f, false)]
    [InlineData(0.1f, true)]
    [InlineData(0.6f, true)]
    public void AFastBodyNeverPassesAThinWall(float size, bool ofVoxels)
    {
        _ = ofVoxels
            ? Voxels(new Vector3(-20, 0, 10), Cells(160, 160, 1, (_, _, _) => true))
            : (Collider)Block(new Vector3(0, 20, 10.125f), new Vector3(40, 40, 0.25f));
        for (var shot = 0; shot < 60; shot++)
        {
            var body = Crate(new Vector3(0, 20, Rng.Range(0f, 4f)), size);
            var recorder = body.Owner.Add<Recorder>();
            body.Rotation = Rotations.Euler(shot * 17, shot * 31, 0);
            body.Velocity = new Vector3(Rng.Range(-0.3f, 0.3f), Rng.Range(-0.3f, 0.3f), 1).Normalized() * 200;
            RunUntil(() => recorder.Collisions.Count > 0, 1);
            RunFrames(5);
            Assert.True(body.Position.Z < 10.1f, $"Shot {shot} is at {body.Position}.");
            Assert.InRange(recorder.Collisions[0].RelativeVelocity.Length(), 195, 205);
            body.Owner.DestroyNow();
        }
    }

    [Fact]
    public void AVolleyOfFastBodiesStopsAtAThinWallAndFeelsItWhenStepsAreThreaded()
    {
        Restart(new RuntimeOptions { ThreadedJobs = true });
        Block(new Vector3(0, 20, 10.125f), new Vector3(60, 60, 0.25f));
        var volley = Enumerable.Range(0, 800).Select(i => Crate(new Vector3((i % 40) - 20, (i / 40) + 10, 8), 0.1f)).ToList();
        var recorders = volley.ConvertAll(body => body.Owner.Add<Recorder>());
        foreach (var body in volley)
            body.Velocity = new Vector3(0, 0, 60);
        for (var frame = 0; frame < 30; frame++)
            Runtime.Tick(FrameSeconds, static () => { });
        Assert.All(volley, body => Assert.True(body.Position.Z < 10.1f, $"A body is at {body.Position}."));
        Assert.All(recorders, recorder => Assert.InRange(recorder.Collisions[0].RelativeVelocity.Length(), 55, 65));
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.05f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 2.5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void ForceModesActAtOnce(ForceMode mode, float speed)
    {
        var body = Crate(Vector3.Up * 5);
        body.Mass = 4;
        body.AddForce(Vector3.Right * 10, mode);
        body.AddForceAt(Vector3.Forward * 10, body.WorldCenterOfMass, mode);
        AssertNear(new Vector3(speed, 0, speed), body.Velocity);
    }

    [Fact]
    public void ValuesThatAreNotFiniteAreRefusedAndLogged()
    {
        var body = Crate(Vector3.Up * 0.5f);
        body.AddForce(new Vector3(float.NaN));
        body.AddForceAt(Vector3.Up, new Vector3(float.NaN));
        body.AddTorque(new Vector3(float.PositiveInfinity));
        body.Velocity = new Vector3(float.NaN);
        body.Transform.Position = new Vector3(float.NaN);
        RunSeconds(1);
        AssertNear(Vector3.Up * 0.5f, body.Transform.Position, 0.02f);
        Assert.Equal(5, Logged.Count(message => message.Contains("not finite")));
    }

    [Fact]
    public void ConstraintsHoldOnlyTheirOwnAxes()
    {
        var body = Crate(Vector3.Up * 5);
        body.Constraints = BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotationX;
        (body.Velocity, body.AngularVelocity, body.AngularDamping) = (Vector3.One, Vector3.One, 0);
        RunSeconds(1);
        AssertNear(new Vector3(1, 5, 1), body.Position, 0.01f);
        AssertNear(new Vector3(0, 1, 1), body.AngularVelocity, 0.01f);
    }

    [Fact]
    public void TransformsMoveEvenlyBetweenStepsEvenWhenTheGameTurnsThem()
    {
        var body = Crate(Vector3.Up * 5);
        (body.UseGravity, body.Velocity) = (false, Vector3.Right * 6);
        RunFrames(5);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = body.Transform.Position;
            body.Transform.Rotate(Vector3.Up * 3);
            RunFrames();
            AssertNear(before + Vector3.Right * 0.1f, body.Transform.Position);
        }
    }

    [Fact]
    public void ScaledChildCollidersJoinTheBodyAndLeaveItWhenReparented()
    {
        var body = At(Vector3.Up * 3).Add<RigidBody>();
        body.Transform.LocalScale = new Vector3(2, 3, 2);
        var foot = body.Owner.Child("Foot", Vector3.Down * 0.2f).Add<BoxCollider>();
        RunSeconds(2);
        AssertNear(Vector3.Up * 2.1f, body.Transform.Position, 0.03f);

        foot.Transform.SetParent(null);
        Assert.Null(foot.Body);
        body.WakeUp();
        RunSeconds(8);
        AssertNear(Vector3.Up * 1.5f, foot.Bounds.Center, 0.03f);
        Assert.InRange(body.Position.Y, Physics.WorldBottom - 2, Physics.WorldBottom);
        Assert.True(body.IsSleeping);
    }

    [Fact]
    public void AColliderOnItsBodysObjectTakesANewScaleOfTheObjectOrOfAParent()
    {
        var parent = At(Vector3.Up * 3);
        var box = parent.Child("Crate", Vector3.Zero).Add<BoxCollider>();
        var wall = At(Vector3.Up * 3 + Vector3.Right * 5).Add<BoxCollider>();
        box.Owner.Add<RigidBody>().IsKinematic = true;
        RunFrames();
        box.Transform.LocalScale = new Vector3(2);
        wall.Transform.LocalScale = new Vector3(3);
        AssertNear(new Vector3(2), box.Bounds.Size);
        AssertNear(new Vector3(3), wall.Bounds.Size);

        RunFrames();
        parent.Transform.LocalScale = new Vector3(1.5f);
        AssertNear(new Vector3(3), box.Bounds.Size);
        Assert.True(Physics.Raycast(Vector3.Up * 3 + Vector3.Left * 5, Vector3.Right, out var hit, 10));
        AssertNear(Vector3.Up * 3 + Vector3.Left * 1.5f, hit.Point);
    }

    [Fact]
    public void ABodyUnderAnotherDoesNotRideOnIt()
    {
        var (child, parent) = (Crate(new Vector3(3, 0.5f, 0)), Crate(Vector3.Up * 40));
        child.Transform.SetParent(parent.Transform);
        RunSeconds(2);
        AssertNear(new Vector3(3, 0.5f, 0), child.Transform.Position, 0.02f);
    }

    [Fact]
    public void AnAnimatedColliderPushesASleepingBodyAndRaysFindItAtOnce()
    {
        var crate = Crate(new Vector3(2, 0.5f, 0));
        var pusher = Block(Vector3.Up * 0.6f, Vector3.One);
        RunUntil(() => crate.IsSleeping);
        for (var frame = 0; frame < 120; frame++)
        {
            pusher.Transform.Position += Vector3.Right / 30;
            RunFrames();
        }

        Assert.InRange(crate.Position.X, 4.8f, 5.6f);
        pusher.Transform.Position = new Vector3(0, 9, 9);
        Assert.True(Physics.Raycast(Vector3.Up * 9, Vector3.Forward, out _));
    }

    [Fact]
    public void SwitchedOffThingsHaveNoBodyAndDropWhatTheyCarried()
    {
        var (lower, upper) = (Crate(Vector3.Up * 0.5f), Crate(Vector3.Up * 1.5f));
        RunUntil(() => upper.IsSleeping);
        lower.Owner.SetActive(false);
        RunSeconds(1);
        Assert.Equal(1, Physics.BodyCount);
        Assert.InRange(upper.Position.Y, 0.45f, 0.55f);
    }

    [Fact]
    public void ABodySwitchedOffAndOnAgainKeepsItsSolverBodyButNothingOfItsLastRun()
    {
        var (lower, upper) = (Crate(Vector3.Up * 0.5f), Crate(Vector3.Up * 1.5f));
        var recorder = upper.Owner.Add<Recorder>();
        RunUntil(() => upper.IsSleeping && lower.IsSleeping);
        var solverBody = upper.Carrier!.Solver;

        // Taken from the top of a sleeping stack, it comes back larger somewhere else, and falls there on its own.
        upper.Owner.SetActive(false);
        upper.Transform.SetPose(new Vector3(5, 4, 0), Quaternion.Identity);
        upper.Owner.Get<BoxCollider>()!.Size = new Vector3(2);
        upper.Owner.SetActive(true);
        Assert.Same(solverBody, upper.Carrier!.Solver);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (upper.Velocity, upper.AngularVelocity));
        RunSeconds(2);
        AssertNear(new Vector3(5, 1, 0), upper.Position, 0.05f);
        AssertNear(Vector3.Up * 0.5f, lower.Position, 0.01f);
        Assert.True(lower.IsSleeping);

        // Switched off while it flies and spins, it keeps only the velocity that it was given meanwhile.
        upper.Velocity = new Vector3(0, 9, 0);
        upper.AngularVelocity = new Vector3(4, 0, 0);
        RunFrames(3);
        upper.Owner.SetActive(false);
        upper.Transform.SetPose(new Vector3(-5, 1, 0), Quaternion.Identity);
        upper.Velocity = new Vector3(2, 0, 0);
        recorder.Collisions.Clear();
        upper.Owner.SetActive(true);
        Assert.Equal((new Vector3(2, 0, 0), Vector3.Zero), (upper.Velocity, upper.AngularVelocity));
        RunSeconds(2);
        Assert.InRange(upper.Position.X, -4.9f, -3.5f);
        Assert.InRange(upper.Position.Y, 0.98f, 1.02f);
        Assert.All(recorder.Collisions, collision => Assert.Equal(Ground, collision.Collider));
        Assert.Equal(2, Physics.BodyCount);
    }

    [Fact]
    public void RoomMadeForPooledBodiesLeavesNothingInTheWorld()
    {
        var hidden = Enumerable.Range(0, 300).Select(i =>
        {
            var thing = At(new Vector3(i % 20 * 2, 3, i / 20 * 2));
            thing.SetActive(false);
            thing.Add<BoxCollider>();
            return thing.Add<RigidBody>();
        }).ToList();
        Physics.KeepRoomFor(hidden.Count);
        RunFrames(2);
        var tree = PhysicsWorld.Current.Solver.DynamicTree;
        Assert.True(tree.Nodes.Length >= 600, "no room was made");
        Assert.Equal(1, tree.Proxies.Count);
        Assert.False(Physics.Raycast(new Vector3(0, 10, 0), Vector3.Down, out var hit) && hit.Collider != Ground);

        hidden.ForEach(body => body.Owner.SetActive(true));
        RunSeconds(2);
        Assert.All(hidden, body => Assert.InRange(body.Position.Y, 0.48f, 0.52f));
        Assert.Equal(301, tree.Proxies.Count);
    }

    [Fact]
    public void ASpringLiftsABodyByItsAnchor()
    {
        var body = Crate(Vector3.Up * 0.5f);
        var joint = At(new Vector3(2, 4, 0)).Add<SpringJoint>(spring => spring.Spring = 200);
        joint.Connect(body, Vector3.Up);
        RunSeconds(4);
        AssertNear(new Vector3(2, 3.45f, 0), body.Position, 0.05f);
        joint.ConnectedBody = null;
        RunSeconds(2);
        Assert.InRange(body.Position.Y, 0.45f, 0.55f);
    }
}
