namespace Knockabout.Game;

public partial class RagdollDrag
{
    /// <summary>The handle on one bone, beside its collider, that the touch drag and the physics gun pull on.</summary>
    public sealed class Dragger : Component
    {
        public RagdollDrag Parent = null!;
        public RagdollAnimator toDrag = null!;
        public RagdollBone bone = null!;
        public bool isFreeze;
        public bool isDraging;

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
            var stepTime = Math.Clamp(Clock.PhysicsStep * (50 - 49 * MathF.Max(power - 1, 0)), 0.005f, 1);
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
