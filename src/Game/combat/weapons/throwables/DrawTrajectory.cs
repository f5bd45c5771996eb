namespace Knockabout.Game;

/// <summary>Shows the arc of a throw, up to where it is back at the height of the hand.</summary>
public sealed class DrawTrajectory : Component
{
    /// <summary>A level or downward throw never comes back to that height; it shows this much of its flight.</summary>
    private const float ShortestSeconds = 0.4f;

    public Line lineRenderer = null!;
    public int lineSegmentCount = 20;

    public List<Vector3> linePoints => lineRenderer.Points;

    public void UpdateTrajectory(Vector3 forceVector, RigidBody rigidbody, Vector3 startingPoint)
    {
        lineRenderer.Enabled = true;
        var velocity = forceVector / rigidbody.Mass * Clock.PhysicsStep;
        var flight = MathF.Max(2 * velocity.Y / -Physics.Gravity.Y, ShortestSeconds);
        linePoints.Clear();
        for (var i = 0; i < lineSegmentCount; i++)
        {
            var t = flight * i / lineSegmentCount;
            linePoints.Add(startingPoint + velocity * t + Physics.Gravity * (t * t / 2));
        }
    }

    public void HideTrajectory() => lineRenderer.Enabled = false;
}
