using System.Runtime.CompilerServices;

namespace Knockabout.Art;

/// <summary>Only the menu shows these. The sliceable props themselves are plain meshes; here each is already cut.</summary>
public static class SliceablePictures
{
    public static Model SlicedMelon() => Sliced(cut: 11, radius: 9, Coral, m =>
        m.Ellipsoid((-9, 0, -9), (9, 22, 9), Green.Striped(Forest, Axis.X, 2)));

    public static Model SlicedCheese() =>
        Sliced(cut: 6, radius: 11, Lemon, m => m.Cylinder((-11, 0, -11), (11, 10, 11), Axis.Y, Red));

    public static Model SlicedLog() => Sliced(cut: 14, radius: 6, PaleWood, m =>
        m.Cylinder((-6, 0, -6), (6, 26, 6), Axis.Y, Bark.Striped(DarkWood, Axis.X, 2)));

    public static Model SlicedJelly() =>
        Sliced(cut: 9, radius: 9, Pink, m => m.Cone((-11, 0, -11), (11, 18, 11), Axis.Y, Magenta, tip: 0.6f));

    /// <summary>Paints the thing twice, and keeps the bottom of one and the top of the other, lifted off.</summary>
    private static Model Sliced(int cut, int radius, Paint inside, Action<Painter> paint, [CallerMemberName] string name = "")
    {
        const int Reach = 32;
        var m = new Model(0.05f, name);
        paint(m);
        m.Box((-Reach, cut, -Reach), (Reach, Reach, Reach), Air);
        m.Cylinder((1 - radius, cut - 1, 1 - radius), (radius - 1, cut, radius - 1), Axis.Y, inside);

        var top = m.Part("Top", pivot: (0, cut, 0), parent: Model.Body);
        top.At((0, 7, -5), () =>
        {
            paint(top);
            top.Box((-Reach, 0, -Reach), (Reach, cut, Reach), Air);
        });
        return m;
    }
}
