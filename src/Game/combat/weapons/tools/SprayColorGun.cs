namespace Knockabout.Game;

/// <summary>Paints the corners of the mesh that the camera looks at.</summary>
public sealed class SprayColorGun : BeamGun
{
    public ParticleEmitter _effect = null!;
    public Color _color;

    /// <summary>Metres around the hit.</summary>
    public float range = 10;

    /// <summary>The trigger at the nozzle, which is on while it sprays.</summary>
    public SprayColor? soak;

    /// <summary>The indices of the vertices whose squared distance is at most <paramref name="range"/>.</summary>
    public static List<int> GetVerticesInRange(Vector3 hitPoint, Vector3[] vertices, float range) =>
        [.. Enumerable.Range(0, vertices.Length).Where(index => Vector3.DistanceSquared(vertices[index], hitPoint) <= range)];

    protected override void SwitchBeam(bool on)
    {
        SwitchLoop(on);
        soak?.Owner.SetActive(on);
        if (on)
            _effect.Play();
        else
            _effect.Stop();
    }

    protected override void Check()
    {
        if (Camera.Main?.Transform is { } eye
            && Physics.Raycast(eye.Position, eye.Forward, out var hit, maxDistance, attackMask, ignore: Wielder)
            && LookOf(hit.Collider) is { } look)
        {
            Paint(look, hit.Point);
        }
    }

    /// <summary>The collider of a limb or of a turret's head only stands in for its voxels.</summary>
    private static MeshRenderer? LookOf(Collider collider) =>
        collider.Get<MeshRenderer>()
        ?? Rungs.LimbOf<ActiveBody>(collider)?.voxelObject?.meshFiler
        ?? collider.Get<VoxelCollider>()?.m_VoxObject.meshFiler;

    /// <summary>The object gets a mesh of its own; the one it had may be shared with every copy of its model.</summary>
    private void Paint(MeshRenderer look, Vector3 point)
    {
        var mesh = look.Mesh;
        var reached = GetVerticesInRange(point, Array.ConvertAll(mesh.Positions, look.Transform.PointToWorld), range * range);
        Color32[] colors = mesh.Colors.Length > 0 ? [.. mesh.Colors] : Array.ConvertAll(mesh.Positions, _ => Color.White.ToBytes());
        foreach (var index in reached)
            colors[index] = _color.ToBytes();
        look.Mesh = mesh.WithColors(colors);
    }
}
