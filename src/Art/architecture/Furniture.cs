/*
 * Builds each piece from boxes about a local origin, which a call to At moves to (x, 0, z), so the
 * numbers inside a piece are offsets from the middle of its base. Where boxes overlap the later
 * one has to win, so their order matters: a bed's white end is painted over its blanket. Homes
 * places the pieces through Building.Furnish, which sets y = 0 on top of a storey's floor; a box
 * from y = -1 to 0 therefore recolours the floor itself and makes a rug.
 */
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
        // The rug lies in front of the seat and replaces floor voxels, so a couch needs a floor
        // directly beneath its base.
        m.Box((-5, -1, 3), (5, 0, 9), cloth.Light);
    });

    /// <summary>Shelves that face forward, with goods in two colours.</summary>
    public static void Shelves(this Painter m, int x, int z, Paint goods) => m.At((x, 0, z), () =>
    {
        m.Box((-5, 0, -1), (5, 8, 1), Wood);
        m.Repeat(2, (0, 3, 0), shelf =>
        {
            // Hollows just the front half of the depth, z 0 to 1, so that a wooden back remains
            // behind the goods.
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

    public static void PottedPlant(this Painter m, int x, int z) => m.At((x, 0, z), () =>
    {
        m.Slab(1, 0, 2, Terracotta);
        m.Slab(2, 2, 5, Leaf);
        m.Slab(1, 5, 7, Lime);
    });

    public static void StandardLamp(this Painter m, int x, int z) => m.At((x, 0, z), () =>
    {
        m.Box((0, 0, 0), (1, 5, 1), Brass);
        m.Box((-1, 5, -1), (2, 7, 2), GlowWarm);
    });

    /// <summary>It faces backward, toward a couch.</summary>
    public static void Television(this Painter m, int x, int z) => m.At((x, 0, z), () =>
    {
        m.Box((-3, 0, 0), (3, 2, 2), PaleWood);
        m.Box((-3, 2, 1), (3, 6, 2), Black);
        m.Box((-2, 3, 1), (2, 5, 2), GlowCyan);
    });

    /// <summary>Living rooms and bedrooms by turns, along the right-hand side and so clear of doors and stairs.</summary>
    public static void Homes(this Painter m, Building house, Paint cloth, int fromStorey = 0)
    {
        // The storey's own number picks the room, not the count from fromStorey: starting at
        // storey 1 gives a bedroom first.
        for (var storey = fromStorey; storey < house.Storeys; storey++)
            house.Furnish(storey, storey % 2 == 0 ? LivingRoom : Bedroom);

        void LivingRoom()
        {
            // Offsets count from the walls, which are two voxels thick. The couch reaches two
            // behind its middle, so 4 - Z puts its back at 2 - Z, just touching the wall's inner
            // face.
            m.Couch(house.X - 9, 4 - house.Z, cloth);
            m.StandardLamp(house.X - 4, 3 - house.Z);
            m.Television(house.X - 9, 14 - house.Z);
            m.Table(house.X - 9, house.Z - 12, PaleWood);
            m.PottedPlant(house.X - 4, house.Z - 4);
        }

        void Bedroom()
        {
            // The headboard reaches five back, from 7 - Z to 2 - Z, and the bed three sideways,
            // from X - 5 to X - 2, so it fits the corner exactly.
            m.Bed(house.X - 5, 7 - house.Z, cloth);
            m.Box((-3, -1, -4), (house.X - 6, 0, 8), cloth.Light);
            m.Shelves(house.X - 15, 3 - house.Z, cloth);
            m.Box((house.X - 5, 0, -3), (house.X - 2, 8, 3), White);
            m.StandardLamp(house.X - 4, house.Z - 4);
        }
    }
}
