/*
 * Paints three birds on the body that Bird provides. A recipe makes the bird, paints its wings,
 * tail and head, sets the eyes in the finished face and returns what Finish gives. Finish must
 * come last, since it fills the inside of the parts as they then are and copies the right wing and
 * leg to the left.
 */
namespace Knockabout.Art;

public static class Birds
{
    public static Model Hen()
    {
        var a = new Bird(White, Yellow);
        var head = a.Head;
        a.FoldedWings(Cream, Tan);
        a.Trunk.Prism(Axis.X, -2, 2, White, (-4, 9), (-8, 9), (-11, 17), (-8, 18), (-4, 13));
        a.Trunk.Prism(Axis.X, -1, 1, Tan, (-8, 11), (-12, 13), (-13, 20), (-9, 20));
        head.Box((-3, 12, 2), (3, 21, 8), White);
        head.Box((-1, 16, 8), (1, 18, 11), Yellow);
        head.Box((-1, 13, 8), (1, 16, 9), Red);
        head.Box((-1, 21, 2), (1, 22, 8), Red);
        // The three teeth stand at z 3, 5 and 7 on the comb's base, with a cell free between them.
        head.Repeat(3, (0, 0, 2), () => head.Box((-1, 22, 3), (1, 24, 4), Red));
        a.Eyes((3, 18, 8));
        return a.Finish();
    }

    public static Model Duck()
    {
        var a = new Bird(Limestone, Orange);
        var (trunk, head) = (a.Trunk, a.Head);
        a.FoldedWings(Tan.Dark, Blue);
        // The box takes in the whole front of the body from z 3 on, and Recolour keeps its
        // rounding.
        trunk.Recolour(() => trunk.Box((-5, 5, 3), (5, 14, 7), Rust));
        trunk.Prism(Axis.X, -2, 2, Charcoal, (-6, 8), (-11, 13), (-11, 15), (-6, 13));
        head.Box((-2, 12, 3), (2, 16, 7), White);
        head.RoundBox((-3, 16, 2), (3, 23, 9), Green, 1);
        head.Box((-2, 17, 9), (2, 18, 13), Yellow);
        head.Box((-2, 18, 9), (2, 19, 11), Yellow);
        a.Eyes((3, 19, 9));
        return a.Finish();
    }

    /// <summary>Its wings are spread, as it never lands.</summary>
    public static Model Parrot()
    {
        var a = new Bird(Red, DarkGrey);
        var (trunk, head, wing) = (a.Trunk, a.Head, a.Wing);
        // The outline is in (x, z), seen from above. It starts at x 4, inside the body's side at
        // 5, so that the wing stays joined, and its thickness is centred on the pivot's height,
        // 12.
        wing.Prism(Axis.Y, 11, 13, Red, (4, 5), (15, 7), (25, 2), (25, -3), (14, -5), (4, -4));
        wing.Recolour(() =>
        {
            // The bands meet at x 15 and 18, and what lies nearer than 10 stays red.
            wing.Box((10, 11, -6), (15, 13, 7), Yellow);
            wing.Box((15, 11, -6), (18, 13, 7), Green);
            wing.Box((18, 11, -6), (25, 13, 7), Blue.Striped(Blue.Light, Axis.Z, 2));
        });
        trunk.Prism(Axis.Y, 10, 12, Blue, (-3, -6), (3, -6), (5, -16), (-5, -16));
        trunk.Box((-1, 11, -22), (1, 13, -6), Red);
        head.RoundBox((-4, 11, 4), (4, 19, 12), Red, 1);
        head.Box((-4, 13, 9), (4, 18, 12), Cream);
        head.Prism(Axis.X, -1, 1, Gold, (12, 17), (15, 17), (16, 15), (16, 11), (14, 13), (12, 13));
        head.Prism(Axis.X, -1, 1, Yellow, (10, 19), (7, 23), (3, 23), (6, 19));
        a.Eyes((4, 15, 12));
        return a.Finish();
    }
}
