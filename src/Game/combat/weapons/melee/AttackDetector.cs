namespace Knockabout.Game;

/// <summary>The trigger on a blade, which is armed for the length of a character's blow or of a drag.</summary>
public sealed class AttackDetector : Component, ITriggerListener
{
    public MeleeWeaponeController controller = null!;

    /// <summary>The trigger itself is on only while armed, so that every blow enters afresh what the blade rests in.</summary>
    public bool isActive
    {
        get => Require<Collider>().Enabled;
        set => Require<Collider>().Enabled = value;
    }

    public void OnTriggerEnter(Collider other) => controller.CutWith(Transform, other);
}
