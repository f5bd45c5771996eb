namespace Knockabout.Game;

/// <summary>Bites only under throttle, so that a fence does not stop a tank.</summary>
public sealed class Bumper : Biter
{
    public WheeledDriveModel drive = null!;

    /// <summary>In km/h.</summary>
    public float leastSpeed;

    protected override bool IsArmed => base.IsArmed && drive.IsThrottleHeld && MathF.Abs(drive.carSpeed) >= leastSpeed;
}
