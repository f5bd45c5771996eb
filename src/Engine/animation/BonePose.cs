namespace Knockabout.Engine;

/// <summary>Where a bone is, measured from its rest pose and in its parent's space.</summary>
internal readonly record struct BonePose(Quaternion Turn, Vector3 Offset)
{
    public static BonePose Rest => new(Quaternion.Identity, Vector3.Zero);

    public static BonePose Lerp(in BonePose from, in BonePose to, float amount) =>
        new(Quaternion.Lerp(from.Turn, to.Turn, amount), Vector3.Lerp(from.Offset, to.Offset, amount));
}
