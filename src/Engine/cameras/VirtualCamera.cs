namespace Knockabout.Engine;

/// <summary>A place from which the view could be taken. The <see cref="CameraDirector"/> shows the highest priority.</summary>
public class VirtualCamera : Component
{
    public int Priority { get; set; }

    /// <summary>The camera takes this one's rotation, and stands at <see cref="Offset"/> from it.</summary>
    public Transform? Follow { get; set; }

    public Transform? LookAt { get; set; }

    /// <summary>Metres along the axes of <see cref="Follow"/>.</summary>
    public Vector3 Offset { get; set; }

    public float FieldOfView { get; set; } = 60;

    /// <summary>Moves the camera's own transform, once a frame, after everything else has moved.</summary>
    protected internal virtual void Place()
    {
        if (Follow.IsLive())
            Transform.SetPose(Follow.Position + Follow.Rotation * Offset, Follow.Rotation);
        if (LookAt.IsLive() && LookAt.Position != Transform.Position)
            Transform.LookAt(LookAt.Position);
    }

    protected override void OnEnable() => Roster<VirtualCamera>.Join(this);

    protected override void OnDisable() => Roster<VirtualCamera>.Leave(this);
}
