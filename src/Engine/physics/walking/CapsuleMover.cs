namespace Knockabout.Engine;

/// <summary>
/// Moves an upright capsule in strides shorter than its radius, and after each pushes it out of whatever it entered,
/// deepest first. Ground pushes straight up, so that the capsule does not creep down slopes.
/// </summary>
internal sealed class CapsuleMover(CharacterController controller, PhysicsWorld world)
{
    // The gap that is kept to everything, so that the solver sees no contact.
    private const float Skin = 0.02f;
    private const float Tolerance = 5e-4f;
    private const int MostPushes = 8;
    private const int MostStrides = 200;

    // Loose bodies smaller than this share of the radius are kicked aside, not walked around.
    private const float LitterShare = 0.6f;

    private readonly List<Piece> obstacles = [];
    private Vector3 center;
    private float radius;
    private float halfLength;
    private float leastGroundNormal;
    private RigidBody? shoved;

    public bool IsGrounded { get; private set; }

    public bool HitCeiling { get; private set; }

    private float Feet => center.Y - halfLength - radius;

    /// <returns>Where the capsule's centre ends.</returns>
    public Vector3 Move(Vector3 start, float capsuleRadius, float capsuleHalfLength, Vector3 displacement, bool keepToGround)
    {
        center = start;
        radius = capsuleRadius + Skin;
        halfLength = capsuleHalfLength;
        leastGroundNormal = MathF.Cos(float.DegreesToRadians(controller.SlopeLimit));
        (HitCeiling, shoved) = (false, null);
        Gather(displacement);
        Escape();
        Slide(displacement with { Y = 0 });
        Shove(displacement with { Y = 0 });
        IsGrounded = false;
        Slide(Vector3.UnitY * displacement.Y);
        if (keepToGround && !IsGrounded && displacement.Y < 0)
        {
            var airborne = center;
            Slide(Vector3.UnitY * -controller.StepHeight);
            center = IsGrounded ? center : airborne;
        }

        return center;
    }

    private void Gather(Vector3 displacement)
    {
        var reach = new Vector3(2 * radius, halfLength + (2 * radius) + controller.StepHeight, 2 * radius);
        var end = center + displacement;
        obstacles.Clear();
        foreach (var proxy in world.Queries.Near(Vector3.Min(center, end) - reach, Vector3.Max(center, end) + reach))
        {
            var other = ((Piece)proxy).Collider;
            var isLitter = other.Carrier!.IsDynamic && other.Carrier.HalfSize.Length() < radius * LitterShare;
            if (!other.IsTrigger && !isLitter && world.Filter.Meet(controller, other))
                obstacles.Add((Piece)proxy);
        }
    }

    // Something has moved into the capsule. Where there is no way out, the fixed world wins and the mover is walked through.
    private void Escape()
    {
        var start = center;
        if (PushOut(falling: true) && Vector3.Distance(start, center) < radius)
            return;

        center = start;
        for (var i = obstacles.Count - 1; i >= 0; i--)
        {
            if (!obstacles[i].Collider.Carrier!.IsFixed && Touch(obstacles[i]).Depth > Tolerance)
                obstacles.RemoveAt(i);
        }

        PushOut(falling: true);
    }

    private void Slide(Vector3 displacement)
    {
        var strides = Math.Min(MostStrides, (int)MathF.Ceiling(displacement.Length() / (radius * 0.25f)));
        var falling = displacement.Y < 0;
        for (var i = 0; i < strides && !(falling && IsGrounded); i++)
        {
            var before = center;
            center += displacement / strides;
            if (!PushOut(falling))
            {
                // Wedged between steep sides counts as standing, or there would be no jumping out.
                IsGrounded |= falling;
                center = before;
                return;
            }
        }
    }

    /// <returns>Whether the capsule is free.</returns>
    private bool PushOut(bool falling)
    {
        for (var i = 0; i < MostPushes; i++)
        {
            var deepest = default(CapsuleTouch);
            foreach (var piece in obstacles)
            {
                var touch = Touch(piece);
                deepest = touch.Depth > deepest.Depth ? touch : deepest;
            }

            if (deepest.Depth <= Tolerance)
                return true;

            center += WayOut(deepest, falling);
        }

        return false;
    }

