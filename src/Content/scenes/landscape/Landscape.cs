namespace Knockabout.Content;

/// <summary>
/// The ground of a map and the country round it: all that cannot be destroyed. One set of strokes paints both, the
/// map finely and the country coarsely, so roads and rivers run on out of it.
/// </summary>
public sealed class Landscape
{
    /// <summary>Metres from the middle to the side of the map proper.</summary>
    public const float Reach = 64;

    /// <summary>Metres from the middle to the invisible wall that ends the world.</summary>
    public const float CountryReach = 208;

    private const float WallHeight = 600;
    private const int WaterColour = 0x58C4EC;

    /// <summary>From the underside of the ground to a little way into the wall and its lid.</summary>
    public static readonly Bounds World = new(
        new(-CountryReach - 2, Heightfield.Depth, -CountryReach - 2), new(CountryReach + 2, WallHeight + 2, CountryReach + 2));

    private readonly Heightfield near = new(Reach, cellSize: 0.25f);
    private readonly Heightfield far = new(CountryReach, cellSize: 2);
    private readonly Blocks details = new(cellSize: 0.25f);
    private readonly Blocks distance = new(cellSize: 1);
    private readonly List<Bounds> solids = [];
    private readonly List<(Bounds Box, int Rgb)> tufts = [];
    private readonly Surface soil;

    /// <param name="soil">What covers the map before anything is painted.</param>
    /// <param name="country">The one colour of the level land outside.</param>
    public Landscape(Surface soil, int country)
    {
        this.soil = soil;
        Country = country;
        near.Paint(new(-Reach), new(Reach), soil, _ => true);
        far.Paint(new(-CountryReach), new(CountryReach), new(country), _ => true);
    }

    internal int Country { get; }

    internal Heightfield Far => far;

    public float HeightAt(Vector2 at) => (IsOnMap(at) ? near : far)[at].Height;

    public void Rect(Spot from, Spot to, Surface surface) => Paint(from.Flat, to.Flat, surface, _ => true);

    public void Disc(Spot centre, float radius, Surface surface, float grain = 1) =>
        Path(2 * radius, surface, [centre, centre], grain);

    /// <summary>A band with round ends through some spots, its edges in steps of <paramref name="grain"/> metres.</summary>
    public void Path(float width, Surface surface, Spot[] spots, float grain = 1)
    {
        foreach (var (from, to) in spots.Zip(spots.Skip(1), (a, b) => (a.Flat, b.Flat)))
        {
            var margin = new Vector2(width / 2 + grain);
            Paint(Vector2.Min(from, to) - margin, Vector2.Max(from, to) + margin, surface, at =>
                DistanceToSegment(Noise.Snap(at, grain), from, to) <= width / 2);
        }
    }

    /// <summary>A solid block that stands on the ground or on another.</summary>
    public void Block(Vector3 foot, Vector3 size, int rgb)
    {
        var box = Standing(foot, size);
        var blocks = IsOnMap(new(foot.X, foot.Z)) ? details : distance;
        blocks.Box(box, rgb);
        if (foot.Y > HeightAt(new(foot.X, foot.Z)))
            blocks.Face(box, Vector3.Down, rgb);
        solids.Add(box);
    }

    /// <summary>Strews tufts of grass, which nothing collides with, in drifts where the soil is still bare.</summary>
    /// <param name="tries">About half of them fall between the drifts.</param>
    /// <param name="blade">The colour of the grass.</param>
    /// <param name="blossoms">Every other tuft flowers in one of these.</param>
    public void Strew(int tries, int blade, params int[] blossoms)
    {
        for (var i = 0; i < tries; i++)
        {
            var at = Noise.Snap((new Vector2(Noise.At(i, 0, blade), Noise.At(i, 1, blade)) * 2 - Vector2.One) * Reach, 0.25f);
            if (!IsBare(at) || Noise.Smooth(at / 7, blade) < 0.5f)
                continue;
            var foot = new Vector3(at.X, 0, at.Y);
            tufts.Add((Standing(foot, new(0.08f, 0.3f, 0.08f)), blade));
            if (blossoms.Length > 0 && i % 2 == 0)
                tufts.Add((Standing(foot + Vector3.Up * 0.3f, new(0.2f, 0.1f, 0.2f)), blossoms[i / 2 % blossoms.Length]));
            else
                tufts.Add((Standing(foot + new Vector3(0.12f, 0, 0.04f), new(0.08f, 0.18f, 0.08f)), blade));
        }
    }

