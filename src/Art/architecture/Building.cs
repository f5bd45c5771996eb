namespace Knockabout.Art;

/// <summary>
/// A hollow house about a model's origin, in voxels of a quarter metre: walls two thick, a floor to each storey and
/// stairs between them along the left wall.
/// </summary>
public sealed class Building
{
    public const float VoxelSize = 0.25f;
    public const int Storey = 12;
    public const int WallThickness = 2;

    private const int StairWidth = 6;
    private const int Landing = 5;
    private const int Dado = 3;

    // Rooms get as much light as a shaded outer wall. Deep colours make them read as indoors, and a hole as a hole.
    private static readonly Paint[] Wallpapers = [Paint.Flat(0x88B898), Paint.Flat(0x7C88B0), Paint.Flat(0xC07870)];
    private static readonly Paint Boards = Paint.Flat(0xC89860).Striped(Paint.Flat(0xB88850), Axis.X, 4);

    private readonly Painter m;
    private readonly Paint wall;
    private readonly int groundStorey;

    public Building(Painter m, int width, int depth, int storeys, Paint wall, int groundStorey = Storey, Paint? lining = null)
    {
        (this.m, this.wall, this.groundStorey) = (m, wall, groundStorey);
        (X, Z, Storeys) = (width / 2, depth / 2, storeys);
        m.Walls((-X, 0, -Z), (X, Top, Z), Axis.Y, wall);
        for (var storey = 0; storey < storeys; storey++)
        {
            var paper = lining ?? Wallpapers[storey % Wallpapers.Length];
            m.Walls((1 - X, Level(storey), 1 - Z), (X - 1, Level(storey + 1), Z - 1), Axis.Y, paper);
            Floor(storey, Boards);
            if (lining is null)
                m.Walls((1 - X, Level(storey), 1 - Z), (X - 1, Level(storey) + Dado, Z - 1), Axis.Y, DarkWood);
            if (storey > 0)
                m.Slab(1, Level(storey) - 1, Level(storey), GlowWarm);
        }

        for (var storey = 0; storey < storeys - 1; storey++)
            Stairs(storey);
    }

    /// <summary>Half the width.</summary>
    public int X { get; }

    /// <summary>Half the depth.</summary>
    public int Z { get; }

    public int Storeys { get; }

    /// <summary>Where the walls end.</summary>
    public int Top => Level(Storeys);

    public WindowStyle Windows { get; init; } = new(White);

    /// <summary>The underside of a storey's floor, which is one voxel thick.</summary>
    public int Level(int storey) => storey == 0 ? 0 : groundStorey + (storey - 1) * Storey;

    public void Front(Action<Facade> strokes) => Face(0, Z, X, strokes);

    public void Right(Action<Facade> strokes) => Face(90, X, Z, strokes);

    public void Back(Action<Facade> strokes) => Face(180, Z, X, strokes);

    public void Sides(Action<Facade> strokes)
    {
        Right(strokes);
        Face(270, X, Z, strokes);
    }

    public void AllRound(Action<Facade> strokes)
    {
        Front(strokes);
        Back(strokes);
        Sides(strokes);
    }

    /// <summary>Paints with the origin in the middle of a storey's floor.</summary>
    public void Furnish(int storey, Action strokes) => m.At((0, Level(storey) + 1, 0), strokes);

    public void Floor(int storey, Paint paint) => m.Box((2 - X, Level(storey), 2 - Z), (X - 2, Level(storey) + 1, Z - 2), paint);

    /// <summary>A course round the outside, flush or standing proud.</summary>
    public void Band(int from, int to, Paint paint, int proud = 0) =>
        m.Walls((-X - proud, from, -Z - proud), (X + proud, to, Z + proud), Axis.Y, paint, proud + 1);

    public void Corners(Paint paint, int width = 2) => m.Mirror(() => m.Mirror(Axis.Z, () =>
        m.Recolour(() => m.Box((X - width, 0, Z - width), (X, Top, Z), paint))));

    /// <summary>A roof to stand on, with a parapet and stairs up to it.</summary>
    public void FlatRoof(Paint cornice, Paint? deck = null, int parapet = 3)
    {
        Floor(Storeys, deck ?? Grey);
        m.Walls((-X, Top, -Z), (X, Top + parapet, Z), Axis.Y, wall, WallThickness);
        m.Walls((-X - 1, Top + parapet, -Z - 1), (X + 1, Top + parapet + 1, Z + 1), Axis.Y, cornice, WallThickness + 1);
        Stairs(Storeys - 1);
    }

    /// <summary>A roof of stepped courses over an open attic. Returns the height of its ridge.</summary>
    public int PitchedRoof(Axis ridge, Paint tiles, int run = 2, int rise = 2, Paint? verge = null)
    {
        var (span, length) = ridge == Axis.Z ? (X, Z) : (Z, X);
        var y = Top - 1;
        m.Turn(Axis.Y, ridge == Axis.Z ? 0 : 90, () =>
        {
            for (var (reach, course) = (span + 2, 0); reach > 0; reach -= run, y += rise, course++)
            {
                var inner = Math.Max(0, reach - run - 2);
                m.Mirror(() => m.Mirror(Axis.Z, () =>
                {
                    m.Box((0, y, length - WallThickness), (inner, y + rise, length), wall);
                    m.Box((inner, y, 0), (reach, y + rise, length + 2), course % 2 == 0 ? tiles : tiles.Shade(0.92f));
                    if (verge is not null)
                        m.Box((inner, y, length + 1), (reach, y + rise, length + 2), verge);
                }));
            }
        });
        return y;
    }

    public void Chimney(int x, int z, int top) => m.At((x, 0, z), () =>
    {
        m.Box((-2, Top, -2), (2, top, 2), Brick);
        m.Box((-3, top, -3), (3, top + 1, 3), Concrete);
        m.Box((-1, top + 1, -1), (1, top + 3, 1), Terracotta);
    });

    private void Stairs(int storey)
    {
        var (left, bottom, rise) = (WallThickness - X, Level(storey) + 1, Level(storey + 1) - Level(storey));
        var (start, end) = (Z - WallThickness - Landing, WallThickness + Landing - Z);
        var run = (start - end) / (rise - 1f);
        m.Box((left, bottom + rise - 1, start - 2), (left + StairWidth, bottom + rise, end), Air);
        for (var step = 0; step < rise - 1; step++)
        {
            var (near, far) = (MathF.Round(start - step * run), MathF.Round(start - (step + 1) * run));
            m.Box((left, bottom + step, near), (left + StairWidth, bottom + step + 1, far - 1), Wood);
        }
    }

    private void Face(int degrees, int distance, int halfWidth, Action<Facade> strokes) =>
        m.Turn(Axis.Y, degrees, () => m.At((0, 0, distance), () => strokes(new(m, this, halfWidth))));
}
