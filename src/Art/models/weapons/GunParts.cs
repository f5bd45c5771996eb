namespace Knockabout.Art;

/// <summary>What guns have in common. A gun's origin is the middle of its grip, and its bore runs along z at y = 4.</summary>
public static class GunParts
{
    public const float Bore = 4;

    /// <summary>A gun with only its grip, trigger guard and marks.</summary>
    /// <param name="name">The model's name.</param>
    /// <param name="grip">The paint of the grip.</param>
    /// <param name="muzzle">How far ahead the barrel ends.</param>
    /// <param name="support">Where the other hand holds it.</param>
    public static Model Gun(string name, Paint grip, float muzzle, Point? support = null)
    {
        var m = new Model(0.025f, name) { View = View.Side };
        m.Prism(Axis.X, -1, 1, grip, (-2.4f, -3), (0.6f, -3), (2, 2), (-1, 2));
        m.Box((-1, -1, 1), (1, 0, 4), Charcoal);
        m.Box((-1, 0, 4), (1, 2, 5), Charcoal);
        m.Mark("Muzzle", (0, Bore, muzzle));
        if (support is { } hand)
            m.Mark("Support", hand);
        return m;
    }

    /// <summary>A round length of barrel, around the bore.</summary>
    public static void Barrel(this Painter m, float from, float to, float radius, Paint paint) =>
        m.Cylinder((-radius, Bore - radius, from), (radius, Bore + radius, to), Axis.Z, paint);

    /// <summary>A shoulder stock that ends <paramref name="length"/> behind the grip.</summary>
    public static void Stock(this Painter m, float length, Paint paint)
    {
        m.Prism(Axis.X, -1, 1, paint, (-length, -1), (-length + 2, -1), (-2, 2.5f), (-2, 5), (-length, 5));
        m.Box((-1, -1, -length - 1), (1, 5, -length), Rubber);
    }

    /// <summary>A notch at the back and a bright post at the front, both standing at <paramref name="height"/>.</summary>
    public static void Sights(this Painter m, float rear, float front, float height, Paint post)
    {
        m.Box((-1, height, rear), (1, height + 1, rear + 1), Charcoal);
        m.Box((-1, height, front), (1, height + 1, front + 1), post);
    }
}
