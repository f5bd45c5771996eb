/*
 * Renders the exposed voxel faces into a picture of twice the wanted size, then halves it to
 * smooth the edges. Of sets the order: Frame must run before DrawSides, because it adds scale and
 * centring to the projection that places the faces. DrawSides handles one axis at a time, lights
 * each visible face and passes it to DrawFace. That method updates picture and nearness together,
 * so nearer faces win whatever order the cells come in.
 */
namespace Knockabout.Art;

/// <summary>Draws a grid on a transparent square, without perspective: warm sun, cool sky, shadows and dark corners.</summary>
public sealed class Portrait
{
    private const float Margin = 0.04f;
    private const int ShadowReach = 14;
    private const float CornerShade = 0.15f;

    private static readonly Vector3 Sunlight = new(0.47f, 0.42f, 0.33f);
    private static readonly Vector3 Skylight = new(0.76f, 0.77f, 0.84f);

    private readonly Grid grid;
    private readonly Picture picture;
    /// <summary>
    /// One depth per pixel, larger being nearer; the lowest float marks a pixel not yet drawn.
    /// </summary>
    private readonly float[] nearness;
    private readonly Vector3 sun;
    private Matrix4x4 projection;

    private Portrait(Grid grid, View view, int size)
    {
        this.grid = grid;
        picture = new(size, size);
        nearness = new float[size * size];
        Array.Fill(nearness, float.MinValue);
        projection = view.Projection();
        // The sun turns with the view, 28 degrees of yaw away from it and about 51 degrees up, so
        // a model seen from behind is not left in its own shade.
        var (sin, cos) = float.SinCosPi((view.Yaw - 28) / 180);
        sun = Vector3.Normalize(new(sin, 1.25f, cos));
    }

    public static Picture Of(Grid grid, View view, int size)
    {
        var portrait = new Portrait(grid, view, 2 * size);
        var cells = grid.SolidCells();
        portrait.Frame(cells);
        portrait.DrawSides(cells, new(1, 0, 0), new(0, 1, 0), new(0, 0, 1));
        portrait.DrawSides(cells, new(0, 1, 0), new(0, 0, 1), new(1, 0, 0));
        portrait.DrawSides(cells, new(0, 0, 1), new(1, 0, 0), new(0, 1, 0));
        return portrait.picture.Halved();
    }

    /// <summary>Scales and centres the projection so that the cells fill the picture.</summary>
    private void Frame(List<Cell> cells)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var cell in cells)
        {
            var p = Vector3.Transform(cell.Centre, projection);
            (min, max) = (Vector3.Min(min, p), Vector3.Max(max, p));
        }
        // The bounds run between cell centres. A cell reaches at most half its diagonal beyond its
        // centre, so the root of 3 covers both ends at any angle and keeps the extent of a single
        // cell above zero.
        var extent = Math.Max(max.X - min.X, max.Y - min.Y) + MathF.Sqrt(3);
        projection *= Matrix4x4.CreateTranslation(-(min + max) / 2)
            * Matrix4x4.CreateScale(picture.Width * (1 - 2 * Margin) / extent)
            * Matrix4x4.CreateTranslation(picture.Width / 2f, picture.Height / 2f, 0);
    }

    /// <summary>Draws the exposed faces across one axis, on the side that looks at the viewer.</summary>
    private void DrawSides(List<Cell> cells, Cell axis, Cell u, Cell v)
    {
        // Without perspective one sign settles which side shows for all cells, so three calls
        // cover a model.
        var facesViewer = Vector3.TransformNormal(axis.Corner, projection).Z > 0;
        var normal = facesViewer ? axis : axis * -1;
        var (edgeU, edgeV) = (Vector3.TransformNormal(u.Corner, projection), Vector3.TransformNormal(v.Corner, projection));
        foreach (var cell in cells)
        {
            var outside = cell + normal;
            if (grid[outside].IsSolid)
                continue;
            var swatch = grid[cell];
            // The face starts at the cell's own corner or one step along the axis: for the cell at
            // 0 it lies at 1 if the positive side shows, else at 0.
            var corner = Vector3.Transform((facesViewer ? outside : cell).Corner, projection);
            var light = swatch.Glows ? Vector3.One : LightOn(outside, normal) * (0.98f + 0.04f * cell.Noise());
            DrawFace(corner, edgeU, edgeV, swatch.Rgb / 255 * light, swatch.Glows ? Vector4.One : CornerLight(outside, u, v));
        }
    }

    /// <summary>
    /// Walks towards the sun one cell length at a time, from the empty cell before the face; a
    /// solid cell within 14 steps leaves 30% of the direct light. Faces turned from the sun skip
    /// the walk and get skylight alone.
    /// </summary>
    private Vector3 LightOn(Cell outside, Cell normal)
    {
        var direct = Math.Max(0, Vector3.Dot(normal.Corner, sun));
        for (var step = 1; step <= ShadowReach && direct > 0; step++)
        {
            if (grid[Cell.At(outside.Centre + sun * step)].IsSolid)
                return Skylight + Sunlight * direct * 0.3f;
        }
        return Skylight + Sunlight * direct;
    }

    /// <summary>
    /// The order is low u and v, high u, high v, both high, as DrawFace blends them.
    /// </summary>
    private Vector4 CornerLight(Cell outside, Cell u, Cell v) => new(
        Openness(outside, u * -1, v * -1), Openness(outside, u, v * -1), Openness(outside, u * -1, v), Openness(outside, u, v));

    /// <summary>
    /// With both sides and the diagonal solid, a corner keeps 1 - 0.15 - 0.15 - 0.075 = 0.625 of
    /// its light.
    /// </summary>
    private float Openness(Cell outside, Cell u, Cell v)
    {
        float Shade(Cell cell) => grid[cell].IsSolid ? CornerShade : 0;
        return 1 - Shade(outside + u) - Shade(outside + v) - Shade(outside + u + v) / 2;
    }

    private void DrawFace(Vector3 corner, Vector3 edgeU, Vector3 edgeV, Vector3 colour, Vector4 corners)
    {
        var area = edgeU.X * edgeV.Y - edgeU.Y * edgeV.X;
        var first = Cell.At(corner + Vector3.Min(edgeU, default) + Vector3.Min(edgeV, default));
        var last = Cell.At(corner + Vector3.Max(edgeU, default) + Vector3.Max(edgeV, default));
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                var (dx, dy) = (x + 0.5f - corner.X, y + 0.5f - corner.Y);
                // Solves for the pixel centre as corner + a * edgeU + b * edgeV; on the face both
                // lie from 0 to 1.
                var (a, b) = ((dx * edgeV.Y - dy * edgeV.X) / area, (dy * edgeU.X - dx * edgeU.Y) / area);
                var rim = Math.Max(Math.Abs(a - 0.5f), Math.Abs(b - 0.5f));
                var near = corner.Z + a * edgeU.Z + b * edgeV.Z;
                // The negated test also rejects the NaN of a face seen edge-on, whose area is 0.
                // The slack above 0.5 keeps rounding from opening gaps between neighbours.
                if (!(rim <= 0.501f) || near <= nearness[x + y * picture.Width])
                    continue;
                nearness[x + y * picture.Width] = near;
                var light = float.Lerp(float.Lerp(corners.X, corners.Y, a), float.Lerp(corners.Z, corners.W, a), b);
                picture[x, y] = new(Vector3.Min(colour * light * (rim > 0.44f ? 0.95f : 1), Vector3.One), 1);
            }
        }
    }
}
