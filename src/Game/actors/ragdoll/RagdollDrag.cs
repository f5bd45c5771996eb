namespace Knockabout.Game;

// PENDING people
public class RagdollDrag : Component
{
    public bool isAlive = true;

    public void ActiveFire() { }

    public void PlayReloadAnimation() { }

    public void SetAttackLoop() { }

    public void SetUnAttackLoop() { }

    public void animatorHold() { }

    public void animationHoldAttack() { }

    public void ApplyWpAnimations(WeaponController wp) { }

    public void ActiveIK() { }

    public void DisableIK() { }

    public sealed class Dragger : Component
    {
        public RagdollDrag Parent = null!;

        public void Freeze() { }

        public void DragRigidbodyTo(Vector3 point) { }

        public void EndDragging() { }
    }
}
