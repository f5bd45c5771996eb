/*
 * Dresses a Figure as each of the townsfolk. Every recipe picks the paints for skin, shirt,
 * trousers and shoes, lays hair, clothes and props over the body, and returns Finish. Arm and leg
 * details are painted on the right only and mirrored there, whereas the trunk and head need Mirror
 * for a matching pair, or go without it for something one-sided. Boxes within the body's bounds
 * recolour its surface; those beyond them add thickness.
 */
namespace Knockabout.Art;

/// <summary>The townsfolk.</summary>
public static class People
{
    public static Model Builder()
    {
        var f = new Figure(Skin, Sky, Denim, Brown);
        f.Hair(Ginger);
        f.ShortSleeves();
        f.Head.Box((-5, 26, 1), (5, 29, 5), Ginger);
        f.Head.Box((-3, 26, 5), (3, 29, 6), Ginger);
        // The beard has just covered the mouth that Figure painted, so a new one goes on its outer
        // layer.
        f.Head.Box((-1, 27, 5), (1, 28, 6), White);
        f.Head.Box((-5, 35, -5), (5, 37, 5), Yellow);
        f.Head.Box((-4, 37, -4), (4, 38, 4), Yellow);
        f.Head.Box((-6, 34, -6), (6, 35, 8), Yellow.Shade(0.9f));
        f.Head.Box((-1, 35, -5), (1, 39, 5), Yellow.Light);
        f.Chest.Mirror(() =>
        {
            f.Chest.Box((1, 17, -3), (5, 26, 3), Orange);
            // Joins the two halves of the waistcoat across the back. The front stays open from x
            // -1 to 1, so the shirt shows.
            f.Chest.Box((0, 17, -3), (1, 25, -2), Orange);
            f.Chest.Box((1, 19, -3), (5, 20, 3), White);
            f.Chest.Box((3, 20, -3), (4, 26, 3), Lemon);
        });
        f.Belt(DarkWood, Silver);
        // Outside any Mirror, so the pouch hangs on one side only.
        f.Hips.Box((2, 14, 3), (5, 17, 4), Tan);
        // The box reaches z 2 to take in the thumb. Without Recolour it would also fill the empty
        // cells beside the thumb.
        f.Hand.Recolour(() => f.Hand.Box((5, 13, -2), (8, 16, 2), Tan));
        f.Shin.Box((1, 2, -2), (5, 4, 2), Brown);
        return f.Finish();
    }

    public static Model Chef()
    {
        var f = new Figure(TanSkin, White, Charcoal.Checked(LightGrey, 2), Charcoal);
        f.Hair(Black);
        f.Head.Mirror(() =>
        {
            f.Head.Box((0, 28, 5), (4, 29, 6), Black);
            f.Head.Box((4, 28, 4), (5, 30, 6), Black);
        });
        f.Head.Box((-5, 34, -5), (5, 37, 5), White.Striped(Silver.Light, Axis.X));
        f.Head.RoundBox((-6, 37, -6), (6, 41, 6), White, radius: 1.8f);
        f.Chest.Box((-4, 17, 3), (4, 22, 4), White);
        f.Chest.Box((-3, 25, -3), (3, 26, 4), Red);
        f.Chest.Box((-1, 23, 3), (1, 25, 4), Red);
        // Two buttons, at y 18 and 20, mirrored to four. They take cells of the apron and so must
        // follow it.
        f.Chest.Mirror(() => f.Chest.Repeat(2, (0, 2, 0), () => f.Chest.Dot((2, 18, 3), Gold)));
        f.Hips.Box((-4, 14, 2), (4, 17, 4), White);
        // Used in place of Belt, which stops at z 3 and would vanish behind the apron, whose front
        // is at 4.
        f.Hips.Box((-5, 16, -3), (5, 17, 4), Red);
        f.Cuffs(Silver);
        return f.Finish();
    }

    public static Model Officer()
    {
        var f = new Figure(DarkSkin, Blue, Navy, Black);
        f.Hair(Black);
        f.ShortSleeves();
        // Covers exactly the four cells of the painted mouth, x -2 to 2, with a broad smile.
        f.Head.Box((-2, 27, 4), (2, 28, 5), White);
        f.Head.Box((-5, 34, -5), (5, 35, 5), White.Checked(Navy));
        f.Head.Box((-6, 35, -5), (6, 38, 6), Navy);
        f.Head.Box((-4, 34, 5), (4, 35, 8), Black);
        f.Head.Box((-1, 35, 5), (1, 38, 6), Gold);
        f.Chest.Box((-1, 20, 2), (1, 26, 3), Navy);
        f.Chest.Box((-4, 22, 2), (-2, 24, 3), Gold);
        f.Chest.Box((2, 22, 2), (4, 25, 4), Charcoal);
        f.Chest.Box((-4, 22, -3), (4, 24, -2), White);
        f.Arm.Box((5, 25, -1), (8, 26, 1), Gold);
        f.Belt(Black, Gold);
        // Thigh and shin are separate parts, so the stripe down the trousers takes two boxes that
        // meet at the knee, y 8.
        f.Thigh.Box((4, 8, -1), (5, 14, 0), Sky);
        f.Shin.Box((4, 2, -1), (5, 8, 0), Sky);
        return f.Finish();
    }

