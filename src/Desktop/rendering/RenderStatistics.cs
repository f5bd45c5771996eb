namespace Knockabout.Desktop;

/// <summary>What the graphics card holds after a frame, and how many triangles of meshes that frame drew.</summary>
public readonly record struct RenderStatistics(int Meshes, int Textures, int Triangles);
