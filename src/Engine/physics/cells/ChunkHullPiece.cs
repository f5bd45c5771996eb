using Jitter2.LinearMath;

namespace Knockabout.Engine;

/// <summary>A whole chunk of a moving voxel collider: a hull for contacts, while rays still find the very cells.</summary>
internal sealed class ChunkHullPiece(VoxelMeshCollider collider, CellChunk chunk) : HullPiece(collider, chunk.Hull)
{
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var from = Vector3.Transform(origin, Fit.FromBody);
        var along = Vector3.TransformNormal(direction, Fit.FromBody);
        var nearestFace = Vector3.Zero;
        lambda = float.PositiveInfinity;
        foreach (var block in chunk.Blocks)
        {
            if (Slabs.Enter(from - block.Center, along, block.Half, out var enter, out var face)
                && enter < lambda
                && !collider.Cells!.IsSolid(from + (along * enter) + (face / 2)))
            {
                (lambda, nearestFace) = (enter, face);
            }
        }

        var hit = nearestFace != Vector3.Zero;
        normal = hit ? Fit.NormalToBody(nearestFace) : default;
        return hit;
    }
}
