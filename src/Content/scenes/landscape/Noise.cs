namespace Knockabout.Content;

/// <summary>Numbers from 0 to 1 that depend only on a place, so that a map looks the same whatever the run's seed.</summary>
internal static class Noise
{
    public static float At(int x, int z, int seed)
    {
        var hash = (uint)(x * 374761393 + z * 668265263 + seed * 1274126177);
        hash = (hash ^ hash >> 13) * 0x5BD1E995;
        hash = (hash ^ hash >> 15) * 0x27D4EB2F;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>Swells and falls about once a unit.</summary>
    public static float Smooth(Vector2 at, int seed)
    {
        var (x, z) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var (u, v) = (MathEx.SmoothStep(at.X - x), MathEx.SmoothStep(at.Y - z));
        var south = float.Lerp(At(x, z, seed), At(x + 1, z, seed), u);
        var north = float.Lerp(At(x, z + 1, seed), At(x + 1, z + 1, seed), u);
        return float.Lerp(south, north, v);
    }

    /// <summary>The middle of the square that holds a place.</summary>
    public static Vector2 Snap(Vector2 at, float grain) =>
        new Vector2(MathF.Floor(at.X / grain) + 0.5f, MathF.Floor(at.Y / grain) + 0.5f) * grain;
}
