namespace Knockabout.Game;

// Being dragged: the pull on one bone, and how a dragged body shows it.
public partial class RagdollDrag
{
    /// <summary>Up to 1, the share of the pull that a dragged bone takes; from 1 to 2, how briskly it follows.</summary>
    public float DragPower = 1.5f;

    public bool dragging;

    private void ShowDragging()
    {
        if (dragging == Animator.GetBool("Dragging"))
            return;
        Animator.SetBool("Dragging", dragging);
        if (!dragging)
            return;
        Animator.Enabled = isAlive;
        Animator.CrossFade("Falling", 0.25f);
    }

    /// <summary>The handle on one bone, beside its collider, that the touch drag and the physics gun pull on.</summary>
    public sealed class Dragger : Component
    {
        // The physics steps in which the pull would close its gap, at a power of 1 or less. At 2 it takes one.
        private const float LaziestSteps = 50;

        public RagdollDrag Parent = null!;
        public RagdollAnimator toDrag = null!;
        public RagdollBone bone = null!;
        public bool isFreeze;
        public bool isDraging;

        public void Initialize(RagdollDrag character, RagdollBone handled)
        {
            Parent = character;
            toDrag = character.toDrag;
            bone = handled;
        }

        /// <summary>Pulls the bone, or the given point in its space, toward a world position. Call it every frame.</summary>
        public void DragRigidbodyTo(Vector3 wPos, Vector3? rigLocalPos = null)
        {
            if (!isDraging)
            {
                toDrag.Fall();
                Parent.dragging = true;
                isDraging = true;
            }

            var power = Parent.DragPower;
            var steps = LaziestSteps - (LaziestSteps - 1) * MathF.Max(power - 1, 0);
            var stepTime = Math.Clamp(Clock.PhysicsStep * steps, 0.005f, 1);
            var grabPoint = rigLocalPos is { } local ? Transform.PointToWorld(local) : bone.Position;
            bone.Drive(bone.Velocity.LerpTo((wPos - grabPoint) / stepTime, power));
        }

        public void EndDragging()
        {
            isFreeze = false;
            isDraging = false;
            Parent.dragging = false;
            bone.StopDriving();
        }

        /// <summary>Stops the character in the middle of its stride.</summary>
        public void Freeze()
        {
            if (isFreeze)
                return;
            isFreeze = true;
            toDrag.Animator.Enabled = false;
            toDrag.Get<NavigationAgent>()?.Enabled = false;
        }
    }
}
