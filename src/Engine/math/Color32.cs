namespace Knockabout.Engine;

/// <summary>A <see cref="Color"/> in four bytes, as meshes and textures store it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255);
