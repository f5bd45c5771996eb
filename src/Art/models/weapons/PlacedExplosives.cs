/*
 * Builds three explosives as voxel models, with coordinates in cells and the Model argument as the
 * cell edge in metres. Each method paints onto a fresh Model and returns it, and the order of
 * strokes matters: later ones cover earlier ones, and Recolour touches only cells that are solid
 * by then.
 */
namespace Knockabout.Art;

/// <summary>These have their origin in their middle, which is where they blast from.</summary>
public static class PlacedExplosives
{
    public static Model AirBomb()
    {
        var m = new Model(0.04f);
        m.Ellipsoid((-5, -5, -9), (5, 5, 12), Slate);
        m.Recolour(() => m.Box((-5, -5, 4), (5, 5, 6), Yellow));
        m.Recolour(() => m.Box((-5, -5, 9), (5, 5, 12), Red));
        m.Box((-1, -1, -13), (1, 1, 13), Steel);
        m.Around(Axis.Z, 4, () => m.Prism(Axis.X, -1, 1, Red, (-5, 3), (-10, 6), (-14, 6), (-13, 0), (-8, 0)));
        return m;
    }

    public static Model LandMine()
    {
        var m = new Model(0.035f);
        m.Cylinder((-8, -2, -8), (8, 0, 8), Axis.Y, Olive);
        m.Cylinder((-7, 0, -7), (7, 1, 7), Axis.Y, Yellow.Checked(Black, 2));
        // Narrower than the checked plate but one cell taller, so the checks stay visible only as
        // a ring between radius 5 and 7.
        m.Cylinder((-5, 0, -5), (5, 2, 5), Axis.Y, Olive.Light);
        m.Cylinder((-2, 2, -2), (2, 3, 2), Axis.Y, GlowRed);
        m.Around(Axis.Y, 4, () => m.Box((-1, -2, 7), (1, 0, 9), Steel));
        return m;
    }

    public static Model ExplosiveBarrel()
    {
        var m = new Model(0.05f);
        m.Cylinder((-7, -10, -7), (7, 10, 7), Axis.Y, Red);
        // The second rim is moved up by 19, from y -10 to 9, so both lie flush with the drum's
        // ends.
        m.Repeat(2, (0, 19, 0), () => m.Tube((-7.6f, -10, -7.6f), (7.6f, -9, 7.6f), Axis.Y, Steel, thickness: 1.5f));
        m.Repeat(2, (0, 11, 0), () => m.Cylinder((-7.6f, -6, -7.6f), (7.6f, -5, 7.6f), Axis.Y, Crimson));
        m.Recolour(() => m.Around(Axis.Y, 2, () =>
        {
            m.Prism(Axis.Z, 3, 8, Yellow, (-5, -4), (5, -4), (0, 5.5f));
            m.Box((-1, -1, 3), (1, 2, 8), Black);
            m.Box((-1, -3, 3), (1, -2, 8), Black);
        }));
        m.Box((2, 10, 1), (4, 11, 3), Steel);
        return m;
    }
}
