namespace Knockabout.Desktop;

/// <summary>A mesh renderer with its place in this frame, worked out once for all passes.</summary>
internal readonly record struct Drawable(MeshRenderer Renderer, Matrix4x4 ToWorld, Bounds Bounds)
{
    public bool IsSeeThrough => Renderer.VoxelAlpha < 1 || Renderer.Material.Color.A < 1;

    /// <summary>Metres from corner to corner.</summary>
    public float Span => Bounds.Size.Length();
}
