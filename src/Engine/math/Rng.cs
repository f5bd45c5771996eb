/*
 * Draws from the current Runtime's one generator, so adding or reordering calls changes later
 * results.
 */
namespace Knockabout.Engine;

/// <summary>The run's seeded random numbers. Main thread only.</summary>
public static class Rng
{
    /// <summary>From 0 to 1.</summary>
    public static float Value() => Runtime.Current.Random.NextSingle();

    /// <summary>Never <paramref name="limit"/>, unless the range is empty.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : Runtime.Current.Random.Next(min, limit);

    public static float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>
    /// An empty list gives index 0, which the list itself must reject.
    /// </summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector3 Direction()
    {
        // Equal bands of height cover equal areas of a sphere, so an even height spreads
        // directions evenly.
        var height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * radius, height, sin * radius);
    }

    /// <summary>
    /// Volume grows with the radius cubed, hence the cube root: 0.125 gives radius 0.5.
    /// </summary>
    public static Vector3 InsideUnitSphere() => Direction() * MathF.Cbrt(Value());

    public static Quaternion Rotation() => Rotations.Look(Direction()) * Rotations.Euler(0, 0, Range(0f, 360f));
}
