namespace Knockabout.Engine;

/// <summary>The transforms that an animator moves. A bone is bound, and its rest pose taken, when it is first named.</summary>
internal sealed class BoneRig(Transform root)
{
    private readonly List<(Transform Bone, Quaternion Rotation, Vector3 Position)> rest = [];
    private readonly Dictionary<AnimationClip, int[]> slotsByClip = [];

    public int Count => rest.Count;

    /// <summary>For each bone of the clip its index in a pose, or -1 when this rig has no such bone.</summary>
    public int[] SlotsOf(AnimationClip clip)
    {
        if (!slotsByClip.TryGetValue(clip, out var slots))
            slotsByClip[clip] = slots = Array.ConvertAll(clip.Bones, BindByName);

        return slots;
    }

    /// <summary>The bone's index in a pose.</summary>
    public int Bind(Transform bone)
    {
        var slot = rest.FindIndex(entry => entry.Bone == bone);
        if (slot >= 0)
            return slot;
        rest.Add((bone, bone.LocalRotation, bone.LocalPosition));
        return rest.Count - 1;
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

    private int BindByName(string name) => (name == Animator.Self ? root : root.Find(name)) is { } bone ? Bind(bone) : -1;
}
