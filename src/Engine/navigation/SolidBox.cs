namespace Knockabout.Engine;

/// <summary>A piece of the fixed world, copied so that a worker thread can read it.</summary>
internal readonly record struct SolidBox(Vector3 Center, Quaternion Rotation, Vector3 HalfSize);
