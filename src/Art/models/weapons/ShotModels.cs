/*
 * Builds small projectiles around the origin, so that they can turn about their middle. The three
 * plain balls share Lump and differ in name, cell size and paint; the others paint their own
 * strokes. Spiky shapes are drawn once along one axis and multiplied by Around and Mirror.
 */
namespace Knockabout.Art;

/// <summary>Things in flight, with their origin in their middle.</summary>
public static class ShotModels
{
    public static Model Rocket()
    {
        var m = new Model(0.025f);
        m.Cylinder((-2, -2, -9), (2, 2, 3), Axis.Z, White);
        m.Cone((-3, -3, 3), (3, 3, 10), Axis.Z, Red, tip: 0.2f);
        m.Around(Axis.Z, 4, () => m.Prism(Axis.X, -1, 1, Red, (-4, 1), (-8, 5), (-10, 5), (-9, 1)));
        m.Box((-1, -1, -12), (1, 1, -9), GlowOrange);
        return m;
    }

    public static Model PlasmaBolt() => Lump(nameof(PlasmaBolt), 0.03f, GlowCyan.Speckled(GlowWhite, 0.3f));

    public static Model Orb() => Lump(nameof(Orb), 0.1f, GlowPink.Speckled(GlowWhite, 0.25f));

    public static Model AcidLump() => Lump(nameof(AcidLump), 0.035f, GlowGreen.Speckled(Lime, 0.4f));

    public static Model Bubble()
    {
        var m = new Model(0.035f);
        m.Ball((0, 0, 0), 6, Sky.Light);
        // The second ball is centred 5 cells lower, so just its overlap with the first turns pink:
        // the underside of the bubble.
        m.Recolour(() => m.Ball((0, -5, 0), 5, Pink.Light));
        // The half turn takes the glint at x 1 to 3, z 2 to 6 to x -3 to -1, z -6 to -2, so one
        // shows from the front and one from behind.
        m.Recolour(() => m.Around(Axis.Y, 2, () => m.Box((1, 2, 2), (3, 4, 6), GlowWhite)));
        return m;
    }

    public static Model IceShard()
    {
        var m = new Model(0.04f);
        m.Box((-2, -2, -2), (2, 2, 2), Ice);
        // Turning about x carries the +z spike to both y and both z directions but never to x,
        // which the mirrored pyramid below covers.
        m.Around(Axis.X, 4, () => m.Pyramid((-2, -2, 2), (2, 2, 7), Axis.Z, Ice.Speckled(GlowCyan, 0.3f), tip: 0.3f));
        m.Mirror(() => m.Pyramid((2, -2, -2), (6, 2, 2), Axis.X, Sky, tip: 0.3f));
        return m;
    }

    public static Model HappyCloud()
    {
        var m = new Model(0.045f);
        m.Pixels((0, -4, 0), """
            ....####....
            ..########..
            .##########.
            ###o####o###
            ###o####o###
            #pp######pp#
            ####o##o####
            .####oo####.
            ..########..
            """, ('#', GlowWhite), ('o', Navy), ('p', GlowPink));
        return m;
    }

    public static Model Sparkle()
    {
        var m = new Model(0.02f);
        m.Box((-2, -2, -2), (2, 2, 2), GlowWhite);
        m.Around(Axis.X, 4, () => m.Box((-1, -1, 2), (1, 1, 4), GlowYellow));
        m.Mirror(() => m.Box((2, -1, -1), (4, 1, 1), GlowPink));
        return m;
    }

    private static Model Lump(string name, float voxelSize, Paint paint)
    {
        // Without the explicit name, all three callers would get a model called "Lump".
        var m = new Model(voxelSize, name);
        m.Ball((0, 0, 0), 4, paint);
        return m;
    }
}
