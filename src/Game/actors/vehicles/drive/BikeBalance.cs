/*
 * Each physics step replaces the body's roll rate with one that closes the gap to a wanted lean.
 */
namespace Knockabout.Game;

/// <summary>Holds a two-wheeler upright, and leans it into its turns.</summary>
public sealed class BikeBalance : Component
{
    private const float RightingRate = 9;

    /// <summary>Degrees.</summary>
    public float maxLean = 24;

    private RigidBody body = null!;

    protected override void OnWake() => body = Require<RigidBody>();

    protected override void OnPhysicsStep()
    {
        if (body.IsSleeping)
            return;

        var forward = Transform.Forward;
        var spin = body.AngularVelocity;
        var sideways = spin.Y * Vector3.Dot(body.Velocity, forward);
        // Half the angle that would balance the turn: 1 radian a second at 10 m/s, under gravity
        // of 9.81, gives about 45.5 degrees, so 22.8.
        var lean = Math.Clamp(MathF.Atan2(sideways, -Physics.Gravity.Y) * MathEx.RadToDeg / 2, -maxLean, maxLean);
        var error = Transform.Up.SignedAngleTo(Vector3.Up.OnPlane(forward), forward) - lean;
        // Pitch and yaw stay; 10 degrees of error rolls at about 1.57 radians a second.
        body.AngularVelocity = spin.OnPlane(forward) + forward * (error * MathEx.DegToRad * RightingRate);
    }
}
