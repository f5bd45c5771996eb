namespace Knockabout.Game;

/// <summary>Feeds a black hole's pull: tears pieces off what stands around, trips people up and sets it all circling.</summary>
public sealed class Maelstrom : Component, ITriggerListener
{
    private const float TripForce = 5;
    private const float TripSeconds = 0.1f;

    public RangeCollider tearing = null!;
    public float tearEvery = 0.4f;

    /// <summary>Metres a second squared, around the upright axis. With too much, things orbit outside the maw.</summary>
    public float swirl = 10;

    /// <summary>The rate at which speed dies away, without which nothing would ever fall in.</summary>
    public float drag = 1.5f;

    private float fullRange;

    public void OnTriggerStay(Collider other)
    {
        if (other.IsTrigger || other.Body is not { } body)
            return;
        var around = Vector3.Cross(Vector3.Up, body.WorldCenterOfMass - Transform.Position).Normalized();
        if (body.IsKinematic)
            Rungs.LimbOf<ActiveBody>(other)?.AddForceToBody(Vector3.Up, TripForce, TripSeconds);
        else
            body.AddForce(around * swirl - body.Velocity * drag - Physics.Gravity, ForceMode.Acceleration);
    }

    protected override void OnWake() => fullRange = tearing.explosionRange;

    protected override void OnEnable() => Every(tearEvery, Tear, delay: tearEvery);

    protected override void OnDisable() => StopAllRoutines();

    private void Tear()
    {
        tearing.explosionRange = fullRange * Transform.WorldScale.X;
        tearing.DoExploision();
    }
}
