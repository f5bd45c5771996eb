namespace Knockabout.Engine;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Placing(Vector3 Position, Quaternion Rotation)
{
    public static readonly Placing Identity = new(Vector3.Zero, Quaternion.Identity);

    public static Placing Of(Transform transform) => new(transform.Position, Quaternion.Normalize(transform.Rotation));

    public bool IsFinite => float.IsFinite(Position.LengthSquared() + Rotation.LengthSquared());

    public Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    public Placing ToLocal(in Placing other) => new(ToLocal(other.Position), Quaternion.Conjugate(Rotation) * other.Rotation);

    public bool IsNear(in Placing other) => IsNear(Position, other.Position) && IsNear(Rotation, other.Rotation);

    /// <summary>Whether two points differ by no more than the rounding of a trip through a transform hierarchy.</summary>
    public static bool IsNear(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 4e-8f + (1e-12f * a.LengthSquared());

    public static bool IsNear(Quaternion a, Quaternion b) => MathF.Min((a - b).LengthSquared(), (a + b).LengthSquared()) < 1e-9f;
}
