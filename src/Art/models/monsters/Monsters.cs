/*
 * Builds the monster models, and an open cage, as fixed recipes of painted shapes measured in
 * cells. Each monster method makes a Fiend with its own joints, paints the trunk, head and right
 * limbs, and returns what Finish gives back. Finish has to come last: it fills the parts present
 * at that moment and then mirrors the right limbs, so anything added later would miss both. Where
 * shapes overlap the later one shows, which makes the order of calls part of each design.
 * MonsterCage works on a bare Model instead.
 */
namespace Knockabout.Art;

public static class Monsters
{
    public static Model MagmaBrute()
    {
        var rock = Slate.Light.Speckled(Slate, 0.4f, size: 3);
        // The shoulder's x of 13 is the middle of the upper arm, which spans 10 to 16, so the arm
        // turns about its own centre. Joints and shapes use the same coordinates; move one and the
        // other must follow.
        var f = new Fiend(new Model(0.09f), stance: 5, neck: (0, 29, 4), shoulder: (13, 28, 0), elbow: 20);
        var (chest, head) = (f.Chest, f.Head);
        // Stance 5 and girth 3 put the leg at x 2 to 8, and Legs then sets 3 + 1 = 4 claws, at x
        // 2, 4, 6 and 8.
        f.Legs(girth: 3, rock, rock, Sandstone);
        f.Hips.RoundBox((-7, 11, -4), (7, 17, 5), Slate);
        chest.RoundBox((-8, 15, -5), (8, 25, 6), rock, radius: 3);
        chest.RoundBox((-11, 21, -6), (11, 32, 6), rock, radius: 3.5f);
        chest.Mirror(() =>
        {
            chest.Cone((2, 28, -8), (10, 38, 0), Axis.Y, Slate, tip: 0.5f);
            chest.Cylinder((5, 36, -5), (7, 38, -3), Axis.Y, GlowOrange);
        });
        // Sixteen steps carry the cracks from z -8 to 7, right through the chest, so they show on
        // front and back. Recolour confines them to rock already there; painted plainly, they
        // would stand out as slabs.
        chest.Recolour(() => chest.Mirror(() => chest.Repeat(16, (0, 0, 1), () =>
        {
            chest.Line((0, 21, -8), (4, 24, -8), 0.8f, GlowOrange);
            chest.Line((4, 24, -8), (8, 23, -8), 0.8f, GlowOrange);
            chest.Line((0, 21, -8), (3, 16, -8), 0.8f, GlowRed);
            chest.Box((0, 20, -8), (2, 23, -7), GlowYellow);
        })));

        head.RoundBox((-5, 27, 3), (5, 36, 11), Slate.Light, radius: 1.5f);
        head.Box((-5, 26, 5), (5, 29, 13), Slate);
        head.Box((-3, 29, 10), (3, 30, 11), GlowOrange);
        head.Box((-5, 33, 9), (5, 35, 12), Charcoal);
        head.Mirror(() =>
        {
            head.Box((1, 31, 10), (4, 33, 11), GlowYellow);
            // Takes the eye's inner top cell, at x 1 and y 32, which slants the brow. It must
            // follow the eye.
            head.Box((0, 32, 10), (2, 33, 12), Charcoal);
            head.Box((3, 29, 12), (4, 31, 13), Bone);
            head.Line((4, 34, 7), (8, 35, 8), 1.7f, Sandstone);
            head.Line((8, 35, 8), (8.5f, 39, 10), 1.6f, Bone, endRadius: 0.9f);
        });

        f.Arm.RoundBox((10, 19, -3), (16, 28, 3), Slate, radius: 1.5f);
        f.Arm.RoundBox((9, 25, -5), (18, 33, 5), rock, radius: 3);
        f.Arm.Pyramid((12, 32, -2), (17, 37, 3), Axis.Y, Sandstone, tip: 0.2f);
        // Reaches up to y 21 while the upper arm goes down to 19, so the two overlap round the
        // elbow at 20 and no gap opens as it bends.
        f.Forearm.RoundBox((10, 12, -4), (17, 21, 4), rock, radius: 2);
        f.Forearm.RoundBox((9, 5, -5), (19, 14, 5), Slate, radius: 2);
        f.Forearm.Recolour(() =>
        {
            f.Forearm.Box((9, 14, -5), (19, 15, 5), GlowOrange);
            // Marks z -4, -1 and 2, which divides the lower fist into four fingers.
            f.Forearm.Repeat(3, (0, 0, 3), () => f.Forearm.Box((9, 5, -4), (19, 9, -3), GlowRed));
        });
        return f.Finish(GlowOrange.Speckled(GlowYellow, 0.3f, size: 2));
    }

