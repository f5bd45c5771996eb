namespace Knockabout.Game;

/// <summary>On the state in which every weapon animation ends: gives the upper body back to the layer below.</summary>
public sealed class attackCompleted : StateBehaviour
{
    public override void OnEnter(Animator animator) => animator.SetLayerWeight(RagdollDrag.WeaponLayer, 0);
}
