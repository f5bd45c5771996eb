namespace Knockabout.Game;

/// <summary>The solid blade of a chainsaw that lies about or is dragged: every bump is a cut.</summary>
public sealed class ChainsawBladeCollision : Component, ICollisionListener
{
    public MeleeWeaponeController controller = null!;

    public void OnCollisionEnter(in Collision collision) => controller.CutWith(Transform, collision.Collider);
}
