namespace Knockabout.Engine;

/// <summary>How far a bone can turn against its parent. Degrees from the rest pose; directions in the figure's space.</summary>
public sealed record JointRange
{
    private JointRange()
    {
    }

    internal bool IsHinge { get; private init; }

    internal Vector3 Axis { get; private init; }

    internal Vector3 ConeAxis { get; private init; }

    internal float Swing { get; private init; }

    internal (float Min, float Max) Turn { get; private init; }

    /// <summary>Turns about x only; positive swings a hanging limb backward, as a knee does.</summary>
    public static JointRange Hinge(float min, float max) => new() { IsHinge = true, Axis = Vector3.UnitX, Turn = (min, max) };

    /// <summary>The bone, which points <paramref name="along"/> at rest, swings within a cone and twists about itself.</summary>
    /// <param name="along">From the joint toward the bone's far end.</param>
    /// <param name="swing">Half the cone's opening.</param>
    /// <param name="twist">To either side.</param>
    /// <param name="around">The middle of the cone, when that is not the rest direction.</param>
    public static JointRange Ball(Vector3 along, float swing, float twist, Vector3? around = null) =>
        new() { Axis = along.Normalized(), ConeAxis = (around ?? along).Normalized(), Swing = swing, Turn = (-twist, twist) };

    /// <summary>The turn to show: a hard landing forces a simulated hinge past its stop for a step or two.</summary>
    internal Quaternion Confine(Quaternion turn)
    {
        if (!IsHinge)
            return turn;
        var degrees = MathEx.DeltaAngle(0, 2 * MathF.Atan2(turn.X, turn.W) * MathEx.RadToDeg);
        return Rotations.Around(Axis, Math.Clamp(degrees, Turn.Min, Turn.Max));
    }
}
