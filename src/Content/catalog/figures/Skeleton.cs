using System.Collections.Concurrent;

namespace Knockabout.Content;

/// <summary>
/// What every copy of a figure's model shares, worked out when the first copy is built: its parts with each parent
/// before its children, how much of the mass each one carries, and the usual range of each joint.
/// </summary>
internal sealed class Skeleton
{
    private static readonly ConcurrentDictionary<string, Skeleton> Known = new();

    private readonly JointRange[][] usualRanges;

    private Skeleton(ModelInfo model)
    {
        TotalBulk = model.Parts.Sum(Bulk);
        var limbs = new List<(PartInfo, int, float, string)>(model.Parts.Count);
        AddChildren(null, -1);
        Limbs = [.. limbs];
        usualRanges = [[.. Limbs.Select(limb => Figures.UsualRange(limb.Part, isQuadruped: false))],
            [.. Limbs.Select(limb => Figures.UsualRange(limb.Part, isQuadruped: true))]];

        // Depth first, in the order of the recipe, as the bones are found in the tree.
        void AddChildren(string? parent, int parentIndex)
        {
            foreach (var part in model.Parts.Where(part => part.Parent == parent))
            {
                limbs.Add((part, parentIndex, Bulk(part), $"{part.Name} Bone"));
                AddChildren(part.Name, limbs.Count - 1);
            }
        }
    }

    /// <summary>The index of a limb's parent is below its own, or -1 for the root.</summary>
    public (PartInfo Part, int Parent, float Bulk, string BoneName)[] Limbs { get; }

    /// <summary>What the mass is shared out by: a limb carries its bulk's part of it.</summary>
    public float TotalBulk { get; }

    public static Skeleton Of(string model) => Known.GetOrAdd(model, static model => new Skeleton(ModelInfo.Load(model)));

    public JointRange UsualRange(int limb, bool isQuadruped) => usualRanges[isQuadruped ? 1 : 0][limb];

    // Far less than in proportion to volume: joints between very unequal masses stretch, and big heads are mostly for show.
    private static float Bulk(PartInfo part) => MathF.Sqrt(part.Voxels) * (part.Name == Biped.Head ? 0.5f : 1);
}
