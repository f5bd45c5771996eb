namespace Knockabout.Engine;

/// <summary>A box as it lies in the world: its centre, three unit axes at right angles, and its half size along each.</summary>
internal readonly record struct OrientedBox(Vector3 Center, Vector3 X, Vector3 Y, Vector3 Z, Vector3 Half)
{
    public static OrientedBox Of(BoxPiece piece)
    {
        var (center, half) = piece.Extent;
        var body = piece.BodyPlacing;
        var toWorld = piece.Collider.Fit.ToBody * Matrix4x4.CreateFromQuaternion(body.Rotation);

        // A scaled collider stretches its axes, which stay at right angles: the scale moves into the half size.
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        var lengths = new Vector3(x.Length(), y.Length(), z.Length());
        return new OrientedBox(
            body.Position + Vector3.Transform(center, toWorld), x / lengths.X, y / lengths.Y, z / lengths.Z, half * lengths);
    }

    public Vector3 Axis(int index) => index switch { 0 => X, 1 => Y, _ => Z };

    /// <summary>How far the box reaches from its centre along a unit direction.</summary>
    public float Reach(Vector3 direction) =>
        (Half.X * MathF.Abs(Vector3.Dot(X, direction)))
        + (Half.Y * MathF.Abs(Vector3.Dot(Y, direction)))
        + (Half.Z * MathF.Abs(Vector3.Dot(Z, direction)));
}