    /// <summary>Pulls up the tufts that would grow through the floor of a building.</summary>
    public void Weed(Bounds building) => tufts.RemoveAll(tuft => building.Contains(tuft.Box.Center));

    /// <summary>Adds the meshes, the colliders and the wall round the world.</summary>
    public void Build(SceneObject scene)
    {
        far.Paint(new(-Reach), new(Reach), null, _ => true);
        var root = scene.Child("Landscape");
        var ground = new Blocks(cellSize: 0.5f);
        near.Draw(ground);
        tufts.ForEach(tuft => details.Box(tuft.Box, tuft.Rgb));
        far.Draw(distance);
        ground.Show(root, castsShadows: false);
        details.Show(root, castsShadows: true);
        distance.Show(root, castsShadows: false);
        ShowWater(root);

        var solid = root.Child("Ground");
        (solid.Tag, solid.Layer) = (Tags.Ground, Layers.Ground);
        solid.Add<MaterialType>().TypeOfMaterial = MaterialType.MaterialTypeEnum.Dirt;
        foreach (var box in near.Boxes().Concat(far.Boxes()).Concat(solids))
            AddBox(solid, box);

        var edge = root.Child("Edge");
        edge.Layer = Layers.Unqueried;
        foreach (var side in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back])
            AddBox(edge, Bounds.Around(side * (2 * CountryReach - 1), new(2 * CountryReach, 2 * WallHeight, 2 * CountryReach)));
        AddBox(edge, Standing(Vector3.Up * WallHeight, new(2 * CountryReach)));
    }

    internal static bool IsOnMap(Vector2 at) => Math.Max(Math.Abs(at.X), Math.Abs(at.Y)) < Reach;

    internal bool IsBare(Vector2 at) => IsOnMap(at) ? near[at].Rgb == soil.ColourAt(at) : far[at].Rgb == Country;

    private static Bounds Standing(Vector3 foot, Vector3 size) => Bounds.Around(foot + Vector3.Up * size.Y / 2, size);

    private static void AddBox(SceneObject owner, Bounds box) =>
        owner.Add<BoxCollider>(collider => (collider.Center, collider.Size) = (box.Center, box.Size));

    private static float DistanceToSegment(Vector2 at, Vector2 from, Vector2 to)
    {
        var along = from == to ? 0 : Vector2.Dot(at - from, to - from) / Vector2.DistanceSquared(from, to);
        return Vector2.Distance(at, Vector2.Lerp(from, to, MathEx.Clamp01(along)));
    }

    /// <summary>Only a look: whatever falls in lies on the bed, and people wade.</summary>
    private void ShowWater(SceneObject root)
    {
        var water = new Blocks(cellSize: 0.5f);
        near.Flood(water, Surfaces.WaterLevel, WaterColour);
        far.Flood(water, Surfaces.WaterLevel, WaterColour);
        water.Show(root, castsShadows: false, new Material { Color = Color.White.WithAlpha(0.55f) });
    }

    private void Paint(Vector2 from, Vector2 to, Surface surface, Func<Vector2, bool> holds)
    {
        near.Paint(from, to, surface, holds);

        // Patterns cost triangles and would not show from afar.
        far.Paint(from, to, new Surface(surface.ColourAt(Vector2.Zero), surface.Height), holds);
    }
}
