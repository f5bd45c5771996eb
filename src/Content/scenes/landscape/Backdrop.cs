namespace Knockabout.Content;

/// <summary>The scenery round a map. Paint the roads and rivers first: hills and woods keep clear of them.</summary>
public static class Backdrop
{
    private const float Plot = 8;
    private const int Trunk = 0x745034;

    private static readonly Vector2 HalfPlot = new(Plot / 2);
    private static readonly Vector2[] Plots =
    [
        .. from z in Steps()
           from x in Steps()
           select new Vector2(x, z),
    ];

    /// <summary>Terraced hills that rise with the distance from the map.</summary>
    /// <param name="land">Takes them.</param>
    /// <param name="terrace">Metres from one level to the next.</param>
    /// <param name="cliff">The colour of their sides.</param>
    /// <param name="levels">The colour of each level, from the lowest.</param>
    public static void Hills(this Landscape land, float terrace, int cliff, params int[] levels)
    {
        land.Far.CliffColour = cliff;
        var lowland = Plots.Where(plot => Landscape.IsOnMap(plot) || !land.IsBarePlot(plot)).ToArray();
        foreach (var plot in Plots)
        {
            // In levels: the land falls away towards the roads and towards the end of the world.
            var room = lowland.Min(other => Vector2.Distance(plot, other)) / Plot - 1.5f;
            var outward = MathEx.InverseLerp(Landscape.Reach, Landscape.CountryReach, plot.Length() * 0.9f);
            var swell = Noise.Smooth(plot / 44, seed: cliff) * 1.5f - 0.35f + outward * 0.5f;
            var inland = (Landscape.CountryReach - Math.Max(Math.Abs(plot.X), Math.Abs(plot.Y))) / Plot * 1.5f;
            var level = (int)Math.Min(Math.Min(room, inland), Math.Min(swell * (0.35f + outward) * levels.Length, levels.Length));
            if (level > 0)
                land.Far.Paint(plot - HalfPlot, plot + HalfPlot, new(levels[level - 1], level * terrace), _ => true);
        }
    }

    /// <summary>Woods on the hills and the bare land, thickest next to the map.</summary>
    public static void Woods(this Landscape land, float density, params int[] leaves)
    {
        foreach (var (index, plot) in Plots.Index())
        {
            var chance = density * Noise.Smooth(plot / 30, seed: 5) * MathF.Pow(Landscape.Reach * 1.3f / plot.Length(), 3);
            if (Landscape.IsOnMap(plot) || Noise.At(index, 0, 1) > chance || !(land.IsBarePlot(plot) || land.HeightAt(plot) > 1))
                continue;
            var at = plot + Vector2.Round(new Vector2(Noise.At(index, 1, 1), Noise.At(index, 2, 1)) * 4) - new Vector2(2);
            var (width, colour) = (4 + index % 3, leaves[(int)(Noise.At(index, 3, 1) * leaves.Length)]);
            var foot = new Vector3(at.X, land.HeightAt(plot), at.Y);
            land.Block(foot, new(1, 2, 1), Trunk);
            land.Block(foot + Vector3.Up * 2, new(width, width - 1, width), colour);
            land.Block(foot + Vector3.Up * (width + 1), new(width - 2, 2, width - 2), colour + 0x080C04);
        }
    }

    /// <summary>A distant tower block: plain storeys between bands of glass.</summary>
    public static void Tower(this Landscape land, Spot at, float width, int storeys, int wall)
    {
        const int Glass = 0x78A8D0;
        land.Rect((at.X - width / 2 - 2, at.Z - width / 2 - 2), (at.X + width / 2 + 2, at.Z + width / 2 + 2), Surfaces.Pavement);
        land.Block(new(at.X, 0, at.Z), new(width - 1, 4 * storeys, width - 1), Glass);
        for (var storey = 0; storey <= storeys; storey++)
            land.Block(new(at.X, 4 * storey, at.Z), new(width, 2, width), wall);
        land.Block(new(at.X, 4 * storeys + 2, at.Z), new(width / 3, 3, width / 3), wall);
    }

    /// <summary>A hedge or a wall along the four sides of the map, open wherever something was painted across it.</summary>
    public static void Boundary(this Landscape land, params int[] colours)
    {
        const float Length = 4;
        const float Thickness = 1.5f;
        foreach (var (side, outward) in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY }.Index())
        {
            var along = Vector2.Abs(new(outward.Y, outward.X));
            var size = along * Length + Vector2.Abs(outward) * Thickness;
            for (var i = 0; i < 2 * Landscape.Reach / Length; i++)
            {
                var at = outward * (Landscape.Reach - 1) + along * ((i + 0.5f) * Length - Landscape.Reach);
                var height = 1.25f + 0.25f * (int)(Noise.At(i, side, 2) * 3);
                if (land.IsBare(at - along * Length * 0.48f) && land.IsBare(at + along * Length * 0.48f))
                    land.Block(new(at.X, 0, at.Y), new(size.X, height, size.Y), colours[i % colours.Length]);
            }
        }
    }

    private static IEnumerable<float> Steps() =>
        Enumerable.Range(0, (int)(2 * Landscape.CountryReach / Plot)).Select(i => (i + 0.5f) * Plot - Landscape.CountryReach);

    private static bool IsBarePlot(this Landscape land, Vector2 plot) =>
        land.IsBare(plot + new Vector2(3, 3)) && land.IsBare(plot + new Vector2(-3, 3))
        && land.IsBare(plot + new Vector2(3, -3)) && land.IsBare(plot + new Vector2(-3, -3));
}