    public static Model BogSnapper()
    {
        var scales = Green.Speckled(Forest, 0.25f, size: 2);
        var belly = Lemon.Striped(Straw, Axis.Y, 1, 2);
        var f = new Fiend(new Model(0.08f), stance: 5, neck: (0, 27, 2), shoulder: (9, 25, 1), elbow: 19);
        f.Legs(girth: 3, scales, Green, Bone);
        f.Hips.RoundBox((-7, 10, -5), (7, 17, 6), scales);
        f.Hips.Recolour(() => f.Hips.Box((-3, 10, 3), (3, 17, 6), belly));
        f.Chest.RoundBox((-7, 15, -5), (7, 29, 7), scales, radius: 3);
        f.Chest.Recolour(() => f.Chest.Box((-4, 15, 4), (4, 28, 7), belly));
        // With Axis.X the points are z and y. The index sets each spike's tip one cell further
        // back than that of the spike below.
        f.Chest.Repeat(3, (0, 4, 0), i => f.Chest.Prism(Axis.X, -1, 1, Orange, (-3, 16), (-3, 21), (-9 - i, 21)));
        f.Arm.RoundBox((6, 18, -2), (12, 28, 4), scales, radius: 2);
        f.Forearm.RoundBox((7, 12, -2), (12, 20, 4), Green, radius: 1.5f);
        f.Forearm.Repeat(3, (0, 0, 2), () => f.Forearm.Box((9, 9, -1), (11, 14, 0), Bone));
        SnapperHead(f, scales);

        // A part of its own, so that it can swing from the hips. The first line starts inside
        // them, which hides the joint, and both lines have radius 2.8 where they meet.
        var tail = f.Model.Part("Tail", (0, 13, -4), "Hips");
        tail.Line((0, 13, -6), (0, 9, -14), 4, scales, endRadius: 2.8f);
        tail.Line((0, 9, -14), (0, 9, -22), 2.8f, scales, endRadius: 1.3f);
        tail.Repeat(3, (0, -2, -5), () => tail.Prism(Axis.X, -1, 1, Orange, (-6, 14), (-11, 13), (-11, 20)));
        return f.Finish(Flesh.Speckled(Crimson, 0.3f, size: 2));
    }

    public static Model Sporecap()
    {
        var stalk = Cream.Striped(Sandstone, Axis.X, 1, 3);
        var f = new Fiend(new Model(0.06f), stance: 3, neck: (0, 24, 0), shoulder: (8, 21, 0), elbow: 16);
        var head = f.Head;
        f.Legs(girth: 2, Cream, Tan, Purple);
        f.Hips.Ellipsoid((-7, 9, -6), (7, 19, 6), Sandstone);
        f.Chest.Cone((-7, 14, -6), (7, 25, 6), Axis.Y, stalk, tip: 0.85f);
        f.Chest.Around(Axis.Y, 8, () => f.Chest.Box((-1, 21, 3), (1, 24, 7), Lilac));
        f.Arm.RoundBox((5, 15, -2), (10, 23, 3), Cream, radius: 1.5f);
        f.Forearm.RoundBox((6, 12, -2), (10, 17, 2), Cream, radius: 1);
        f.Forearm.Ball((9, 10, 0), 3.6f, Purple.Speckled(GlowCyan, 0.15f));

        head.RoundBox((-6, 24, -6), (6, 35, 6), Cream, radius: 2);
        // Ten columns centred on x 0, in the front layer of a head that ends at z 6. Dots have no
        // paint in the list, so the skin shows there.
        head.Pixels((0, 25, 5), """
            kk..kk..kk
            gg..gg..gg
            gg..gg..gg
            ..........
            kwkkwwkkwk
            kkkkkkkkkk
            .kkwkkwkk.
            ..........
            """, ('g', GlowGreen), ('k', Navy), ('w', White));
        head.Cylinder((-11, 34, -11), (11, 35, 11), Axis.Y, GlowCyan);
        // Narrows to 13 * 0.65, about 8.5 cells, and the next cone starts at 8, so the slopes meet
        // almost without a step.
        head.Cone((-13, 35, -13), (13, 40, 13), Axis.Y, Purple, tip: 0.65f);
        head.Cone((-8, 40, -8), (8, 48, 8), Axis.Y, Purple, tip: 0.15f);
        head.Recolour(() =>
        {
            head.Cylinder((-13, 35, -13), (13, 36, 13), Axis.Y, Magenta);
            head.Around(Axis.Y, 7, () => head.Ball((0, 38.5f, 9), 2.1f, GlowCyan));
            head.Around(Axis.Y, 4, () => head.Ball((3, 43, 3.5f), 1.8f, GlowCyan));
        });
        return f.Finish(Lilac.Speckled(GlowGreen, 0.2f, size: 2));
    }

