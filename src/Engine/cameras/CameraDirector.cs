/*
 * Drives a real camera from the virtual cameras on the roster. Each pass picks a lead, lets it
 * place itself, then copies its pose and field of view or blends towards them, and adds tremor
 * last. With no candidate the camera stays as it was.
 */
namespace Knockabout.Engine;

/// <summary>Moves the camera on its object to the leading virtual camera, and glides when the lead changes.</summary>
public sealed class CameraDirector : Component
{
    private Camera camera = null!;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) blendStart;
    /// <summary>
    /// Infinity means no blend is running, so the first lead is taken at once.
    /// </summary>
    private float blendElapsed = float.PositiveInfinity;

    public float BlendSeconds { get; set; } = 0.5f;

    public VirtualCamera? Lead { get; private set; }

    public bool IsBlending => blendElapsed < BlendSeconds;

    internal static void DirectAll()
    {
        foreach (var director in Roster<CameraDirector>.All)
            Log.Guard(director, static each => each.Direct());
    }

    protected override void OnWake() => camera = Require<Camera>();

    protected override void OnEnable() => Roster<CameraDirector>.Join(this);

    protected override void OnDisable() => Roster<CameraDirector>.Leave(this);

    private void Direct()
    {
        if (ChooseLead() is not { } lead)
            return;
        if (lead != Lead && Lead is not null)
        {
            // Starting from the present pose keeps a change of lead in mid-blend from jumping.
            blendStart = (Transform.Position, Transform.Rotation, camera.FieldOfView);
            blendElapsed = 0;
        }

        Lead = lead;
        lead.Place();
        blendElapsed += Clock.Delta;
        if (IsBlending)
        {
            var t = MathEx.SmoothStep(blendElapsed / BlendSeconds);
            Transform.Position = blendStart.Position.LerpTo(lead.Transform.Position, t);
            Transform.Rotation = blendStart.Rotation.SlerpTo(lead.Transform.Rotation, t);
            camera.FieldOfView = MathEx.Lerp(blendStart.FieldOfView, lead.FieldOfView, t);
        }
        else
        {
            Transform.SetPose(lead.Transform.Position, lead.Transform.Rotation);
            camera.FieldOfView = lead.FieldOfView;
        }

        // The rotation was set afresh above, so shakes don't pile up from frame to frame.
        Transform.Rotation *= Tremor.TurnAt(Transform.Position);
    }

    // On a tie the lead stays where it is.
    private VirtualCamera? ChooseLead()
    {
        // A lead that has stopped running loses its hold here, though Lead still names it, so its
        // successor glides in.
        var best = Lead is { IsRunning: true } ? Lead : null;
        foreach (var candidate in Roster<VirtualCamera>.All)
        {
            if (best is null || candidate.Priority > best.Priority)
                best = candidate;
        }

        return best;
    }
}
