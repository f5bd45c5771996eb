namespace Knockabout.Engine;

/// <summary>For a component on a <see cref="RagdollAnimator"/>'s object: hears what its bones touch.</summary>
public interface IRagdollListener
{
    void OnRagdollCollisionExit(RagdollBone bone, Collider other);

    void OnRagdollCollisionEnter(RagdollBone bone, in Collision collision);
}
