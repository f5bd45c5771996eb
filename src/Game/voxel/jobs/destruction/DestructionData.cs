namespace Shardmere;

/// <summary>A request to carve a shape out of a voxel object.</summary>
public sealed class DestructionData(DestructionData.DestructionType destructionType, Vector3 start, Vector3 end, float range)
{
    /// <summary>The centre, or a line's two ends: in the world until the request is taken, then in voxels.</summary>
    public Vector3 start = start, end = end;

    /// <summary>The radius or half extent, in voxels.</summary>
    public float range = range;

    public DestructionType destructionType = destructionType;

    public enum DestructionType
    {
        Sphere,
        Line,
        Cube,
    }

    public bool IsValidData => range >= 1;
}
