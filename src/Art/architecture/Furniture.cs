namespace Knockabout.Art;

/// <summary>What stands in the rooms, in voxels of a quarter metre. Each piece is placed by the middle of its base.</summary>
public static class Furniture
{
    public static void Table(this Painter m, int x, int z, Paint top) => m.At((x, 0, z), () =>
    {
        m.Box((-1, 0, -1), (1, 3, 1), DarkWood);
        m.Box((-3, 3, -2), (3, 4, 2), top);
        m.Mirror(() => m.Box((4, 0, -1), (6, 2, 1), DarkWood));
    });

    public static void Bed(this Painter m, int x, int z, Paint blanket) => m.At((x, 0, z), () =>
    {
        m.Box((-3, 0, -4), (3, 2, 4), blanket);
        m.Box((-3, 0, -4), (3, 2, -2), White);
        m.Box((-3, 0, -5), (3, 4, -4), DarkWood);
    });

    public static void Couch(this Painter m, int x, int z, Paint cloth) => m.At((x, 0, z), () =>
    {
        m.Box((-4, 0, -2), (4, 2, 2), cloth);
        m.Box((-4, 2, -2), (4, 4, -1), cloth);
        m.Box((-5, -1, 3), (5, 0, 9), cloth.Light);
    });

    /// <summary>Shelves that face forward, with goods in two colours.</summary>
    public static void Shelves(this Painter m, int x, int z, Paint goods) => m.At((x, 0, z), () =>
    {
        m.Box((-5, 0, -1), (5, 8, 1), Wood);
        m.Repeat(2, (0, 3, 0), shelf =>
        {
            m.Box((-4, 2, 0), (4, 4, 1), Air);
            m.Box((shelf - 4, 2, 0), (shelf - 1, 4, 1), goods);
            m.Box((shelf, 2, 0), (shelf + 2, 3, 1), Yellow);
        });
    });

    public static void Counter(this Painter m, int x, int z, Paint front) => m.At((x, 0, z), () =>
    {
        m.Box((-7, 0, -1), (7, 3, 1), front);
        m.Box((-7, 3, -1), (7, 4, 2), White);
        m.Box((3, 4, -1), (5, 6, 1), Charcoal);
    });

    /// <summary>Three boxes, or bales, stacked.</summary>
    public static void Stack(this Painter m, int x, int z, Paint paint) => m.At((x, 0, z), () =>
    {
        m.Box((-4, 0, -2), (0, 4, 2), paint);
        m.Box((0, 0, -3), (4, 4, 1), paint.Dark);
        m.Box((-2, 4, -2), (2, 7, 2), paint.Light);
    });

    /// <summary>A bed, a couch and a table along the right-hand side of every storey, clear of doors and stairs.</summary>
    public static void Homes(this Painter m, Building house, Paint cloth)
    {
        for (var storey = 0; storey < house.Storeys; storey++)
            house.Furnish(storey, storey % 2 == 0 ? LivingRoom : Bedroom);

        void LivingRoom()
        {
            m.Couch(house.X - 8, 4 - house.Z, cloth);
            m.Table(house.X - 9, 3, Wood);
        }

        void Bedroom()
        {
            m.Bed(house.X - 5, 7 - house.Z, cloth);
            m.Box((-3, -1, -4), (house.X - 6, 0, 8), cloth.Light);
            m.Shelves(house.X - 15, 3 - house.Z, cloth);
        }
    }
}
