/*
 * Paints five farm and house animals on a Quadruped, whose size and belly height each recipe gives
 * first. The recipe then sets the legs, marks the coat, builds the head and tail and calls Finish,
 * which fills the parts and mirrors the right limbs. Coat marks use Recolour, so they can be rough
 * balls and boxes that overshoot the body without adding to it. The head, trunk and tail are
 * painted apart in shared coordinates, so a new size or belly means moving the strokes that rest
 * on the trunk.
 */
namespace Knockabout.Art;

public static class Mammals
{
    public static Model Cow()
    {
        var a = new Quadruped(White, size: (16, 15, 28), belly: 9);
        var (trunk, head) = (a.Trunk, a.Head);
        a.Legs(4, White, Charcoal);
        trunk.Recolour(() =>
        {
            trunk.Ball((7, 20, 5), 5.5f, Charcoal);
            trunk.Ball((7, 14, -7), 4.5f, Charcoal);
            trunk.Ball((-7, 16, 4), 5, Charcoal);
            trunk.Ball((-3, 23, -9), 6, Charcoal);
        });
        // The udder comes after the patches, so none of them can colour it. It starts at y 6,
        // below the belly at 9, and reaches up into the trunk.
        trunk.RoundBox((-3, 6, -7), (3, 11, -1), Pink, 1.5f);
        trunk.Box((-2, 11, 14), (2, 15, 16), Gold);
        trunk.Box((-1, 15, 14), (1, 17, 15), Red);
        head.RoundBox((-6, 17, 12), (6, 29, 23), White, 1);
        // Only one side of the face is darkened, so this stays outside the mirror. The muzzle
        // follows and keeps its pink.
        head.Recolour(() => head.Box((1, 22, 12), (6, 29, 23), Charcoal.Light));
        head.RoundBox((-5, 16, 20), (5, 22, 26), Pink, 1.5f);
        head.Box((-2, 29, 17), (2, 30, 22), Brown);
        head.Mirror(() =>
        {
            head.Box((2, 19, 25), (3, 21, 26), Crimson);
            head.Box((6, 24, 15), (10, 27, 17), Charcoal);
            // The ear fills z 15 to 17, and the pink replaces part of its front layer.
            head.Box((6, 25, 16), (9, 26, 17), Pink);
            head.Box((3, 29, 16), (6, 31, 18), Cream);
            head.Box((5, 31, 16), (6, 33, 18), Cream);
        });
        a.Eyes((6, 24, 23));
        a.Tail.Box((-1, 13, -15), (1, 23, -14), White);
        a.Tail.Box((-1, 9, -16), (1, 13, -14), Charcoal);
        return a.Finish();
    }

    public static Model Horse()
    {
        var a = new Quadruped(Copper, size: (12, 12, 28), belly: 15);
        var (trunk, head) = (a.Trunk, a.Head);
        a.Legs(3, Copper, Charcoal, sock: White);
        trunk.Recolour(() =>
        {
            trunk.Box((-6, 19, -5), (6, 27, 6), Yellow);
            // The teal is a cell smaller at the front, back and bottom, which leaves a yellow hem.
            trunk.Box((-6, 20, -4), (6, 27, 5), Teal);
        });
        trunk.Box((-4, 27, -3), (4, 28, 4), DarkWood);
        trunk.Box((-3, 28, -3), (3, 29, -2), DarkWood);
        // The neck belongs to the head and turns with it. It starts well inside the trunk, at z 8,
        // so that the joint stays covered.
        head.Prism(Axis.X, -3, 3, Copper, (8, 25), (14, 20), (20, 33), (13, 37));
        head.Prism(Axis.X, -1, 1, Cream, (6, 27), (9, 27), (15, 38), (11, 38));
        head.Box((-4, 31, 13), (4, 39, 22), Copper);
        head.Box((-3, 30, 20), (3, 36, 26), Copper);
        head.RoundBox((-3, 30, 25), (3, 36, 29), Tan.Light, 1);
        // One box marks both the forehead and the top of the nose. The cells above the nose are
        // empty, and Recolour leaves them so.
        head.Recolour(() => head.Box((-1, 35, 21), (1, 39, 26), White));
        head.Box((-1, 38, 12), (1, 41, 21), Cream);
        head.Mirror(() =>
        {
            head.Box((2, 39, 14), (4, 42, 16), Copper.Dark);
            head.Dot((1, 33, 28), DarkWood);
        });
        a.Eyes((4, 36, 22));
        a.Tail.Prism(Axis.X, -2, 2, Cream, (-14, 26), (-17, 26), (-20, 21), (-20, 11), (-16, 14), (-16, 22), (-14, 23));
        return a.Finish();
    }

