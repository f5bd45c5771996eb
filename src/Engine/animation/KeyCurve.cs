namespace Knockabout.Engine;

/// <summary>A monotone cubic curve through keys that are sorted by time, from 0 to 1.</summary>
internal sealed class KeyCurve((float At, Vector3 Value)[] keys, bool loops)
{
    public Vector3 At(float time)
    {
        var index = LastKeyAtOrBefore(time);
        var (from, to) = (KeyAt(index), KeyAt(index + 1));
        var span = to.At - from.At;
        if (span <= 0)
            return from.Value;
        var t = (time - from.At) / span;
        var bend = ((1 - t) * Tangent(index)) - (t * Tangent(index + 1));
        return Vector3.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + (bend * (t * (1 - t) * span));
    }

    // A loop rather than a search with a predicate, which would be a new closure for every curve of every figure, every frame.
    private int LastKeyAtOrBefore(float time)
    {
        var index = keys.Length - 1;
        while (index >= 0 && !(keys[index].At <= time))
            index--;
        return index;
    }

    private (float At, Vector3 Value) KeyAt(int index)
    {
        if (!loops)
            return keys[Math.Clamp(index, 0, keys.Length - 1)];
        var lap = (int)MathF.Floor(index / (float)keys.Length);
        var key = keys[index - (lap * keys.Length)];
        return (key.At + lap, key.Value);
    }

    private Vector3 Slope(int index)
    {
        var (from, to) = (KeyAt(index), KeyAt(index + 1));
        return to.At > from.At ? (to.Value - from.Value) / (to.At - from.At) : Vector3.Zero;
    }

    private Vector3 Tangent(int index)
    {
        var (before, after) = (Slope(index - 1), Slope(index));
        return new Vector3(Between(before.X, after.X), Between(before.Y, after.Y), Between(before.Z, after.Z));

        // The harmonic mean is what keeps the curve between its keys.
        static float Between(float a, float b) => a * b <= 0 ? 0 : 2 * a * b / (a + b);
    }
}
