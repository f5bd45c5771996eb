namespace Knockabout.Art;

/// <summary>
/// The skeleton that all monsters share: short legs, whose hips are 12 cells up, under a trunk and arms of the recipe's
/// own size. A recipe paints the right limbs only. The point "Heart" is what turrets aim at.
/// </summary>
internal sealed class Fiend : Bones
{
    private readonly float stance;

    /// <param name="model">Gets the parts.</param>
    /// <param name="stance">How far each leg is from the middle.</param>
    /// <param name="neck">The head's joint.</param>
    /// <param name="shoulder">The right arm's joint.</param>
    /// <param name="elbow">The height of the elbow, which hangs below it.</param>
    public Fiend(Model model, float stance, Point neck, Point shoulder, float elbow)
        : base(model, fragmentSize: 3, hips: (0, 13, 0), body: (0, 15, 0), neck, shoulder, shoulder with { Y = elbow },
            hip: (stance, 12, 0), knee: (stance, 7, 0), ankle: (stance, 2, 0))
    {
        this.stance = stance;
        model.Mark("Heart", (0, 20, 0));
    }

    /// <summary>Legs that are twice <paramref name="girth"/> across, on clawed feet.</summary>
    public void Legs(float girth, Paint thigh, Paint shin, Paint claws)
    {
        var (inner, outer) = (stance - girth, stance + girth);
        Thigh.RoundBox((inner, 6, -girth), (outer + 1, 14, girth + 1), thigh, radius: 1.5f);
        Shin.RoundBox((inner, 1, -girth), (outer, 8, girth), shin, radius: 1);
        Foot.RoundBox((inner, 0, -girth - 1), (outer + 1, 3, girth + 3), shin.Dark, radius: 1);
        Foot.Repeat((int)girth + 1, (2, 0, 0), () => Foot.Box((inner, 0, girth + 1), (inner + 1, 2, girth + 4), claws));
    }

    /// <summary>Fills every part with what a wound will show, and makes the left limbs.</summary>
    public Model Finish(Paint innards)
    {
        foreach (var part in Model.Parts)
            part.Painter.Inside(innards);
        Model.MirrorRightParts();
        return Model;
    }
}
