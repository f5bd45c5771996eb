namespace Knockabout.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> turns by b first.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * MathEx.DegToRad, x * MathEx.DegToRad, z * MathEx.DegToRad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        axis.Normalized() is var unit && unit != default
            ? Quaternion.CreateFromAxisAngle(unit, degrees * MathEx.DegToRad)
            : Quaternion.Identity;

    /// <summary>Points z along <paramref name="forward"/>; no turn at all when that is zero.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
        if (x == default)
            return FromTo(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        return Around(axis == default ? from.Perpendicular() : axis, from.AngleTo(to));
    }

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Each angle from 0 up to 360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
            var pitch = MathF.Atan2(-m.M32, level);

            // Straight up or down, yaw and roll are the same turn: call it yaw.
            var (yaw, roll) = level > 1e-4f
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0f);
            return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
        }

        public float AngleTo(Quaternion other)
        {
            var turn = Quaternion.Conjugate(rotation) * other;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * MathEx.RadToDeg;
        }

        /// <summary>Never overshoots, unlike <see cref="Quaternion.Slerp"/>.</summary>
        public Quaternion SlerpTo(Quaternion target, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, MathEx.Clamp01(t)));

        public Quaternion TurnedTowards(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle && angle <= maxDegrees ? target : rotation.SlerpTo(target, maxDegrees / angle);
    }

    private static float Wrap(float radians) => MathEx.Repeat(radians * MathEx.RadToDeg, 360);
}
