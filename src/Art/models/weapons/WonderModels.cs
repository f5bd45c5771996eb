namespace Knockabout.Art;

/// <summary>The solid parts of the largest weapons' effects.</summary>
public static class WonderModels
{
    /// <summary>A crescent that flies forward, two metres wide.</summary>
    public static Model SwordWave()
    {
        var m = new Model(0.05f);
        m.Ellipsoid((-20, -2, -14), (20, 2, 8), GlowWhite);
        m.Recolour(() => m.Cylinder((-19, -2, -15), (19, 2, 5), Axis.Y, GlowGreen));
        m.Cylinder((-20, -2, -22), (20, 2, 0), Axis.Y, Air);
        return m;
    }

    public static Model Thundercloud()
    {
        var m = new Model(0.1f);
        m.Ellipsoid((-10, -2, -8), (10, 3, 8), Slate);
        m.Around(Axis.Y, 5, () => m.Ellipsoid((2, -2, -4), (11, 5, 4), Slate));
        m.Ball((1, 3, 0), 5, Slate);
        m.Recolour(() => m.Box((-12, 2, -12), (12, 9, 12), Steel));
        m.Recolour(() => m.Box((-12, -3, -12), (12, -1, 12), Navy.Speckled(GlowCyan, 0.06f)));
        return m;
    }

    /// <summary>One metre in radius, in white for a material to colour.</summary>
    public static Model Globe()
    {
        var m = new Model(0.1f);
        m.Ball((0, 0, 0), 10, White);
        return m;
    }

    /// <summary>Spiral arms, hottest at the inner rim; some nine metres in radius.</summary>
    public static Model AccretionDisc()
    {
        const float Inner = 12, Outer = 35;
        var m = new Model(0.25f);
        Paint[] heat = [GlowWhite, GlowYellow, GlowOrange, GlowPink, GlowPurple, Paint.Glowing(0x6838C8)];
        foreach (var (band, paint) in heat.Index())
        {
            m.Fill((-Outer, 0, -Outer), (Outer, 1, Outer), paint, p =>
            {
                var outward = (new Vector2(p.X, p.Z).Length() - Inner) / (Outer - Inner);
                var arm = MathF.Sin(3 * MathF.Atan2(p.Z, p.X) + 11 * outward);
                return (int)MathF.Floor(outward * heat.Length) == band && arm > 2.2f * outward - 1.5f;
            });
        }

        return m;
    }
}
