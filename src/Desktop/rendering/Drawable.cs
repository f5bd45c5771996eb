namespace Knockabout.Desktop;

/// <summary>A mesh renderer with its place in this frame, worked out once for all passes.</summary>
/// <param name="Instance">Its entry in <see cref="CellInstances"/> when it is drawn in a batch, else -1.</param>
internal readonly record struct Drawable(MeshRenderer Renderer, Matrix4x4 ToWorld, Bounds Bounds, int Instance)
{
    public bool IsBatched => Instance >= 0;

    public bool IsSeeThrough => SeesThrough(Renderer);

    /// <summary>Metres from corner to corner.</summary>
    public float Span => Bounds.Size.Length();

    /// <summary>Whether the mesh, or each of its parts, is made of voxel corners (see <see cref="Mesh.CellVertices"/>).</summary>
    public static bool IsVoxelMesh(Mesh mesh) => mesh.CellFaces is not null || mesh.Parts is [{ CellFaces: not null }, ..];

    public static bool SeesThrough(MeshRenderer renderer) => renderer.VoxelAlpha < 1 || renderer.Material.Color.A < 1;
}
