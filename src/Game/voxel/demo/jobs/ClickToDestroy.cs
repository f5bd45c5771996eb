namespace Shardmere.Demo;

/// <summary>Carves under the mouse while the left button is held, or once a click with left shift.</summary>
public sealed class ClickToDestroy : Component
{
    public Camera cam = null!;

    /// <summary>In voxels.</summary>
    public float destructionRadius = 2;

    public void SwitchToMovement() => Scenes.Load(0);

    protected override void OnFrame()
    {
        bool carving = Input.IsHeld(Key.LeftShift) ? Input.WasPressed(Key.MouseLeft) : Input.IsHeld(Key.MouseLeft);
        if (carving && Pointer.Hits(cam, out var hit))
            hit.Collider.GetInParent<DynamicVoxelObj>()?.AddDestruction_Sphere(hit.Point, destructionRadius);
    }
}
