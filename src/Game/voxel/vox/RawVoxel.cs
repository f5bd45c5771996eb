namespace Cubeloom;

/// <summary>A voxel as stored. Colour index 1 is the palette's first entry.</summary>
public readonly record struct RawVoxel(Vector3 Position, int ColorIndex)
{
    public override string ToString() => $"Position: [{Position}], Color Index: [{ColorIndex}]";
}
