namespace Rubblekit;

/// <summary>
/// A part that lost its hold on a voxel object. It is meshed while it waits, hidden, in its old place, and becomes a
/// plain physical mesh when it is shown.
/// </summary>
public sealed class VoxelStruct : Component
{
    /// <summary>Up to this many cells a box is collider enough, and meshing is not worth a job.</summary>
    private const int SmallCells = 48;

    private MeshRenderer look = null!;
    private MeshBuilder? builder;

    /// <summary>Kept only for a resetable origin, which can then remove the chunk.</summary>
    public VoxelObject? voxOrigin { get; private set; }

    public VoxelPiece Piece { get; private set; } = null!;

    internal bool IsSmall => Piece.CellCount <= SmallCells;

    public void BuildObject(VoxelPiece cells, Material material, VoxelObject? origin)
    {
        (Piece, voxOrigin) = (cells, origin);
        look = Owner.Child("VoxelModel 1").Add<MeshRenderer>(renderer => renderer.Material = material);
        if (IsSmall)
            return;
        builder = new MeshBuilder { BakesCollider = true };
        builder.StartMeshDrawing(cells.Data);
    }

    /// <summary>Takes the mesh, leaves the object that it was part of, and falls.</summary>
    internal void Drop()
    {
        look.Mesh = builder?.GetVoxelObject() ?? VoxelMesher.Build(Piece.Data);
        if (builder?.Solid is { } solid)
            look.Owner.Add<VoxelMeshCollider>(collider => VoxelObject.SetCells(collider, solid));
        else
            VoxelObject.AddCoreBox(Owner, Piece);

        Transform.SetParent(null);
        Owner.SetActive(true);
        if (voxOrigin is null)
            Remove();
    }

    /// <summary>For a chunk that will never be shown.</summary>
    internal void Discard()
    {
        builder?.Dispose();
        Owner.Destroy();
    }
}
