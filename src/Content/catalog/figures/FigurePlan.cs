namespace Knockabout.Content;

/// <summary>What <see cref="Figures.Build"/> needs to know besides the model's own parts and pivots.</summary>
/// <param name="Model">Its parts form one tree, and the pivot of each is its joint.</param>
/// <param name="Graph">Its clips name the parts as their bones.</param>
/// <param name="Mass">Of the whole figure, in kilograms.</param>
public sealed record FigurePlan(string Model, AnimatorGraph Graph, float Mass)
{
    public MaterialLevel Level { get; init; } = MaterialLevel.human;

    public bool IsQuadruped { get; init; }

    /// <summary>The range of a part's joint, where its name should not decide it.</summary>
    public Func<PartInfo, JointRange?> Joints { get; init; } = _ => null;

    /// <summary>A part's box in the model's space, where a hat or a horn should not count.</summary>
    public Func<PartInfo, Bounds?> Boxes { get; init; } = _ => null;
}
