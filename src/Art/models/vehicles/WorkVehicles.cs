/*
 * Builds a road roller and an excavator, with x across, y up and z forward. Fixed bodywork goes
 * straight into the model, while pieces that move go into named parts with their own pivots. On
 * the excavator these form a chain: the arm has the turret as its parent, so the turret is made
 * first. Both machines get their driver's cab from the same helper, which can draw into a model or
 * a part.
 */
namespace Knockabout.Art;

public static class WorkVehicles
{
    private static readonly Paint Hazard = Yellow.Chevroned(Charcoal);

    public static Model RoadRoller()
    {
        var m = new Model(0.1f);
        m.Box((-6, 4, -19), (6, 9, 6), Charcoal);
        m.Prism(Axis.X, -7, 7, Orange, (-22, 7), (5, 7), (5, 15), (-8, 15), (-8, 18), (-19, 18), (-22, 15));
        m.Inside(Gunmetal, depth: 2);
        m.Recolour(() => m.Box((-5, 10, -22), (5, 15, -21), Charcoal.Striped(Grey, Axis.Y)));
        m.Recolour(() => m.Box((-7, 14, -18), (7, 16, -10), Charcoal.Striped(Orange, Axis.Z)));
        m.Cab((-6, 15, -8), (6, 26, 4), Orange);
        m.Box((-1, 27, -3), (1, 29, -1), GlowOrange);
        m.Box((3, 18, -15), (5, 25, -13), Gunmetal);
        m.Box((-7, 6, 4), (7, 11, 6), Orange.Dark);
        m.Mirror(() =>
        {
            m.Box((5, 8, -22), (7, 10, -21), GlowRed);
            m.Box((7, 13, -18), (11, 14, -6), Charcoal);
        });

        // The frame around the drum turns with it.
        var yoke = m.Part("Yoke", (0, 7, 14));
        yoke.Box((-12, 6, 22), (12, 11, 24), Hazard);
        yoke.Mirror(() =>
        {
            yoke.Box((10, 5, 6), (12, 11, 22), Orange);
            yoke.Box((11, 6, 13), (12, 9, 16), Charcoal);
            yoke.Box((8, 11, 22), (11, 13, 24), GlowWarm);
        });
        // The drum has the same pivot as the yoke but is a separate part, so it can roll while the
        // yoke only steers. Its radius equals its hub height, 7, so it touches y 0.
        var drum = m.Part("Front", (0, 7, 14));
        drum.At((0, 7, 14), () =>
        {
            drum.Disc(10, 7, Steel);
            drum.Recolour(() => drum.Around(Axis.X, 4, () => drum.Box((-10, 0, 0), (10, 7, 2), Steel.Dark)));
        });
        m.Axle("Rear", 7, 11, 6, -12, (wheel, width) => wheel.Wheel(width, 6, 3.5f, Orange));
        m.Mark("Exhaust", (4, 25, -14));
        return m;
    }

    public static Model Excavator()
    {
        var m = new Model(0.11f);
        m.Box((-7, 3, -13), (7, 8, 13), Charcoal);
        m.Drum(7, 8, 10, Gunmetal);
        // Four wheels at a spacing of 7 have their hubs at z -10.5, -3.5, 3.5 and 10.5, and the
        // belt reaches z -16 to 16.
        m.Tracks(7, 13, wheels: 4, Yellow);

        var house = m.Part("Turret", (0, 10, 0));
        house.Box((-11, 10, -16), (11, 12, 10), Charcoal);
        house.RoundBox((-11, 11, -17), (11, 20, -2), Yellow, radius: 1);
        house.Box((4, 12, -2), (11, 17, 8), Yellow);
        house.Inside(Gunmetal, depth: 2);
        house.Recolour(() => house.Box((-11, 12, -17), (11, 15, -16), Hazard));
        house.Recolour(() => house.Box((-11, 15, -13), (11, 18, -5), Charcoal.Striped(Yellow, Axis.Z)));
        house.Cab((-11, 12, -2), (-2, 27, 10), Yellow);
        house.Box((-8, 28, 2), (-6, 30, 4), GlowOrange);
        house.Box((6, 20, -11), (8, 26, -9), Gunmetal);
        house.Mirror(() => house.Box((7, 16, -17), (10, 18, -16), GlowRed));

        var arm = m.Part("Arm", (1, 15, 3), parent: "Turret");
        arm.Prism(Axis.X, -1, 3, Yellow, (0, 14), (5, 12), (18, 28), (34, 32), (34, 36), (15, 34));
        arm.Prism(Axis.X, -1, 3, Yellow.Dark, (30, 39), (35, 38), (45, 17), (41, 16));
        arm.Prism(Axis.X, 0, 2, Silver, (15, 33), (31, 37), (31, 39), (15, 35));
        arm.Prism(Axis.X, 0, 2, Silver, (8, 13), (10, 13), (20, 29), (18, 29));
        arm.Box((-2, 32, 32), (4, 34, 34), Charcoal);
        arm.Prism(Axis.X, -4, 6, Gunmetal, (39, 18), (46, 18), (49, 13), (47, 8), (39, 6));
        // Carves the bucket to walls about one cell thick. The Air starts at z 38, before the
        // metal at 39, which leaves the side facing the cab open.
        arm.Prism(Axis.X, -3, 5, Air, (38, 16), (45, 16), (47, 13), (45, 10), (38, 8));
        arm.Repeat(4, (3, 0, 0), () => arm.Box((-4, 6, 36), (-3, 8, 40), Silver));
        m.Mark("Bucket", (1, 12, 44));
        m.Mark("Exhaust", (7, 26, -10));
        return m;
    }

    /// <summary>
    /// Lays a glass shell, paints its edges, fills the bottom as a solid panel and adds a roof that
    /// juts one cell forward. The panel stops 8 below the top, so the cab must be taller than 8:
    /// for the roller, y 15 to 26, the panel ends at 18 and the roof covers 25 to 27. The beacons
    /// are placed on that roof height.
    /// </summary>
    private static void Cab(this Painter m, Point low, Point high, Paint paint)
    {
        m.Shell(low, high, DarkGlass);
        m.Edges(low, high, paint);
        m.Box(low, high with { Y = high.Y - 8 }, paint);
        m.Box(low with { Y = high.Y - 1 }, (high.X, high.Y + 1, high.Z + 1), White);
    }
}
