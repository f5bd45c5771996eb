/*
 * Paints tools, bombs and a wrecking ball, as a new model on every call. The voxel size is given
 * per recipe, from 0.025 to 0.1, so equal cell counts don't mean equal sizes. Where strokes meet
 * the later one wins, so grips, bands and straps come after what they sit on.
 */
namespace Knockabout.Art;

/// <summary>What the demo scenes hand out.</summary>
public static class DemoThings
{
    public static Model Mallet()
    {
        var m = new Model(0.025f) { View = View.Side };
        m.Box((-1, -6, -1), (1, 18, 1), Wood);
        m.Box((-1, -6, -1), (1, 2, 1), Red.Striped(Crimson, Axis.Y, 1));
        m.Cylinder((-4, 14, -6), (4, 22, 6), Axis.Z, PaleWood);
        // The two rings lie at z -5 to -3 and 3 to 5, one cell in from either end of the head.
        m.Repeat(2, (0, 0, 8), () => m.Tube((-4, 14, -5), (4, 22, -3), Axis.Z, Steel));
        return m;
    }

    public static Model RoundBomb()
    {
        var m = new Model(0.025f);
        m.Ball((0, 0, 0), 6, Navy);
        m.Cylinder((-2, 5, -2), (2, 7, 2), Axis.Y, Brass);
        m.Line((0, 7, 0), (2, 10, 0), 0.8f, Straw);
        // The glow is centred on (2, 10, 0), where the fuse ends, so the two move together.
        m.Box((1, 9, -1), (3, 11, 1), GlowOrange);
        return m;
    }

    public static Model WreckingBall()
    {
        var m = new Model(0.1f);
        m.Ball((0, 0, 0), 6, Steel.Speckled(Gunmetal, 0.2f, size: 2));
        m.Tube((-6, -1, -6), (6, 1, 6), Axis.Y, Yellow);
        return m;
    }

    public static Model StickyCharge()
    {
        var m = new Model(0.08f) { View = View.Front };
        // Three sticks of 3 cells start at x -4, -1 and 2 and end at 5, so the strap and the light
        // below are centred on 0.5, not 0.
        m.Repeat(3, (3, 0, 0), () => m.Cylinder((-4, -5, 0), (-1, 5, 3), Axis.Y, Red.Striped(Crimson, Axis.X, 2, 1)));
        m.Box((-4, -1, 0), (5, 1, 3), Charcoal);
        m.Box((-1, -1, 3), (2, 1, 4), GlowGreen);
        return m;
    }

    public static Model RockDrill()
    {
        var m = new Model(0.025f) { View = View.Side };
        m.RoundBox((-3, 2, -6), (3, 9, 5), Yellow, radius: 1);
        m.Box((-2, -6, -4), (2, 2, 0), Gunmetal);
        m.Cone((-3, 3, 5), (3, 9, 16), Axis.Z, Silver.Striped(Steel, Axis.Z, 1));
        return m;
    }

    public static Model LaserHilt()
    {
        var m = new Model(0.025f) { View = View.Side };
        m.Box((-1, -8, -1), (1, 0, 1), Charcoal.Striped(Silver, Axis.Y, 1));
        m.Box((-2, -1, -2), (2, 1, 2), Silver);
        m.Box((-2, -10, -2), (2, -8, 2), Brass);
        return m;
    }
}
