namespace Knockabout.Desktop;

/// <summary>What the graphics card holds after a frame, and what that frame drew of meshes, over all passes.</summary>
/// <param name="ShadowTriangles">Those of <paramref name="Triangles"/> that went into the sun's shadow maps.</param>
public readonly record struct RenderStatistics(int Meshes, int Textures, int Triangles, int Draws, int ShadowTriangles);
