using Jitter2.Dynamics.Constraints;

namespace Knockabout.Engine;

/// <summary>The solver's constraints between a bone and its parent. They exist only while the ragdoll is falling.</summary>
internal sealed class BoneJoint
{
    private const float MuscleBias = 0.1f;

    private readonly List<Constraint> constraints = [];
    private readonly AngularServo muscle;

    /// <summary>Both bodies must be in the rest pose, from which the solver measures the limits.</summary>
    public BoneJoint(SolverBody parent, SolverBody child, Vector3 pivot, JointRange range)
    {
        muscle = Add<AngularServo>(parent, child);
        muscle.Initialize();
        muscle.Softness = 0;

        var turn = AngularLimit.FromDegree(range.Turn.Min, range.Turn.Max);
        if (range.IsHinge)
        {
            Add<HingeAngle>(parent, child).Initialize(range.Axis, turn);
        }
        else
        {
            Add<ConeLimit>(parent, child).Initialize(range.ConeAxis, range.Axis, AngularLimit.FromDegree(0, range.Swing));
            Add<TwistAngle>(parent, child).Initialize(range.Axis, range.Axis, turn);
        }

        Add<BallSocket>(parent, child).Initialize(pivot);
    }

    /// <summary>Pulls toward a rotation against the parent; without one the torque only resists movement.</summary>
    public void Strain(Quaternion? target, float torque)
    {
        if (!muscle.IsValid)
            return;
        muscle.MaximumTorque = torque;
        muscle.Bias = target is null ? 0 : MuscleBias;
        if (target is { } rotation)
            muscle.TargetRelativeOrientation = Quaternion.Normalize(rotation);
    }

    public void Remove()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                constraint.Body1.World.Remove(constraint);
        }
    }

    private T Add<T>(SolverBody parent, SolverBody child) where T : Constraint, new()
    {
        var constraint = parent.World.CreateConstraint<T>(parent, child);
        constraints.Add(constraint);
        return constraint;
    }
}
