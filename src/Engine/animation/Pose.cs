using System.Collections.Immutable;

namespace Knockabout.Engine;

/// <summary>
/// Some bones by name, each turned (Euler degrees) and moved (metres) from its rest pose. Immutable, so poses can be
/// derived from one another. For an upright figure a positive x tips a spine forward and swings a hanging limb back.
/// </summary>
public sealed class Pose
{
    private Pose(ImmutableSortedDictionary<string, (Vector3 Angles, Vector3 Offset)> bones) => Bones = bones;

    public static Pose Empty { get; } = new(ImmutableSortedDictionary.Create<string, (Vector3, Vector3)>(StringComparer.Ordinal));

    internal ImmutableSortedDictionary<string, (Vector3 Angles, Vector3 Offset)> Bones { get; }

    public Pose Turn(string bone, float x, float y = 0, float z = 0) =>
        new(Bones.SetItem(bone, (new Vector3(x, y, z), Bones.GetValueOrDefault(bone).Offset)));

    public Pose Move(string bone, float x, float y, float z) =>
        new(Bones.SetItem(bone, (Bones.GetValueOrDefault(bone).Angles, new Vector3(x, y, z))));

    /// <summary>This pose with the bones of <paramref name="other"/> laid over it.</summary>
    public Pose With(Pose other) => new(Bones.SetItems(other.Bones));

    /// <summary>The mirror image: bones with "Left" and "Right" in their names change places.</summary>
    public Pose Mirrored() => new(Empty.Bones.AddRange(Bones.Select(bone => KeyValuePair.Create(
        OtherSide(bone.Key),
        (bone.Value.Angles * new Vector3(1, -1, -1), bone.Value.Offset * new Vector3(-1, 1, 1))))));

    private static string OtherSide(string bone) => bone.Contains("Left", StringComparison.Ordinal)
        ? bone.Replace("Left", "Right", StringComparison.Ordinal)
        : bone.Replace("Right", "Left", StringComparison.Ordinal);
}
