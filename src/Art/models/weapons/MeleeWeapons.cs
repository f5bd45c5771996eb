/*
 * Builds six weapons for the hand around an origin at the fist, with y up and z forward. The two
 * hammers and two swords start from Shaft, which gives them a handle, a name and a shared leaning
 * view, and then add a head or blade on top. The chainsaw and the gauntlets have no shaft and make
 * their own models. Pieces that are moved, replaced or mirrored on their own are parts: the chain,
 * the beam and the gloves.
 */
namespace Knockabout.Art;

/// <summary>The origin is where the fist closes. Shafts and blades run up, and strike forward.</summary>
public static class MeleeWeapons
{
    private static readonly View Leaning = new(68, 12, -38);

    public static Model Sledgehammer()
    {
        var m = Shaft(nameof(Sledgehammer), top: 27, Wood, grip: Red.Striped(Crimson, Axis.Y));
        m.RoundBox((-3, 19, -7), (3, 26, 7), Steel, radius: 1.2f);
        m.Recolour(() => m.Box((-3, 19, -2), (3, 26, 2), Gunmetal));
        // Mirroring along z gives the hammer a striking face at both ends, z 5 to 8 and -8 to -5.
        m.Mirror(Axis.Z, () => m.RoundBox((-4, 18, 5), (4, 27, 8), Silver, radius: 1.4f));
        m.Recolour(() => m.Mirror(Axis.Z, () => m.Box((-3, 19, 3), (3, 26, 4), Yellow)));
        m.Box((-2, -8, -2), (2, -6, 2), Charcoal);
        return m;
    }

    public static Model StormHammer()
    {
        var m = Shaft(nameof(StormHammer), top: 24, Silver, grip: Purple.Striped(Navy, Axis.Y));
        m.Repeat(3, (0, 3, 0), () => m.Cylinder((-2, 7, -2), (2, 8, 2), Axis.Y, Copper));
        m.Cylinder((-4, 16, -4), (4, 24, 7), Axis.Z, Navy);
        // Two bands, at z -3 and 1, whose radius of 4.6 makes them stand out from the head's 4.
        m.Repeat(2, (0, 0, 4), () => m.Cylinder((-4.6f, 15.4f, -3), (4.6f, 24.6f, -2), Axis.Z, GlowCyan));
        m.Cylinder((-5, 15, 5), (5, 25, 8), Axis.Z, Gold);
        m.Cylinder((-3, 17, 8), (3, 23, 9), Axis.Z, GlowCyan);
        m.Cone((-3.5f, 16.5f, -4), (3.5f, 23.5f, -12), Axis.Z, Gold, tip: 0.2f);
        m.Prism(Axis.X, -1, 1, GlowYellow, (-2, 23), (2, 23), (1, 27), (3, 27), (-1, 32), (0, 28.5f), (-2.5f, 28.5f));
        m.Ball((0, -7, 0), 2, GlowCyan);
        return m;
    }

    public static Model WaveSword()
    {
        var m = Shaft(nameof(WaveSword), top: 5, Teal, grip: Teal.Striped(Forest, Axis.Y));
        m.Prism(Axis.X, -1, 1, White, (-2, 5), (3, 5), (3, 18), (4, 27), (2, 33), (-3, 38), (-1, 30), (-2, 18));
        // The green outline reaches z 6 while the white blade stops at 4. Recolour paints just
        // what is already there, so the edge follows the blade and adds nothing to it.
        m.Recolour(() => m.Prism(Axis.X, -1, 1, GlowGreen,
            (2, 5), (2, 18), (2.6f, 27), (0.6f, 32), (-3, 37), (0, 40), (6, 30), (6, 5)));
        m.Recolour(() => m.Box((-1, 7, -1), (1, 24, 0), Mint));
        m.Mirror(Axis.Z, () => m.Prism(Axis.X, -1, 1, Gold, (0, 3), (5, 4), (8, 10), (4, 7), (0, 6)));
        m.Box((-2, 4, -1), (2, 6, 1), GlowGreen);
        m.Ball((0, -7, 0), 2, Gold);
        return m;
    }

    /// <summary>The part "Beam" is only for the icon: in the game a living blade takes its place.</summary>
    public static Model LaserSword()
    {
        var m = Shaft(nameof(LaserSword), top: 6, Silver, grip: Charcoal.Striped(Brass, Axis.Y, 2));
        m.Box((-2, 3, -2), (2, 6, 2), White);
        m.Mirror(Axis.Z, () => m.Prism(Axis.X, -1, 1, Brass, (1, 3), (4, 5), (4, 10), (2, 6)));
        m.Box((-2, 4, -1), (2, 5, 1), GlowOrange);
        m.Box((-2, -8, -2), (2, -6, 2), White);
        m.Mark("Emitter", (0, 6, 0));
        // The beam starts at y 6, the top of the shaft and the height of the "Emitter" mark; the
        // three belong together.
        m.Part("Beam", default).Box((-1, 6, -1), (1, 30, 1), GlowOrange);
        return m;
    }

