namespace Knockabout.Engine;

/// <summary>One merged box of a voxel collider. It knows its neighbours, so that nothing catches on the seams.</summary>
internal sealed class BlockPiece(VoxelMeshCollider collider, CellBlock block) : BoxPiece(collider, block.Center, block.Half)
{
    // Worked out from the box rather than kept beside it, as a hit makes a few of these: the bounds are whole numbers of
    // cells, so the halves and their differences are exact.
    public CellBlock Block => new(Extent.Center - Extent.Half, Extent.Center + Extent.Half);

    private SolidCells Cells => ((VoxelMeshCollider)Collider).Cells!;

    /// <summary>Drops the parts of an outward world normal that point into solid cells; false when nothing is left.</summary>
    public bool TrySmooth(Vector3 point, ref Vector3 normal)
    {
        var body = BodyPlacing;
        var at = Vector3.Transform(body.ToLocal(point), Fit.FromBody);
        var local = Vector3.Normalize(Fit.NormalFromBody(Vector3.Transform(normal, Quaternion.Conjugate(body.Rotation))));
        var kept = local;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(local[axis]) > 1e-3f && !IsExposed(at, Vector3.Zero.WithElement(axis, MathF.Sign(local[axis]))))
                kept[axis] = 0;
        }

        if (kept.LengthSquared() < 0.01f)
            return false;

        if (kept != local)
            normal = Vector3.Transform(Fit.NormalToBody(kept), body.Rotation);

        return true;
    }

    protected override bool IsExposed(Vector3 point, Vector3 face)
    {
        var halfCell = new Vector3(0.5f);
        var (center, half) = Extent;
        var cellAtFace = Vector3.Clamp(point + (face * CellChunk.Edge), center - half + halfCell, center + half - halfCell);
        return !Cells.IsSolid(cellAtFace + face);
    }
}
