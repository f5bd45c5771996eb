/*
 * Builds two small models, a yellow arrow and a padlock, each complete in one method.
 */
namespace Knockabout.Art;

/// <summary>What floats over a vehicle that is free to enter.</summary>
public static class VehicleMarkers
{
    public static Model EnterMarker()
    {
        var m = new Model(0.06f);
        // The first corner is the higher one, so the pyramid tapers downward, from y 5 to y 0.
        m.Pyramid((-4, 5, -4), (4, 0, 4), Axis.Y, GlowYellow, tip: 0.15f);
        m.Slab(2, 5, 9, GlowOrange);
        return m;
    }

    public static Model LockMarker()
    {
        var m = new Model(0.06f);
        m.Walls((-3, 4, -1), (3, 10, 1), Axis.Z, Silver);
        m.Box((-4, 0, -2), (4, 6, 2), Gold);
        m.Box((-1, 2, -2), (1, 4, 2), Black);
        return m;
    }
}
