namespace Knockabout.Game;

/// <summary>Points a figure's legs the way that it travels, or runs them backward, so that its feet do not slide.</summary>
public sealed class StrafingLegs
{
    // Metres a second.
    private const float SlowestStrafe = 1;

    // Degrees from straight ahead.
    private const float BackwardAngle = 110;
    private const float MostTwist = 70;

    private const float TwistRate = 9;

    private float twist;

    /// <summary>Call it after the animation. The chest stays as it was posed, so the aim is not disturbed.</summary>
    public void Turn(RagdollAnimator figure, Vector3 velocity)
    {
        var level = velocity.Flat();
        var course = level.Length() > SlowestStrafe ? figure.Transform.Forward.SignedAngleTo(level, Vector3.Up) : 0;
        var isBackward = MathF.Abs(course) > BackwardAngle;
        figure.Animator.SetBool("Backward", isBackward);

        var wanted = Math.Clamp(isBackward ? MathEx.DeltaAngle(180, course) : course, -MostTwist, MostTwist);
        twist = MathEx.Lerp(twist, wanted, MathEx.Approach(TwistRate, Clock.Delta));
        if (!figure.IsStanding || !figure.Animator.Enabled)
            return;

        var hips = figure.Bones[0].Joint;
        var chest = ChestOf(figure);
        var posed = chest.Rotation;
        hips.Rotation = Rotations.Yaw(twist) * hips.Rotation;
        chest.Rotation = posed;
    }

    private static Transform ChestOf(RagdollAnimator figure)
    {
        var index = figure.Bones.Count - 1;
        while (!figure.Bones[index].IsCore)
            index--;
        return figure.Bones[index].Joint;
    }
}
