namespace Knockabout.Engine;

/// <summary>The transforms that an animator moves. A bone is bound, and its rest pose taken, when a clip first names it.</summary>
internal sealed class BoneRig(Transform root)
{
    private readonly List<(Transform Bone, Quaternion Rotation, Vector3 Position)> rest = [];
    private readonly Dictionary<AnimationClip, int[]> slotsByClip = [];

    public int Count => rest.Count;

    /// <summary>For each bone of the clip its index in a pose, or -1 when this rig has no such bone.</summary>
    public int[] SlotsOf(AnimationClip clip)
    {
        if (!slotsByClip.TryGetValue(clip, out var slots))
            slotsByClip[clip] = slots = Array.ConvertAll(clip.Bones, Bind);

        return slots;
    }

    public int IndexOf(Transform bone)
    {
        for (var slot = 0; slot < rest.Count; slot++)
        {
            if (rest[slot].Bone == bone)
                return slot;
        }

        return -1;
    }

    public Quaternion LocalRotation(int slot, in BonePose pose) => pose.Turn * rest[slot].Rotation;

    public void Apply(BonePose[] pose, float offsetScale)
    {
        for (var slot = 0; slot < rest.Count; slot++)
        {
            var (bone, rotation, position) = rest[slot];
            bone.SetLocalPose(position + pose[slot].Offset * offsetScale, pose[slot].Turn * rotation);
        }
    }

    private int Bind(string name)
    {
        if ((name == Animator.Self ? root : root.Find(name)) is not { } bone)
            return -1;
        if (IndexOf(bone) is >= 0 and var known)
            return known;
        rest.Add((bone, bone.LocalRotation, bone.LocalPosition));
        return rest.Count - 1;
    }
}
