namespace Shardmere;

/// <summary>The fragmenters' random numbers: seeded on the main thread, drawn on a worker.</summary>
internal sealed class Xorshift(uint seed)
{
    private const float SeedRange = 123456792f;

    private uint state = Step(seed);

    public static Xorshift FromGameRandom() => new((uint)(Rng.Value() * SeedRange));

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