    /// <summary>The chain is a part of its own, so that it can shudder.</summary>
    public static Model Chainsaw()
    {
        var m = new Model(0.025f) { View = View.Side };
        m.Walls((-1, -4, -3), (1, 4, 5), Axis.X, Charcoal);
        m.RoundBox((-4, -5, 4), (4, 4, 15), Orange, radius: 1.6f);
        m.Recolour(() => m.Box((-4, -5, 4), (4, -3, 15), Charcoal));
        m.Recolour(() => m.Box((-2, 2, 6), (2, 4, 11), White.Striped(Charcoal, Axis.Z)));
        m.Cylinder((-5, -3, 6), (5, 3, 12), Axis.X, Silver.Striped(Gunmetal, Axis.Y));
        m.Walls((-6, -2, 12), (5, 8, 14), Axis.Z, Charcoal);
        m.Box((2, 4, 6), (4, 5, 8), Red);
        m.RoundBox((-1, -3, 13), (1, 2, 39), Silver, radius: 1);
        m.Recolour(() => m.Box((-1, -1, 18), (1, 0, 33), Orange));
        // The left upright of the front handle, which loops around the body from x -6 to 5.
        m.Mark("Support", (-6, 2, 13));
        var chain = m.Part("Chain", default);
        chain.Walls((-1, -4, 15), (1, 3, 40), Axis.X, Gunmetal);
        // Opens the rear end of the loop, so that the chain's two runs lead into the body, which
        // ends at z 15.
        chain.Box((-1, -3, 15), (1, 2, 16), Air);
        // Upper teeth start at z 16 and run to 37 in steps of 3; lower ones sit one cell further
        // on, from 17 to 38. The tooth at the nose is added separately below.
        chain.Repeat(8, (0, 0, 3), () =>
        {
            chain.Box((-1, 3, 16), (1, 4, 17), White);
            chain.Box((-1, -5, 17), (1, -4, 18), White);
        });
        chain.Box((-1, -1, 40), (1, 0, 41), White);
        return m;
    }

    public static Model PowerGauntlets()
    {
        var m = new Model(0.02f);
        var glove = m.Part("RightGlove", (7, 0, 0));
        // Everything inside is measured from the glove's own middle, which is also its pivot, 7
        // cells to the right.
        glove.At((7, 0, 0), () =>
        {
            glove.RoundBox((-5, -4, -3), (5, 4, 6), Blue, radius: 1.5f);
            // Four fingers, each 2.5 wide, exactly fill the glove's width from -5 to 5. Even ones
            // are Steel and odd ones Silver, so neighbours can be told apart.
            glove.Repeat(4, (2.5f, 0, 0), i => glove.Box((-5, -4, 5), (-2.5f, 3, 9), i % 2 == 0 ? Steel : Silver));
            glove.Repeat(3, (3, 0, 0), () => glove.Box((-4, 3, 4), (-2, 5, 7), GlowOrange));
            // The thumb is on the inner side: -7 here is x 0 in the model, where it meets its
            // mirror image.
            glove.RoundBox((-7, -4, 0), (-4, 0, 7), Steel, radius: 1);
            glove.Cylinder((-5.5f, -5, -9), (5.5f, 5, -3), Axis.Z, Yellow.Chevroned(Charcoal));
            glove.Cylinder((-4, -4, -10), (4, 4, -9), Axis.Z, GlowOrange);
            glove.Box((-2, 4, -2), (2, 5, 2), White);
        });
        // Comes last, when the right glove has all its pieces.
        m.MirrorPart("LeftGlove", of: "RightGlove");
        return m;
    }

    /// <summary>
    /// The grip is painted over the lower shaft, from y -6 up to 6 or to the top if that is lower.
    /// With a top of 27 the shaft shows above the grip, but with WaveSword's 5 or LaserSword's 6
    /// the grip covers it all.
    /// </summary>
    private static Model Shaft(string name, float top, Paint shaft, Paint grip)
    {
        var m = new Model(0.025f, name) { View = Leaning };
        m.Box((-1, -6, -1), (1, top, 1), shaft);
        m.Box((-1, -6, -1), (1, Math.Min(top, 6), 1), grip);
        return m;
    }
}
