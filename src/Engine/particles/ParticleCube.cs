namespace Knockabout.Engine;

/// <summary>One box to draw, in the world. The host copies these to the graphics card as they are.</summary>
public readonly record struct ParticleCube(Vector3 Center, Quaternion Rotation, Vector3 Size, float Glow, Color32 Color);
