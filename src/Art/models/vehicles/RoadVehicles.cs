/*
 * Builds a car, a motorbike and the motorbike's rider as models of painted shapes, with x across,
 * y up and z forward. Each method starts an empty model and lays down the large shapes before it
 * carves with Air or adds detail, so the order of calls decides what shows where shapes overlap.
 * The wheels are parts with the hub as pivot, apart from the body. Rider uses the motorbike's
 * scale and cells, so a change to the seat or bars there must be matched here.
 */
namespace Knockabout.Art;

public static class RoadVehicles
{
    public static Model Car()
    {
        var m = new Model(0.09f);
        m.Prism(Axis.X, -10, 10, Red, (-22, 3), (22, 3), (23, 5), (23, 9), (21, 10), (9, 11), (-21, 11), (-22, 9));
        m.Prism(Axis.X, -9, 9, Red, (-17, 11), (9, 11), (3, 18), (-12, 18));
        m.Recolour(() =>
        {
            m.Box((-8, 12, -18), (8, 17, 10), DarkGlass);
            m.Prism(Axis.X, -9, 9, DarkGlass, (-14, 12), (6, 12), (2, 17), (-11, 17));
            // The pillar splits the side window at z -6, so it has to follow the glass or be
            // painted over.
            m.Box((-9, 12, -6), (9, 17, -5), Red);
            m.Box((-10, 3, -23), (10, 4, 23), Charcoal);
            m.Mirror(() => m.Box((1, 9, 9), (3, 11, 23), White));
            m.Mirror(() => m.Box((1, 17, -14), (3, 18, 5), White));
            m.Mirror(() => m.Box((1, 9, -22), (3, 11, -17), White));
            m.Box((-5, 6, 22), (5, 8, 23), Black);
        });
        // Hollows the cabin, leaving side walls one cell thick, from x 8 to 9, and the roof above
        // y 16. The seats stand inside this space, so they come later; the Air would remove them.
        m.Box((-8, 6, -11), (8, 16, 3), Air);
        m.Box((-5, 5, 11), (5, 9, 20), Gunmetal.Striped(Silver, Axis.Z));
        m.Box((-9, 3, 22), (9, 5, 24), Silver);
        m.Box((-9, 3, -23), (9, 5, -21), Silver);
        m.Box((-3, 6, -22), (3, 8, -21), Lemon);
        m.Box((-10, 13, -23), (10, 14, -19), Charcoal);
        m.Mirror(() =>
        {
            m.Box((2, 6, -6), (7, 8, -1), Tan);
            m.Box((2, 8, -7), (7, 14, -5), Tan);
            m.Box((6, 6, 22), (9, 9, 23), GlowWarm);
            m.Box((4, 6, -22), (10, 9, -21), Black);
            m.Box((5, 7, -22), (8, 8, -21), GlowRed);
            m.Box((8, 7, -22), (9, 8, -21), GlowOrange);
            m.Box((6, 10, -21), (7, 13, -20), Charcoal);
            m.Box((8, 11, 5), (11, 12, 6), Red.Dark);
            m.Box((10, 12, 5), (12, 14, 6), Red.Dark);
            m.Box((9, 9, -4), (10, 10, -2), Silver);
            // Each arch shares its wheel's hub, x 9 and y 4, but has radius 5.5 against the tyre's
            // 4 and spans x 6 to 12 against 7 to 11. Move the axles below and these must move too.
            foreach (var z in new[] { -14, 14 })
                m.At((9, 4, z), () => m.Disc(3, 5.5f, Air));
        });
        m.Axle("Front", 7, 11, 4, 14, (wheel, width) => wheel.Wheel(width, 4, 2.5f, Silver));
        m.Axle("Rear", 7, 11, 4, -14, (wheel, width) => wheel.Wheel(width, 4, 2.5f, Silver));
        m.Mark("Exhaust", (6, 3, -24));
        return m;
    }

