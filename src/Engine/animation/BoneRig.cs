namespace Knockabout.Engine;

/// <summary>The transforms that an animator moves. A bone is bound, and its rest pose taken, when it is first named.</summary>
internal sealed class BoneRig(Transform root)
{
    private readonly List<(Transform Bone, Quaternion Rotation, Vector3 Position)> rest = [];

    // Clips share their bones, so each is looked for in the tree once. A name that is not found is looked for again.
    private readonly Dictionary<string, int> slotsByName = [];

    // The tables of a graph's clips, which every rig whose bones were bound alike shares and none changes; a clip from
    // elsewhere, such as a substitute, gets a table of this rig's own.
    private IReadOnlyDictionary<AnimationClip, int[]> sharedSlots = SlotLayouts.None;
    private Dictionary<AnimationClip, int[]>? ownSlots;

    public int Count => rest.Count;

    /// <summary>The bones bound so far by the names that clips give them.</summary>
    public IReadOnlyDictionary<string, int> SlotsByName => slotsByName;

    /// <summary>For each bone of the clip its index in a pose, or -1 when this rig has no such bone.</summary>
    public int[] SlotsOf(AnimationClip clip)
    {
        if (sharedSlots.TryGetValue(clip, out var slots) || (ownSlots ??= []).TryGetValue(clip, out slots))
            return slots;
        return ownSlots[clip] = Bound(clip);
    }

    /// <summary>
    /// Binds the bones of every clip of a graph, as its animator wakes. A figure of a model that is already about has
    /// the same bones in the same slots as the last, and takes the tables that it made.
    /// </summary>
    public void BindAll(AnimationClip[] clips)
    {
        if (clips.Length == 0 || rest.Count > 0 || ownSlots is { Count: > 0 })
        {
            foreach (var clip in clips)
                SlotsOf(clip);
            return;
        }

        var bones = 0;
        foreach (var clip in clips)
            bones = Math.Max(bones, clip.Bones.Length);
        slotsByName.EnsureCapacity(bones);
        rest.EnsureCapacity(bones);
        foreach (var clip in clips)
        {
            foreach (var name in clip.Bones)
                BindByName(name);
        }

        sharedSlots = Runtime.State<SlotLayouts>().Of(clips, this);
    }

    /// <summary>A new table of the clip's bones, binding those not yet bound.</summary>
    public int[] Bound(AnimationClip clip)
    {
        var slots = new int[clip.Bones.Length];
        for (var i = 0; i < slots.Length; i++)
            slots[i] = BindByName(clip.Bones[i]);
        return slots;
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
