namespace Knockabout.Engine;

/// <summary>A restless, jagged ribbon from its object to a far end. Without jitter it is a plain beam between the two.</summary>
public sealed class Lightning : Ribbon
{
    private const int KinksPerBend = 4;
    private const float FineShare = 0.45f;

    private float litAt;
    private uint seed;

    /// <summary>The far end; without one, <see cref="Reach"/>.</summary>
    public Transform? Target { get; set; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Reach { get; set; }

    /// <summary>Metres that it strays from the straight line.</summary>
    public float Jitter { get; set; } = 0.2f;

    public int Kinks { get; set; } = 16;

    public float ShapesPerSecond { get; set; } = 18;

    /// <summary>Metres before the far end over which it narrows to a point.</summary>
    public float Taper { get; set; }

    /// <summary>Seconds between its coming on and its showing.</summary>
    public float Delay { get; set; }

    /// <summary>It fades out over this many seconds.</summary>
    public float Lifetime { get; set; } = float.PositiveInfinity;

    public override int PointCount => Age is >= 0 and < 1 ? Kinks + 1 : 0;

    private float Age => Clock.Time - litAt < Delay ? -1 : (Clock.Time - litAt - Delay) / Lifetime;

    public override RibbonPoint PointAt(int index)
    {
        var (from, to) = (Transform.Position, Target.IsLive() ? Target.Position : Transform.PointToWorld(Reach));
        var along = (float)index / Kinks;

        // A tapering beam needs its points crowded at the narrow end.
        if (Taper > 0)
            along = 1 - (1 - along) * (1 - along);
        var thickness = Taper > 0 ? MathF.Min(1, 0.06f + (1 - along) * Vector3.Distance(from, to) / Taper) : 1;
        var stray = index == 0 || index == Kinks ? default : StrayAt(index).OnPlane(to - from) * Jitter * thickness;
        return Point(Vector3.Lerp(from, to, along) + stray, along, opacity: 1 - Age * Age, thickness);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        litAt = Clock.Time;
        seed = ++Runtime.State<Strikes>().Count;
    }

    private static float Signed(uint bits) => (bits & 1023) / 511.5f - 1;

    private Vector3 StrayAt(int index)
    {
        var (bend, rest) = Math.DivRem(index, KinksPerBend);
        return Vector3.Lerp(Noise(-bend - 1), Noise(-bend - 2), (float)rest / KinksPerBend) + Noise(index) * FineShare;
    }

    /// <summary>A hash rather than dice, so that drawing it does not change what happens in a run.</summary>
    private Vector3 Noise(int index)
    {
        var bits = (uint)index * 0x9E3779B1 + (uint)(Clock.Time * ShapesPerSecond) * 0x85EBCA77 + seed * 0xC2B2AE3D;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 13)) * 0x297A2D39;
        return new Vector3(Signed(bits >> 2), Signed(bits >> 12), Signed(bits >> 22));
    }

    private sealed class Strikes
    {
        public uint Count;
    }
}