    private Vector3 WayOut(in CapsuleTouch touch, bool falling)
    {
        if (IsSwung(touch.Piece))
            return Aside(touch);

        var normal = touch.Normal;
        if (normal.Y >= leastGroundNormal && touch.Point.Y <= Feet + radius)
        {
            IsGrounded = true;
            return Vector3.UnitY * (touch.Depth / normal.Y);
        }

        var sideways = normal with { Y = 0 };
        if (normal.Y > -Tolerance && FindLedge(touch, sideways, out var top))
        {
            IsGrounded = true;
            var apart = ((center - touch.Point) with { Y = 0 }).LengthSquared();
            return Vector3.UnitY * (top + MathF.Sqrt(MathF.Max(0, (radius * radius) - apart)) - (center.Y - halfLength));
        }

        HitCeiling |= normal.Y < -leastGroundNormal;
        shoved = touch.Piece.Collider.Carrier!.IsDynamic ? touch.Piece.Collider.Body : shoved;
        return normal.Y > 0 && !falling ? sideways * (touch.Depth / sideways.LengthSquared()) : normal * touch.Depth;
    }

    // The limbs of a figure on its feet move by its animation, and a blow from below would lift the capsule onto the
    // figure's head, out of its reach. They push the capsule aside instead; a fallen figure's limbs are ground again.
    private static bool IsSwung(Piece piece) => piece.IsBone && !piece.Collider.Carrier!.IsDynamic;

    private Vector3 Aside(in CapsuleTouch touch)
    {
        var away = (center - touch.Piece.WorldBoundingBox.Center) with { Y = 0 };
        if (away.LengthSquared() < Tolerance * Tolerance)
            away = touch.Normal with { Y = 0 };
        var direction = away.LengthSquared() < Tolerance * Tolerance ? Vector3.UnitX : Vector3.Normalize(away);
        return direction * touch.Depth;
    }

    // A ledge is a touch with ground just behind it, no higher than a step.
    private bool FindLedge(in CapsuleTouch touch, Vector3 sideways, out float top)
    {
        var above = (touch.Point - (Vector3.Normalize(sideways) * Skin)) with { Y = Feet + controller.StepHeight + Skin };
        var nearest = float.PositiveInfinity;
        var isGround = false;
        foreach (var piece in obstacles)
        {
            if (!IsSwung(piece) && piece.RayCast(above, -Vector3.UnitY, out var normal, out var drop) && drop < nearest)
                (nearest, isGround) = (drop, normal.Y >= leastGroundNormal);
        }

        top = above.Y - nearest;
        return isGround && top > touch.Point.Y - Tolerance;
    }

    private CapsuleTouch Touch(Piece piece)
    {
        var box = piece.WorldBoundingBox;
        var gap = Vector3.Abs(Vector3.Clamp(center, box.Min, box.Max) - center);
        if (gap.X > radius || gap.Z > radius || gap.Y > radius + halfLength)
            return default;

        var (onAxis, point) = NearestPair(piece);
        var distance = Vector3.Distance(onAxis, point);
        if (distance > Tolerance)
            return new CapsuleTouch(piece, point, (onAxis - point) / distance, radius - distance);

        // With its very axis inside something, the capsule leaves by the top.
        return new CapsuleTouch(piece, center with { Y = Feet }, Vector3.UnitY, radius);
    }

    // The distance to a convex piece has one dip along the axis, so halving finds it; of equals the lowest is taken.
    private (Vector3 OnAxis, Vector3 OnPiece) NearestPair(Piece piece)
    {
        var (low, high) = (center.Y - halfLength, center.Y + halfLength);
        var onAxis = center with { Y = low };
        var point = piece.ClosestPoint(onAxis);
        if (point.Y <= low + Tolerance)
            return (onAxis, point);

        while (high - low > 2 * Tolerance * MathF.Max(1, MathF.Abs(high) / 100))
        {
            onAxis.Y = (low + high) / 2;
            point = piece.ClosestPoint(onAxis);
            (low, high) = point.Y > onAxis.Y + Tolerance ? (onAxis.Y, high) : (low, onAxis.Y);
        }

        return (onAxis, point);
    }

    private void Shove(Vector3 displacement)
    {
        if (shoved is null || Clock.Delta <= 0 || displacement == Vector3.Zero)
            return;

        var direction = Vector3.Normalize(displacement);
        var lag = (displacement.Length() / Clock.Delta) - Vector3.Dot(shoved.Velocity, direction);
        shoved.AddForce(direction * Math.Clamp(lag * shoved.Mass, 0, controller.PushForce * Clock.Delta), ForceMode.Impulse);
    }

    private readonly record struct CapsuleTouch(Piece Piece, Vector3 Point, Vector3 Normal, float Depth);
}
