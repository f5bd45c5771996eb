namespace Knockabout.Game;

/// <summary>The wheels that are seen inside a pair of tracks. Those on the inner side of a turn stand still.</summary>
public sealed class TrackWheels
{
    public Transform[] leftWheels = [];
    public Transform[] rightWheels = [];

    /// <summary>Degrees at top speed, for each frame at 60 a second.</summary>
    public float wheelRotateSpeed = 5;

    public void Roll(WheeledDriveModel drive)
    {
        var degrees = wheelRotateSpeed * drive.carSpeed / drive.maxSpeed * ReferenceFrame.Count;
        foreach (var wheel in leftWheels)
            wheel.Rotate(Vector3.Right * degrees * drive.turning.Y);
        foreach (var wheel in rightWheels)
            wheel.Rotate(Vector3.Right * degrees * drive.turning.X);
    }
}
