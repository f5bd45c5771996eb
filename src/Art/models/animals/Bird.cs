/*
 * Adds a body, a wing and a leg to the trunk and head that Animal sets up. The wing is left empty
 * for the recipe, which either calls FoldedWings or paints its own. Only right limbs are made, as
 * Finish mirrors them.
 */
using System.Runtime.CompilerServices;

namespace Knockabout.Art;

/// <summary>The plump body and the two legs that all birds share.</summary>
internal sealed class Bird : Animal
{
    /// <summary>
    /// The name is filled in from the calling method, so a bird made directly in Hen is called
    /// "Hen".
    /// </summary>
    public Bird(Paint feathers, Paint feet, [CallerMemberName] string name = "")
        : base(name, 0.035f, middle: (0, 9, 0), neck: (0, 12, 4))
    {
        Trunk.RoundBox((-5, 5, -7), (5, 14, 7), feathers, 3);
        Wing = Limb("RightWing", (5, 12, 1));
        var leg = Limb("RightLeg", (2.5f, 6, 0.5f));
        leg.Box((2, 0, 0), (3, 7, 1), feet);
        // The feathers are painted after the shin and cover its top, from y 4 to 7.
        leg.Box((1, 4, -1), (4, 7, 2), feathers);
        leg.Box((1, 0, 0), (4, 1, 3), feet);
        leg.Box((2, 0, -1), (3, 1, 4), feet);
    }

    public Painter Wing { get; }

    public void FoldedWings(Paint feathers, Paint tips)
    {
        Wing.Prism(Axis.X, 5, 6, feathers, (4, 12), (4, 9), (2, 7), (-3, 7), (-7, 12));
        // The box is larger than the wing's slanted end, and Recolour keeps the outline.
        Wing.Recolour(() => Wing.Box((5, 7, -7), (6, 12, -2), tips));
    }
}
