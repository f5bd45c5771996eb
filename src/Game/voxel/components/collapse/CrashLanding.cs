namespace Rubblekit;

/// <summary>Beside a tall building's voxel object: once it has toppled, it breaks up along the side that it lands on.</summary>
public sealed class CrashLanding : Component
{
    /// <summary>Metres a second that it must lose within one physics step.</summary>
    private const float LeastJolt = 2.5f;

    // An object takes one hit at a time, and each needs a few frames.
    private const float SecondsBetweenBreaks = 0.12f;

    /// <summary>Where it breaks, from its middle, in shares of its height.</summary>
    private static readonly float[] Breaks = [0.35f, 0.1f, -0.15f];

    public float strength = 28;
    public float range = 7;

    private VoxelObject voxels = null!;
    private Bounds standing;
    private float lastSpeed;

    protected override void OnWake()
    {
        voxels = Require<VoxelObject>();
        standing = voxels.meshFiler!.WorldBounds;
    }

    protected override void OnPhysicsStep()
    {
        if (voxels.ObjectRigidbody is not { } body)
            return;
        var speed = body.Velocity.Length();
        if (lastSpeed - speed > LeastJolt)
            StartRoutine(BreakUp());
        lastSpeed = speed;
    }

    private IEnumerator<Wait> BreakUp()
    {
        var look = voxels.meshFiler!;
        voxels.onCollapse?.Invoke(look.WorldBounds with { Min = look.WorldBounds.Min with { Y = standing.Min.Y } });
        foreach (var share in Breaks)
        {
            // The model's own z is its up.
            var onAxis = look.WorldBounds.Center + look.Transform.Forward * share * standing.Size.Y;
            voxels.AddDestruction(strength, onAxis with { Y = standing.Min.Y + 1 }, Vector3.Up, range);
            yield return Wait.Seconds(SecondsBetweenBreaks);
        }
    }
}
