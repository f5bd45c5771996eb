namespace Knockabout.Engine;

/// <summary>The convex hull of a mesh, as the mesh was when it was set.</summary>
public class MeshCollider : Collider
{
    private Hull? hull;

    public Mesh? Mesh
    {
        get;
        set
        {
            hull = null;
            SetShape(ref field, value);
        }
    }

    /// <summary>Only a <see cref="VoxelMeshCollider"/> can be anything but convex.</summary>
    public bool Convex { get; set => SetShape(ref field, value); }

    private protected override void Reshape()
    {
        ClearPieces();
        if (hull is null && Mesh is { Positions.Length: > 0 })
            hull = new Hull(Mesh.Positions);

        if (hull is not null)
            AddPiece(new HullPiece(this, hull));
    }
}
