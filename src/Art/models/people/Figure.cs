/*
 * Builds a plain person from boxes and hands out a painter for each part, so that a recipe can
 * dress it. The constructor makes the trunk, head and right limbs, then paints the face; the
 * helpers and the recipe paint over that, the latest paint showing. Finish fills the insides,
 * makes the left limbs and returns the model, so it must be the last call.
 */
using System.Runtime.CompilerServices;

namespace Knockabout.Art;

/// <summary>
/// The body that all people share: fifteen limbs, 36 cells tall, arms hanging. A recipe dresses the right arm and leg
/// only; <see cref="Finish"/> mirrors them.
/// </summary>
internal sealed class Figure
{
    private readonly Model model;
    private readonly Paint skin;

    /// <summary>
    /// The name defaults to the calling method's, so renaming a recipe renames its model.
    /// </summary>
    public Figure(Paint skin, Paint shirt, Paint trousers, Paint shoes, [CallerMemberName] string name = "")
    {
        this.skin = skin;
        model = new Model(0.05f, name) { FragmentSize = 3, View = View.Front };
        // Parents come before their children, which refer to them by part name: the chest is
        // "Body", not "Chest". Three middle parts and six right ones, doubled by the mirroring,
        // make fifteen.
        Hips = Limb("Hips", null, (0, 15, 0), (-5, 14, -3), (5, 17, 3), trousers);
        Chest = Limb("Body", "Hips", (0, 17, 0), (-5, 17, -3), (5, 26, 3), shirt);
        Head = Limb("Head", "Body", (0, 26, 0), (-5, 26, -4), (5, 36, 5), skin);
        Arm = Limb("RightArm", "Body", (6.5f, 24.5f, 0), (5, 21, -2), (8, 26, 2), shirt);
        Forearm = Limb("RightForeArm", "RightArm", (6.5f, 21, 0), (5, 16, -2), (8, 21, 2), shirt);
        Hand = Limb("RightHand", "RightForeArm", (6.5f, 16, 0), (5, 13, -2), (8, 16, 1), skin);
        Thigh = Limb("RightUpLeg", "Hips", (3, 14, 0), (1, 8, -2), (5, 14, 2), trousers);
        Shin = Limb("RightLeg", "RightUpLeg", (3, 8, 0), (1, 2, -2), (5, 8, 2), trousers);
        Foot = Limb("RightFoot", "RightLeg", (3, 2, 0), (1, 0, -2), (5, 2, 4), shoes);
        Hand.Box((5, 14, 1), (6, 16, 2), skin);
        Foot.Box((1, 0, -2), (5, 1, 4), shoes.Dark);
        PaintFace();
        model.Mark("Grip", (6.5f, 13.3f, 0.6f));
    }

    public Painter Hips { get; }
    public Painter Chest { get; }
    public Painter Head { get; }
    public Painter Arm { get; }
    public Painter Forearm { get; }
    public Painter Hand { get; }
    public Painter Thigh { get; }
    public Painter Shin { get; }
    public Painter Foot { get; }

    /// <summary>Covers the crown, the temples and the back of the head down to <paramref name="nape"/>.</summary>
    public void Hair(Paint hair, int nape = 29)
    {
        Head.Box((-5, 34, -4), (5, 36, 5), hair);
        // Starts one cell behind the skull, which ends at z -4. A lower nape gives longer hair.
        Head.Box((-5, nape, -5), (5, 36, -1), hair);
        Head.Box((-5, 32, -4), (5, 34, 2), hair);
    }

    public void Cheeks() => Head.Mirror(() => Head.Box((3, 29, 4), (5, 30, 5), Coral.Light));

    /// <summary>
    /// Repaints the whole forearm, so Cuffs must come after it, not before.
    /// </summary>
    public void ShortSleeves() => Forearm.Box((5, 16, -2), (8, 21, 2), skin);

    public void Cuffs(Paint paint) => Forearm.Box((5, 16, -2), (8, 17, 2), paint);

    public void Belt(Paint strap, Paint buckle)
    {
        Hips.Box((-5, 16, -3), (5, 17, 3), strap);
        Hips.Box((-1, 16, 2), (1, 17, 3), buckle);
    }

    public Model Finish()
    {
        foreach (var part in model.Parts.ToArray())
        {
            part.Painter.Inside(Flesh.Speckled(Crimson, 0.3f, size: 2));
            // Goes over the flesh from depth 2 inwards, leaving a layer of flesh round the bone,
            // or round the pink in the head.
            part.Painter.Inside(part.Painter == Head ? Pink : Bone, depth: 2);
        }
        // Comes after the filling, because the loop has no left limbs to visit; they get their
        // insides from the right ones.
        model.MirrorRightParts();
        return model;
    }

    private Painter Limb(string name, string? parent, Point pivot, Point from, Point to, Paint paint)
    {
        var limb = model.Part(name, pivot, parent);
        limb.Box(from, to, paint);
        return limb;
    }

    private void PaintFace() => Head.Mirror(() =>
    {
        Head.Box((2, 30, 4), (3, 32, 5), Black);
        Head.Box((3, 30, 4), (4, 32, 5), White);
        // The nose stands one cell proud, while eyes and mouth replace cells of the head's front
        // layer, z 4 to 5.
        Head.Box((0, 29, 5), (1, 30, 6), skin.Shade(0.9f));
        Head.Box((0, 27, 4), (1, 28, 5), Crimson);
        Head.Box((1, 27, 4), (2, 28, 5), skin.Shade(0.8f));
        Head.Box((5, 29, 0), (6, 31, 1), skin.Shade(0.9f));
    });
}
