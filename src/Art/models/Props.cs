namespace Knockabout.Art;

/// <summary>Loose things to stack, throw and shoot.</summary>
public static class Props
{
    public static Model Crate()
    {
        var m = new Model(0.0625f);
        m.Shell((-7, 1, -7), (7, 15, 7), PaleWood.Striped(PaleWood.Shade(0.9f), Axis.Y, 2), thickness: 2);
        m.Behind(() => m.Ball((0, 7, 0), 5, Orange.Speckled(Straw, 0.5f, size: 2)));
        m.Around(Axis.Y, 4, () => m.Prism(Axis.Z, 7, 8, Wood, (-7, 1), (-5, 1), (7, 13), (7, 15), (5, 15), (-7, 3)));
        m.Edges((-8, 0, -8), (8, 16, 8), Wood, thickness: 2);
        m.Around(Axis.Y, 4, () => m.Repeat(2, (0, 14, 0), () => m.Box((6, 0, 6), (8, 2, 8), Steel)));
        return m;
    }

    public static Model Wheelbarrow()
    {
        var m = new Model(0.0625f);
        m.Prism(Axis.X, -5, 5, Green, (-4, 5), (5, 5), (10, 11), (-7, 11));
        m.Prism(Axis.X, -4, 4, Air, (-3, 6), (4, 6), (9, 11), (-6, 11));
        m.Behind(() => m.Ellipsoid((-4, 6, -4), (4, 12, 6), Soil));
        m.Mirror(() =>
        {
            m.Line((1.5f, 3.5f, 8.5f), (4.5f, 7.5f, -12), 0.9f, Wood);
            m.Box((4, 7, -15), (5, 8, -11), Rubber);
            m.Box((3, 0, -4), (4, 6, -3), Gunmetal);
        });

        var wheel = m.Part("Wheel", pivot: (0, 3, 9), parent: Model.Body);
        wheel.Cylinder((-1, 0, 6), (1, 6, 12), Axis.X, Rubber);
        wheel.Box((-1, 2, 8), (1, 4, 10), Red);
        m.Mark("Grip", (0, 7.5f, -13));
        return m;
    }
}
