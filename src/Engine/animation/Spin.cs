namespace Knockabout.Engine;

/// <summary>Turns its object steadily about the object's own axes.</summary>
public sealed class Spin : Component
{
    public Vector3 DegreesPerSecond { get; set; }

    protected override void OnFrame() => Transform.Rotate(DegreesPerSecond * Clock.Delta);
}
