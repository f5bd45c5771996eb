namespace Knockabout.Engine;

/// <summary>How a body's mass lies along its own axes, taking each solid piece as a box of the same density.</summary>
internal readonly record struct MassSpread(Vector3 Center, Vector3 InertiaPerKilogram, Vector3 HalfSize)
{
    // Needles and specks would spin up without end.
    private const float LeastInertia = 5e-4f;
    private const float LeastInertiaRatio = 0.05f;

    public static MassSpread Of(List<Collider> colliders)
    {
        var volume = 0f;
        var (first, second) = (Vector3.Zero, Vector3.Zero);
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var collider in colliders)
        {
            for (var i = 0; i < collider.Pieces.Count && !collider.IsTrigger; i++)
            {
                collider.Pieces[i].CalculateBoundingBox(Quaternion.Identity, collider.Carrier!.Center, out var box);
                Vector3 center = box.Center;
                Vector3 size = box.Max - box.Min;
                var share = size.X * size.Y * size.Z;
                volume += share;
                first += center * share;
                second += ((center * center) + (size * size / 12)) * share;
                (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
            }
        }

        if (volume <= 0)
            return new MassSpread(Vector3.Zero, Vector3.One, Vector3.Zero);

        var mean = first / volume;
        var variance = (second / volume) - (mean * mean);
        var total = Vector3.Sum(variance);
        var least = new Vector3(MathF.Max(LeastInertia, total * LeastInertiaRatio));
        return new MassSpread(mean, Vector3.Max(new Vector3(total) - variance, least), (max - min) / 2);
    }
}
