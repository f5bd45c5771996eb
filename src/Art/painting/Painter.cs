namespace Knockabout.Art;

/// <summary>
/// The brush of one grid: where it stands, which way it is turned and which cells it may touch. A cell belongs to a
/// shape when its centre does; later strokes cover earlier ones. The shapes themselves are in <see cref="Shapes"/>.
/// </summary>
public class Painter
{
    private Matrix4x4 placement = Matrix4x4.Identity;
    private bool? onlySolid;

    public Grid Grid { get; } = new();

    /// <summary>Paints the cells between two corners whose centres pass a test: any shape the vocabulary lacks.</summary>
    public void Fill(Point from, Point to, Paint paint, Func<Vector3, bool> holds)
    {
        var (low, high) = (Vector3.Min(from, to), Vector3.Max(from, to));
        var (first, last) = CellsAbout(low, high);
        Matrix4x4.Invert(placement, out var toBrush);
        for (var z = first.Z; z <= last.Z; z++)
        {
            for (var y = first.Y; y <= last.Y; y++)
            {
                for (var x = first.X; x <= last.X; x++)
                {
                    var cell = new Cell(x, y, z);
                    var p = Vector3.Transform(cell.Centre, toBrush);
                    if (Vector3.Clamp(p, low, high) == p && holds(p) && MayTouch(cell))
                        Grid[cell] = paint.At(Cell.At(p));
                }
            }
        }
    }

    /// <summary>Paints the strokes and their mirror image, left for right.</summary>
    public void Mirror(Action strokes) => Mirror(Axis.X, strokes);

    public void Mirror(Axis axis, Action strokes)
    {
        strokes();
        var scale = Vector3.One;
        scale[(int)axis] = -1;
        Placed(Matrix4x4.CreateScale(scale), strokes);
    }

    /// <summary>Paints the strokes with their origin moved.</summary>
    public void At(Point origin, Action strokes) => Placed(Matrix4x4.CreateTranslation(origin), strokes);

    public void Repeat(int count, Point step, Action strokes) => Repeat(count, step, _ => strokes());

    public void Repeat(int count, Point step, Action<int> strokes)
    {
        for (var i = 0; i < count; i++)
            At((Vector3)step * i, () => strokes(i));
    }

    /// <summary>Paints the strokes turned about the origin. 90 degrees about y turn forward into right.</summary>
    public void Turn(Axis axis, float degrees, Action strokes)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        var (u, v) = (((int)axis + 1) % 3, ((int)axis + 2) % 3);
        var turn = Matrix4x4.Identity;
        (turn[u, u], turn[u, v], turn[v, u], turn[v, v]) = (cos, sin, -sin, cos);
        Placed(turn, strokes);
    }

    /// <summary>Paints the strokes several times, evenly spread about an axis through the origin.</summary>
    public void Around(Axis axis, int count, Action strokes)
    {
        for (var i = 0; i < count; i++)
            Turn(axis, 360f * i / count, strokes);
    }

    /// <summary>The strokes touch only cells that are already solid: stripes, faces, windows on a curved hull.</summary>
    public void Recolour(Action strokes) => Masked(solid: true, strokes);

    /// <summary>The strokes touch only cells that are still empty.</summary>
    public void Behind(Action strokes) => Masked(solid: false, strokes);

    /// <summary>Recolours what lies at least <paramref name="depth"/> cells under the surface, to show once it is broken.</summary>
    public void Inside(Paint paint, int depth = 1)
    {
        // Steps along the sides are enough: a cell with all six neighbours solid has no face to show.
        bool Buried(Cell cell) =>
            Cell.Sides.All(side => Enumerable.Range(1, depth).All(steps => Grid[cell + side * steps].IsSolid));

        foreach (var cell in Grid.SolidCells().FindAll(Buried))
            Grid[cell] = paint.At(cell);
    }

    /// <summary>Paints another painter's cells, such as a whole prop inside a house.</summary>
    public void Stamp(Painter other)
    {
        var (min, size) = (other.Grid.Min, other.Grid.Size);
        Fill(min.Corner, (min + size).Corner, new Paint(cell => other.Grid[cell]), p => other.Grid[Cell.At(p)].IsSolid);
    }

    private bool MayTouch(Cell cell) => onlySolid is not { } solid || Grid[cell].IsSolid == solid;

    private (Cell First, Cell Last) CellsAbout(Vector3 low, Vector3 high)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var corner = low + (high - low) * new Vector3(i & 1, i >> 1 & 1, i >> 2);
            var placed = Vector3.Transform(corner, placement);
            (min, max) = (Vector3.Min(min, placed), Vector3.Max(max, placed));
        }
        return (Cell.At(min), Cell.At(max));
    }

    private void Placed(Matrix4x4 local, Action strokes)
    {
        var outer = placement;
        placement = local * outer;
        strokes();
        placement = outer;
    }

    private void Masked(bool solid, Action strokes)
    {
        var outer = onlySolid;
        onlySolid = solid;
        strokes();
        onlySolid = outer;
    }
}
