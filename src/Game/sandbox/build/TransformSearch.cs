/*
 * Picks one transform out of a list by comparing positions masked with an axis, so components
 * where the axis is 0 cancel out. The "largest" searches negate the position and reuse the search
 * for the least.
 */
namespace Knockabout.Game;

/// <summary>Finds the outermost of some transforms along an axis. Depth counts backwards, as in a model's own axes.</summary>
public static class TransformSearch
{
    public static Transform GetTransformWithSmallestWorldPosition(IReadOnlyList<Transform> transforms, Vector3 axis) =>
        Least(transforms, transform => transform.Position * axis);

    public static Transform GetTransformWithLargestWorldlPosition(IReadOnlyList<Transform> transforms, Vector3 axis) =>
        Least(transforms, transform => -transform.Position * axis);

    public static Transform GetTransformWithSmallestLocalPosition(IReadOnlyList<Transform> transforms, Vector3 axis) =>
        Least(transforms, transform => transform.LocalPosition * axis);

    public static Transform GetTransformWithLargestLocalPosition(IReadOnlyList<Transform> transforms, Vector3 axis) =>
        Least(transforms, transform => -transform.LocalPosition * axis);

    /// <summary>
    /// An empty list throws, and a tie keeps the earlier transform. Z compares the other way round:
    /// with axis (0, 0, 1) and depths 2 and 5, the step is 3, so 5 counts as the smallest.
    /// </summary>
    private static Transform Least(IReadOnlyList<Transform> transforms, Func<Transform, Vector3> key) =>
        transforms.Aggregate((candidate, next) =>
        {
            var step = key(next) - key(candidate);
            return step.X < 0 || step.Y < 0 || step.Z > 0 ? next : candidate;
        });
}
