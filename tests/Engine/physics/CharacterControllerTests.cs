namespace Knockabout.Tests;

public class CharacterControllerTests : PhysicsTest
{
    private readonly CharacterController walker;

    public CharacterControllerTests() => walker = At(Vector3.Zero).Add<CharacterController>(capsule =>
        (capsule.Radius, capsule.Height, capsule.Center) = (0.3f, 1.8f, Vector3.Up * 0.9f));

    private Vector3 Feet => walker.Transform.Position;

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.34f, true)]
    [InlineData(0.45f, false)]
    [InlineData(3f, false)]
    public void ClimbsOnlyLedgesUpToItsStepHeight(float height, bool climbs)
    {
        Block(new Vector3(0, height / 2, 7), new Vector3(10, height, 10));
        Walk(Vector3.Forward * 6, 1);
        AssertNear(climbs ? new Vector3(0, height, 6) : new Vector3(0, 0, 1.7f), Feet, 0.1f);
        Assert.True(walker.IsGrounded);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(60, false)]
    public void ClimbsAndStandsOnlyOnGentleSlopes(float degrees, bool climbs)
    {
        Block(Vector3.Forward * 3, new Vector3(10, 0.2f, 30)).Transform.Rotation = Rotations.Euler(-degrees, 0, 0);
        Walk(Vector3.Forward * 6, 1.5f);
        var reached = Feet;
        Walk(Vector3.Zero, 1);
        Assert.Equal(climbs, reached.Y > 0.4f);
        AssertNear(reached, Feet, climbs ? 0.01f : 0.3f);
    }

    [Fact]
    public void KeepsToVoxelStairsUpAndDown()
    {
        Voxels(new Vector3(-2, 0, 1), Cells(16, 12, 40, (_, y, z) => y <= z && y <= 39 - z));
        var top = 0f;
        for (var frame = 0; frame < 150; frame++)
        {
            Walk(Vector3.Forward * 6, FrameSeconds);
            Assert.True(walker.IsGrounded, $"In the air at {Feet}.");
            top = MathF.Max(top, Feet.Y);
        }

        Assert.Equal(3, top, 0.05f);
        AssertNear(Vector3.Forward * 15, Feet, 0.3f);
    }

    [Fact]
    public void SlidesIntoASharpCornerAndWalksOutAgain()
    {
        foreach (var side in new[] { -1, 1 })
            Block(new Vector3(side, 2, 4), new Vector3(0.2f, 4, 12)).Transform.Rotation = Rotations.Yaw(side * -12);
        Walk(new Vector3(1, 0, 6), 3);
        var cornered = Feet;
        Assert.InRange(cornered.Z, 6, 7.2f);
        Walk(Vector3.Back * 6, 1);
        AssertNear(cornered + Vector3.Back * 6, Feet, 0.1f);
    }

    [Fact]
    public void IsNotPressedThroughTheGround()
    {
        var press = Block(Vector3.Up * 3, new Vector3(4, 1, 4));
        for (var frame = 0; frame < 120; frame++)
        {
            press.Transform.Position += Vector3.Down * 0.03f;
            Walk(Vector3.Zero, FrameSeconds);
            Assert.True(Feet.Y > -0.03f, $"Sank to {Feet.Y}.");
        }
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(2000, false)]
    public void ShovesOnlyLightBodies(float mass, bool moves)
    {
        var crate = Crate(new Vector3(0, 0.5f, 2));
        crate.Mass = mass;
        Walk(Vector3.Forward * 3, 2);
        Assert.Equal(moves, crate.Position.Z > 3);
        Assert.True(crate.Position.Z - Feet.Z > 0.7f);
    }

    private void Walk(Vector3 velocity, float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            RunFrames();
            walker.Move((velocity + Vector3.Down * 2) * FrameSeconds);
        }
    }
}
