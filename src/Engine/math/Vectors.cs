namespace Knockabout.Engine;

/// <summary>What <see cref="Vector3"/> lacks for a game. Angles are in degrees.</summary>
public static class Vectors
{
    private const float TinySquared = 1e-12f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Zero for a vector too short to have a direction, where <see cref="Vector3.Normalize"/> gives NaN.</summary>
        public Vector3 Normalized() => vector.LengthSquared() > TinySquared ? Vector3.Normalize(vector) : default;

        public bool IsFinite() => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        /// <summary>Without its height.</summary>
        public Vector3 Flat() => vector with { Y = 0 };

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

        public Vector3 MovedTowards(Vector3 target, float maxStep) => vector + (target - vector).ClampLength(maxStep);

        /// <summary>Never overshoots, unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>.</summary>
        public Vector3 LerpTo(Vector3 target, float t) => Vector3.Lerp(vector, target, MathEx.Clamp01(t));

        public Vector3 OnPlane(Vector3 normal)
        {
            var unit = normal.Normalized();
            return vector - unit * Vector3.Dot(vector, unit);
        }

        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * MathEx.RadToDeg;

        /// <summary>Positive for a clockwise turn, seen from the tip of the axis.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0 ? -vector.AngleTo(other) : vector.AngleTo(other);

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 Perpendicular() =>
            Vector3.Cross(vector, MathF.Abs(vector.X) < MathF.Abs(vector.Y) ? Vector3.UnitX : Vector3.UnitY).Normalized();
    }
}
