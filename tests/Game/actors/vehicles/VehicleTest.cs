namespace Knockabout.Tests;

/// <summary>A wide empty map, and a vehicle that the player sits in.</summary>
public abstract class VehicleTest : SandboxTest
{
    protected VehicleTest() => Scenes.Find("Ground")!.Require<BoxCollider>().Size = new Vector3(2000, 2, 2000);

    protected VehicleInteraction Vehicle { get; private set; } = null!;

    protected RigidBody Body => Vehicle.Require<RigidBody>();

    protected Vector3 LocalVelocity => Vehicle.Transform.DirectionToLocal(Body.Velocity);

    protected void Enter(string name)
    {
        Vehicle = SpawnCatalog.Named(name).spawnObject.Instantiate(new Vector3(0, 0.1f, 8)).Require<VehicleInteraction>();
        RunSeconds(0.5f);
        InteractionManager.Enter(Vehicle);
        RunFrames(2);
    }

    /// <summary>Holds exactly these of the driving keys from now on.</summary>
    protected void Hold(params Key[] keys)
    {
        foreach (var key in new[] { Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftControl, Key.F })
        {
            if (keys.Contains(key))
                Runtime.InputQueue.Press(key);
            else
                Runtime.InputQueue.Release(key);
        }
    }

    /// <summary>Runs for a while, and answers the largest value that was seen.</summary>
    protected float Most(float seconds, Func<float> measure) => Enumerable.Range(0, (int)(seconds / FrameSeconds)).Max(_ =>
    {
        RunFrames();
        return measure();
    });
}
