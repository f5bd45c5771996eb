namespace Knockabout.Engine;

/// <summary>The transforms that an animator moves. A bone is bound, and its rest pose taken, when it is first named.</summary>
internal sealed class BoneRig(Transform root)
{
    private readonly List<(Transform Bone, Quaternion Rotation, Vector3 Position)> rest = [];
    private readonly Dictionary<AnimationClip, int[]> slotsByClip = [];

    // Clips share their bones, so each is looked for in the tree once. A name that is not found is looked for again.
    private readonly Dictionary<string, int> slotsByName = [];

    public int Count => rest.Count;

    /// <summary>For each bone of the clip its index in a pose, or -1 when this rig has no such bone.</summary>
    public int[] SlotsOf(AnimationClip clip)
    {
        if (slotsByClip.TryGetValue(clip, out var slots))
            return slots;
        slots = new int[clip.Bones.Length];
        for (var i = 0; i < slots.Length; i++)
            slots[i] = BindByName(clip.Bones[i]);
        return slotsByClip[clip] = slots;
    }

    /// <summary>
    /// Makes room for the clips of a graph, which are all bound when the animator wakes, and for their bones: nearly
    /// every clip of a figure moves all of them, so the clip with the most bones gives about the number.
    /// </summary>
    public void Expect(AnimationClip[] clips)
    {
        var bones = 0;
        foreach (var clip in clips)
            bones = Math.Max(bones, clip.Bones.Length);
        slotsByClip.EnsureCapacity(clips.Length);
        slotsByName.EnsureCapacity(bones);
        rest.EnsureCapacity(bones);
    }

    /// <summary>The bone's index in a pose.</summary>
    public int Bind(Transform bone)
    {
        for (var slot = 0; slot < rest.Count; slot++)
        {
            if (rest[slot].Bone == bone)
                return slot;
        }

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

    private int BindByName(string name)
    {
        if (slotsByName.TryGetValue(name, out var slot))
            return slot;
        if ((name == Animator.Self ? root : root.Find(name)) is not { } bone)
            return -1;
        return slotsByName[name] = Bind(bone);
    }
}
