/*
 * Copies a thing's meshes under a new pivot at the hole's centre, then shrinks and turns that
 * pivot before destroying it.
 */
namespace Knockabout.Game;

/// <summary>The likeness of a swallowed thing, which spirals into the hole.</summary>
public sealed class Swallowed : Component
{
    private const float Seconds = 0.6f;
    private const float Degrees = 320;

    public static void Show(SceneObject thing, Vector3 centre)
    {
        var spiral = new SceneObject($"Swallowed {thing.Name}");
        spiral.Transform.Position = centre;
        foreach (var original in thing.GetAllInChildren<MeshRenderer>())
        {
            var copy = spiral.Child(original.Owner.Name);
            copy.Transform.SetPose(original.Transform.Position, original.Transform.Rotation);
            // World scale, because the copies hang directly from the unscaled pivot, without their
            // former parents.
            copy.Transform.LocalScale = original.Transform.WorldScale;
            copy.Add<MeshRenderer>(look => (look.Mesh, look.Materials) = (original.Mesh, original.Materials));
        }

        spiral.Add<Swallowed>();
    }

    protected override void OnStart() => Tween(Seconds, t =>
    {
        // Shrinking the pivot draws the copies inwards: at t = 0.5, one 4 m out is at 2 m, turned
        // 160 degrees.
        Transform.LocalScale = new Vector3(1 - t);
        Transform.Rotation = Rotations.Yaw(Degrees * t);
    }, Ease.InQuad, then: () => Owner.Destroy());
}
