/*
 * Turns the settings into a number of spheres, then cuts them one after another on the worker.
 * Each starts at a random unclaimed voxel and claims what it reaches layer by layer, so a voxel
 * belongs to the first sphere that gets it and later ones come out with gaps.
 */
namespace Shardmere;

/// <summary>Fragments shaped like an eighth of a sphere, around random removed voxels. What no sphere takes is gone.</summary>
public sealed class SphereFragmenter(VoxelData grid) : FragmenterBase(grid)
{
    private readonly List<(Int3 Cell, byte Color)> claimed = [];

    protected override Action PlanCut(object? fragmentData)
    {
        var settings = Require<SphereFragmenterData>(fragmentData);
        var (min, max, cover) = (settings.minSphereRadius, settings.maxSphereRadius, settings.fragmentCover);
        // Seeded here because the game's generator belongs to the main thread; the worker draws
        // from its own.
        var random = Xorshift.FromGameRandom();
        return () => Cut(min, max, cover, random);
    }

    private void Cut(int sphereMin, int sphereMax, float fragmentCover, Xorshift random)
    {
        // With 300 voxels, radii 5 and 10 and a cover of 0.5, this is 0.5 * (300 / 7.5) = 20
        // spheres. Radii that add up to 0 give no finite number, and so no spheres.
        float spheres = fragmentCover * (Removed.Count / ((sphereMin + sphereMax) * 0.5f));
        for (int left = float.IsFinite(spheres) ? (int)spheres : 0; left > 0 && Removed.Count > 0; left--)
        {
            var centre = Removed.CellAt(random.Below(Removed.Count));
            Pieces.Add(CutSphere(centre, random.Between(sphereMin, sphereMax)));
        }
    }

    private CutOut CutSphere(Int3 centre, int radius)
    {
        claimed.Clear();
        int layers = 0;
        // The first layer that finds nothing is the last, and still counts towards the box.
        for (bool found = true; found && layers <= radius; layers++)
        {
            found = ClaimLayer(centre, radius, layers);
        }
        var piece = new CutOut(centre, new(radius + 1, radius + 1, layers));
        foreach (var (cell, color) in claimed)
        {
            piece.Add(cell, color);
        }
        return piece;
    }

    private bool ClaimLayer(Int3 centre, int radius, int k)
    {
        int before = claimed.Count;
        for (int j = 0; j <= radius; j++)
        {
            // Offsets start at 0 on each axis, so the centre is the corner of the box and the
            // piece only grows towards higher coordinates.
            for (int i = 0; i * i + j * j + k * k <= radius * radius; i++)
            {
                var cell = centre + new Int3(i, j, k);
                if (Removed.TryClaim(cell, out byte color))
                {
                    claimed.Add((cell, color));
                }
            }
        }
        return claimed.Count > before;
    }
}
