namespace Knockabout.Tests;

public sealed class RotationTests : EngineTest
{
    [Fact]
    public void SpaceIsLeftHanded()
    {
        AssertNear(Vector3.Right, Rotations.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Rotations.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Right, Rotations.Euler(90, 90, 90) * Vector3.Right);
        Assert.Equal(90, Vector3.Forward.SignedAngleTo(Vector3.Right, Vector3.Up), 0.01f);
    }

    [Fact]
    public void AnglesAndDirectionsSurviveTheRoundTripEvenAtThePoles()
    {
        Quaternion[] awkward = [Rotations.Euler(90, 30, 10), Rotations.Euler(-90, 200, 70), Rotations.Yaw(180)];
        foreach (var rotation in Enumerable.Range(0, 200).Select(_ => Rng.Rotation()).Concat(awkward))
        {
            var forward = rotation * Vector3.Forward;
            Assert.InRange(rotation.AngleTo(Rotations.Euler(rotation.ToEuler())), 0, 0.1f);
            Assert.InRange(rotation.AngleTo(Rotations.Look(forward, rotation * Vector3.Up)), 0, 0.1f);
            AssertNear(forward, Rotations.Look(forward) * Vector3.Forward);
            AssertNear(-forward, Rotations.FromTo(forward, -forward) * forward);
        }

        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));
    }
}