    public static Model Motorbike()
    {
        var m = new Model(0.06f) { FragmentSize = 3 };
        m.Prism(Axis.X, -2, 2, Charcoal, (-5, 4), (4, 4), (9, 16), (5, 16), (-8, 14));
        m.Box((-3, 5, -3), (3, 11, 4), Silver.Striped(Gunmetal, Axis.Y));
        m.RoundBox((-4, 12, -1), (4, 18, 9), Teal);
        m.Recolour(() => m.Box((-1, 12, -1), (1, 18, 9), White));
        m.Prism(Axis.X, -3, 3, Teal, (-1, 12), (-1, 14), (-11, 14), (-13, 17), (-18, 17), (-18, 15), (-10, 13));
        m.Prism(Axis.X, -3, 3, Brown, (-1, 14), (-1, 16), (-9, 15), (-11, 17), (-13, 17), (-11, 14));
        m.Box((-2, 15, -19), (2, 17, -18), GlowRed);
        m.RoundBox((-3, 15, 8), (3, 21, 13), Teal, radius: 1);
        m.Box((-2, 16, 13), (2, 20, 14), GlowWarm);
        m.Prism(Axis.X, -2, 2, Glass, (9, 21), (12, 21), (9, 25), (8, 25));
        m.Box((-3, 13, 11), (3, 14, 18), Teal);
        m.Box((-8, 20, 7), (8, 21, 9), Silver);
        m.Mirror(() =>
        {
            m.Prism(Axis.X, 2, 3, Gold, (13, 5), (15, 6), (11, 16), (9, 16));
            m.Box((2, 5, -13), (3, 7, -3), Gunmetal);
            m.Box((3, 4, -6), (5, 6, 3), Silver);
            m.Prism(Axis.X, 3, 5, Silver, (-5, 4), (-5, 6), (-16, 10), (-16, 7));
            m.Box((5, 20, 7), (8, 21, 9), Rubber);
            m.Box((4, 21, 8), (5, 23, 9), Silver);
            m.Box((4, 23, 8), (7, 25, 9), Charcoal);
        });
        // Axle makes pairs to the right and left, so these single wheels on the middle plane are
        // built by hand. Hub height and radius are both 6, which puts the tyres on y 0.
        foreach (var (name, z) in new[] { ("Front", 14), ("Rear", -12) })
        {
            var wheel = m.Part(name, (0, 6, z));
            wheel.At((0, 6, z), () => wheel.Wheel(2, 6, 4, Gold));
        }

        // The pipe ends at z -16, between x 3 and 5 and y 7 and 10, so this is its middle, one
        // cell further back.
        m.Mark("Exhaust", (4, 8.5f, -17));
        return m;
    }

    /// <summary>Stands in for the player, in the motorbike's own cells: astride its seat, with both hands on its bars.</summary>
    public static Model Rider()
    {
        var m = new Model(0.06f);
        m.RoundBox((-4, 15, -9), (4, 19, -3), Charcoal, radius: 1);
        m.Prism(Axis.X, -4, 4, Denim, (-9, 18), (-3, 18), (0, 26), (-6, 27));
        m.Recolour(() => m.Box((-1, 18, -10), (1, 27, 1), Orange));
        m.RoundBox((-4, 26, -6), (4, 34, 3), Red, radius: 2);
        m.Recolour(() => m.Box((-1, 26, -6), (1, 34, 3), White));
        m.Recolour(() => m.Box((-3, 28, 1), (3, 31, 3), DarkGlass));
        m.Mirror(() =>
        {
            m.Line((5, 24.5f, -2), (6.5f, 21.5f, 6), 1.5f, Denim);
            // The gloves enclose the rubber grips, which lie at x 5 to 8 and y 20 to 21.
            m.Box((5, 20, 6), (8, 23, 9), Charcoal);
            m.Line((3.5f, 17, -5), (5.5f, 15, 2), 1.9f, Charcoal);
            m.Line((5.5f, 15, 2), (5.5f, 9, -1), 1.6f, Charcoal);
            // The soles are at y 6, the top of the motorbike's lower silver boxes.
            m.Box((4, 6, -3), (7, 9, 3), Brown);
        });
        return m;
    }
}
