namespace Knockabout.Engine;

internal static class Slabs
{
    /// <summary>Where a ray from outside enters a box around the origin, in units of its direction, and by which face.</summary>
    public static bool Enter(Vector3 from, Vector3 along, Vector3 half, out float enter, out Vector3 face)
    {
        enter = float.NegativeInfinity;
        face = default;
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < 1e-9f)
            {
                if (MathF.Abs(from[axis]) > half[axis] * 1.000001f)
                    return false;

                continue;
            }

            var side = MathF.CopySign(half[axis], along[axis]);
            var near = (-side - from[axis]) / along[axis];
            exit = MathF.Min(exit, (side - from[axis]) / along[axis]);
            if (near > enter)
            {
                enter = near;
                face = Vector3.Zero.WithElement(axis, -MathF.Sign(side));
            }
        }

        return enter >= 0 && enter <= exit;
    }
}