    public static Model Farmer()
    {
        var f = new Figure(PaleSkin, Red.Checked(Crimson, 2), Denim, Forest);
        f.Hair(Brown);
        f.Cheeks();
        f.Head.Box((1, 27, 4), (2, 28, 8), Straw);
        f.Head.Cylinder((-7, 34, -7), (7, 35, 8), Axis.Y, Straw);
        f.Head.Box((-5, 35, -5), (5, 36, 5), Green);
        f.Head.RoundBox((-5, 36, -5), (5, 39, 5), Straw.Light, radius: 1.2f);
        f.Chest.Box((-5, 17, -3), (5, 19, 3), Denim);
        f.Chest.Box((-3, 19, -3), (3, 23, 3), Denim);
        f.Chest.Box((-1, 19, 2), (1, 21, 3), Denim.Light);
        f.Chest.Mirror(() =>
        {
            f.Chest.Box((2, 23, -3), (3, 26, 3), Denim);
            f.Chest.Dot((2, 22, 2), Gold);
        });
        // Bares the forearm only up to y 19, which leaves a rolled sleeve above; ShortSleeves
        // would bare all of it. The paint has to match the skin given to the constructor.
        f.Forearm.Box((5, 16, -2), (8, 19, 2), PaleSkin);
        f.Shin.Box((1, 2, -2), (5, 6, 2), Forest);
        return f.Finish();
    }

    public static Model Granny()
    {
        var f = new Figure(PaleSkin, Lilac, Purple, Crimson);
        f.Hair(Silver, nape: 28);
        f.Head.RoundBox((-6, 33, -6), (6, 38, 4), Silver, radius: 1.8f);
        f.Head.Ball((0, 39, -2), 2.8f, Silver.Light);
        f.Head.Mirror(() =>
        {
            // The rim lies one cell outside the eye, which fills x 2 to 4 and y 30 to 32, so the
            // eye looks out through the frame.
            f.Head.Walls((1, 29, 4), (5, 33, 5), Axis.Z, Teal);
            f.Head.Dot((0, 31, 4), Teal);
            f.Head.Dot((5, 28, 0), Gold);
        });
        f.Chest.Box((-1, 17, 2), (1, 26, 3), Cream);
        f.Chest.Mirror(() =>
        {
            f.Chest.Box((0, 23, 3), (2, 24, 4), White);
            f.Chest.Box((2, 24, 3), (3, 26, 4), White);
            f.Chest.Box((2, 18, 2), (4, 20, 3), Pink);
        });
        f.Cuffs(Cream);
        // The skirt belongs to the thighs, so it moves with the legs. It starts at x 0 rather than
        // the leg's 1, so that the mirrored halves meet in the middle.
        f.Thigh.Box((0, 8, -3), (5, 14, 3), Purple.Speckled(Pink, 0.12f));
        f.Thigh.Box((0, 8, -3), (5, 9, 3), Cream);
        f.Shin.Box((1, 2, -2), (5, 8, 2), Tan.Light);
        return f.Finish();
    }

    public static Model Skater()
    {
        var f = new Figure(Skin, Teal, Charcoal, Red);
        f.Hair(Magenta, nape: 27);
        f.Cheeks();
        f.Head.Box((-5, 33, 4), (1, 36, 6), Magenta);
        f.Head.Box((-5, 36, -4), (5, 37, 5), Magenta);
        f.Head.Box((-1, 34, -6), (1, 36, -5), Yellow);
        f.Head.Box((-2, 29, -8), (2, 37, -6), Magenta.Light);
        f.Head.Mirror(() =>
        {
            // Encloses the ear, which sticks out to x 6. The band then climbs the side of the head
            // and crosses above the hair at y 37.
            f.Head.Box((5, 28, -1), (7, 32, 2), Yellow);
            f.Head.Box((5, 32, 0), (6, 38, 1), Charcoal);
            f.Head.Box((0, 37, 0), (5, 38, 1), Charcoal);
        });
        f.Chest.Box((-5, 21, -3), (5, 23, 3), White);
        f.Chest.Box((-3, 18, 2), (3, 20, 3), Teal.Dark);
        f.Chest.Box((-3, 18, -5), (3, 25, -3), Yellow);
        f.Arm.Box((5, 21, -2), (8, 23, 2), White);
        f.Cuffs(Teal.Dark);
        // Bare leg first, then the knee pad and sock over it; in another order the skin would hide
        // them.
        f.Shin.Box((1, 2, -2), (5, 8, 2), Skin);
        f.Shin.Box((1, 6, 1), (5, 8, 3), Yellow);
        f.Shin.Box((1, 2, -2), (5, 4, 2), White);
        f.Foot.Box((1, 0, -2), (5, 1, 4), White);
        return f.Finish();
    }
}
