namespace Knockabout.Art;

public static class PlayerArm
{
    /// <summary>A fist around the origin, its sleeve running back along z. It serves as either arm.</summary>
    public static Model FirstPersonArm()
    {
        var m = new Model(0.0125f);
        m.RoundBox((-4, -5, -5), (4, 3, 5), Skin, radius: 2);
        m.Recolour(() => m.Box((-4, -5, 1), (4, 3, 5), Skin.Striped(Skin.Shade(0.88f), Axis.Y, 2)));
        m.Recolour(() => m.Box((-4, -5, -5), (4, 3, -1), Charcoal));
        m.RoundBox((-3, -4, -11), (3, 2, -3), Skin, radius: 1.5f);
        m.RoundBox((-4, -5, -14), (4, 3, -10), White, radius: 1.5f);
        m.RoundBox((-5, -6, -84), (5, 4, -13), Denim, radius: 2);
        m.Recolour(() => m.Box((-1, 0, -84), (1, 4, -13), Orange));
        return m;
    }
}
