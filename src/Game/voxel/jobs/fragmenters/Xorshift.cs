namespace Shardmere;

/// <summary>The fragmenters' random numbers: seeded on the main thread, drawn on a worker.</summary>
internal sealed class Xorshift(uint seed)
{
    private const float SeedRange = 123456792f;

    private uint state = Step(seed);

    /// <summary>A seed of 0 would stay 0 for ever, and every draw with it, so it is taken as 1.</summary>
    public static Xorshift FromGameRandom() => new(Math.Max((uint)(Rng.Value() * SeedRange), 1));

    public int Below(int bound)
    {
        int draw = (int)((ulong)state * (uint)bound >> 32);
        state = Step(state);
        return draw;
    }

    public int Between(int min, int bound) => min + Below(Math.Max(bound - min, 0));

    private static uint Step(uint x)
    {
        x ^= x << 13;
        x ^= x >> 17;
        return x ^ x << 5;
    }
}