    public static Model Pig()
    {
        var a = new Quadruped(Pink, size: (12, 11, 18), belly: 4);
        var (trunk, head) = (a.Trunk, a.Head);
        a.Legs(3, Pink, Brown, footHeight: 1);
        trunk.Recolour(() =>
        {
            trunk.Ball((6, 7, -4), 3.2f, Tan.Dark);
            trunk.Ball((-4, 14, -2), 3, Tan.Dark);
        });
        head.RoundBox((-5, 6, 7), (5, 16, 15), Pink, 1);
        head.Box((-3, 8, 15), (3, 11, 17), Coral.Light);
        head.Mirror(() =>
        {
            // The snout ends at z 17, so the nostrils lie in its front layer.
            head.Dot((1, 9, 16), Crimson);
            head.Box((2, 16, 10), (6, 18, 12), Pink.Shade(0.9f));
            head.Box((3, 17, 12), (6, 18, 14), Coral.Light);
        });
        a.Eyes((5, 12, 15));
        // The tail is a ring of 4 by 4 cells, one thick. The next stroke takes out a cell on the
        // body's side, which makes it a curl.
        a.Tail.Walls((-1, 12, -13), (1, 16, -9), Axis.X, Coral.Light);
        a.Tail.Box((-1, 14, -10), (1, 15, -9), Air);
        return a.Finish();
    }

    public static Model Sheep()
    {
        var a = new Quadruped(White, size: (12, 11, 18), belly: 7);
        var (trunk, head) = (a.Trunk, a.Head);
        a.Legs(2, DarkGrey, Black, footHeight: 1);
        // The rows start at z -9, -3 and 3 and so cover the 18 of the body's length. The middle
        // one is a cell higher and swaps its two colours, so neighbouring tufts always differ.
        trunk.Repeat(3, (0, 0, 6), row => trunk.Mirror(() =>
        {
            trunk.RoundBox((2, 9 + row % 2, -9), (8, 15 + row % 2, -3), row == 1 ? White : Plaster.Light, 2);
            trunk.RoundBox((0, 14, -9), (6, 20 + row % 2, -3), row == 1 ? Plaster.Light : White, 2);
        }));
        head.Box((-4, 13, 8), (4, 21, 15), Grey);
        head.Box((-2, 13, 15), (2, 16, 17), Grey);
        head.Box((-1, 15, 16), (1, 16, 17), Pink);
        // The wool starts at y 19, just where the eyes end, as they fill 17 to 19.
        head.RoundBox((-5, 19, 7), (5, 24, 15), White, 2);
        head.Mirror(() => head.Box((4, 17, 10), (8, 19, 12), DarkGrey));
        a.Eyes((4, 17, 15));
        a.Tail.RoundBox((-2, 13, -12), (2, 17, -8), White, 1.5f);
        return a.Finish();
    }

    public static Model Dog()
    {
        var a = new Quadruped(Gold, size: (8, 7, 16), belly: 5);
        var (trunk, head) = (a.Trunk, a.Head);
        a.Legs(2, Gold, White, footHeight: 1, sock: White);
        trunk.Recolour(() =>
        {
            trunk.Box((-4, 9, -5), (4, 12, 2), Brown);
            // This marks the chest and underside, below the brown, which starts at y 9.
            trunk.Box((-2, 5, -4), (2, 9, 8), White);
        });
        head.Box((-3, 9, 5), (3, 11, 10), Red);
        head.Box((-1, 8, 9), (1, 10, 11), Yellow);
        head.Box((-4, 11, 5), (4, 18, 12), Gold);
        head.Box((-1, 14, 9), (1, 18, 12), White);
        head.Box((-2, 11, 12), (2, 14, 15), White);
        head.Box((-1, 13, 14), (1, 15, 16), Black);
        // The tongue reaches a cell below the muzzle, which starts at y 11, and replaces part of
        // its lowest row.
        head.Box((-1, 10, 13), (1, 12, 15), Coral);
        head.Mirror(() => head.Prism(Axis.X, 4, 5, Brown, (6, 19), (9, 19), (10, 13), (8, 11), (6, 13)));
        a.Eyes((4, 14, 12));
        a.Tail.Prism(Axis.X, -1, 1, Gold, (-8, 9), (-12, 12), (-12, 16), (-10, 16), (-10, 13), (-8, 12));
        // The tip covers the top row of the tail and adds one more above it.
        a.Tail.Box((-1, 15, -12), (1, 17, -10), White);
        return a.Finish();
    }
}
