namespace Knockabout.Content;

/// <summary>One part of a baked model. Places are in metres from the model's origin, with the model at rest.</summary>
/// <param name="Path">Its VOX file among the packaged files; the fragment layout lies beside it.</param>
/// <param name="Pivot">The joint or axle about which it turns.</param>
public sealed record PartInfo(string Name, string? Parent, string Path, Vector3 Min, Vector3 Size, Vector3 Pivot, int Voxels)
{
    public Vector3 Centre => Min + Size / 2;
}