    public static Model GrimGourd()
    {
        var rind = Paint.Flat(0xDC6418);
        var vine = Leaf.Chevroned(Forest);
        var smock = Crimson.Speckled(Rust, 0.2f, size: 3);
        var f = new Fiend(new Model(0.065f), stance: 3, neck: (0, 26, 0), shoulder: (8, 24, 0), elbow: 17);
        var head = f.Head;
        f.Legs(girth: 2, Denim, vine, Straw);
        f.Hips.RoundBox((-6, 11, -4), (6, 16, 4), Denim, radius: 1);
        f.Chest.RoundBox((-6, 15, -4), (6, 26, 5), smock, radius: 1.5f);
        f.Chest.Box((-6, 15, -4), (6, 17, 5), Straw);
        f.Chest.Box((1, 19, 4), (4, 22, 5), Teal);
        f.Chest.Around(Axis.Y, 7, () => f.Chest.Box((-1.5f, 24, 0), (1.5f, 26, 7), Leaf));
        f.Arm.RoundBox((6, 17, -3), (11, 26, 3), smock, radius: 1.5f);
        f.Arm.Box((6, 16, -2), (11, 18, 2), Straw);
        f.Forearm.RoundBox((6, 10, -2), (11, 18, 2), vine, radius: 1);
        f.Forearm.Box((7, 8, -3), (11, 11, 4), Forest);
        f.Forearm.Repeat(3, (0, 0, 3), () => f.Forearm.Prism(Axis.Z, -3, -2, Bone, (8, 9), (11, 9), (11, 3), (9, 3), (9, 6)));

        head.RoundBox((-9, 26, -8), (9, 40, 8), rind.Striped(rind.Shade(0.85f), Axis.X, 1, 3), radius: 5);
        // Stamped at four depths, z 4 to 7, because the rind curves away from its front and one
        // layer would miss part of the face. Recolour drops whatever falls outside the rind.
        head.Recolour(() => head.Repeat(4, (0, 0, 1), () => head.Pixels((0, 28, 4), """
            ##........##
            ####....####
            .####..####.
            ............
            .....##.....
            #..........#
            ###.####.###
            .##########.
            ..##.##.##..
            """, ('#', GlowWarm))));
        head.Line((0, 39, 0), (1, 43, 0), 1.6f, Forest);
        head.Line((1, 43, 0), (4, 44, 0), 1.2f, Forest);
        head.Box((-6, 40, -2), (0, 41, 2), Leaf);
        return f.Finish(Straw.Speckled(Cream, 0.25f));
    }

    /// <summary>Open to the sky. The wide kerb keeps whatever paces inside clear of the bars.</summary>
    public static Model MonsterCage()
    {
        var m = new Model(0.2f);
        m.Walls((-19, 0, -19), (19, 4, 19), Axis.Y, Sandstone.Bricked(Tan, 0.3f, length: 4, height: 2), thickness: 6);
        m.Around(Axis.Y, 4, () =>
        {
            m.Box((16, 4, 16), (19, 22, 19), Crimson);
            m.Box((17, 22, 17), (18, 24, 18), GlowOrange);
            m.Box((-16, 19, 17), (16, 21, 19), Yellow.Striped(Charcoal, Axis.X, 2));
            // Bars one cell wide at x -11, -4, 3 and 10, so the row ends 11 cells from the middle
            // on both sides.
            m.Repeat(4, (7, 0, 0), () => m.Box((-11, 4, 17), (-10, 19, 18), Rust));
        });
        return m;
    }

    /// <summary>
    /// Adds the "Jaw" part, so it has to run before Finish.
    /// </summary>
    private static void SnapperHead(Fiend f, Paint scales)
    {
        var head = f.Head;
        head.RoundBox((-6, 27, -3), (6, 37, 7), scales, radius: 2.5f);
        head.RoundBox((-5, 31, 4), (5, 35, 18), Green, radius: 1);
        head.Prism(Axis.X, -1, 1, Orange, (3, 36), (-2, 33), (-5, 36), (-4, 40));
        head.Mirror(() =>
        {
            head.Box((2, 35, 2), (6, 39, 7), Green);
            head.Box((2, 38, 2), (5, 40, 8), Forest);
            head.Box((3, 35, 4), (6, 38, 7), GlowYellow);
            head.Box((4, 35, 6), (5, 38, 7), Black);
            head.Box((1, 35, 15), (3, 36, 17), Forest);
            // Upper teeth stand at x 4 and z 10, 13 and 16, the jaw's at x 3 and z 9, 12 and 15.
            // They share a height but no cell, so the closed mouth interlocks.
            head.Repeat(3, (0, 0, 3), () => head.Box((4, 29, 10), (5, 32, 11), White));
            head.Box((1, 29, 17), (2, 32, 18), White);
        });

        // Hinged at the back of the mouth and hung from the head, so it opens by itself yet
        // follows every nod.
        var jaw = f.Model.Part("Jaw", (0, 29, 4), "Head");
        jaw.RoundBox((-5, 25, 3), (5, 29, 17), Lime, radius: 1);
        jaw.Box((-3, 28, 6), (3, 29, 15), Flesh);
        jaw.Mirror(() => jaw.Repeat(3, (0, 0, 3), () => jaw.Box((3, 29, 9), (4, 31, 10), White)));
    }
}
