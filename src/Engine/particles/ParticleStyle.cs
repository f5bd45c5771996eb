namespace Knockabout.Engine;

/// <summary>One kind of cube: when it is thrown, how it flies and how it looks. Metres, seconds and degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many are thrown at once when the emitter plays.</summary>
    public int Burst { get; init; }

    /// <summary>How many are thrown each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>How many are left behind for each metre that the emitter moves.</summary>
    public float PerMetre { get; init; }

    /// <summary>How long <see cref="Rate"/> and <see cref="PerMetre"/> go on, unless the emitter is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    public Interval Life { get; init; } = 1;

    public Interval Speed { get; init; }

    /// <summary>The cube's edge.</summary>
    public Interval Size { get; init; } = 0.1f;

    /// <summary>In the emitter's axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.Forward;

    /// <summary>Throws about the world's up axis instead, however the emitter is turned.</summary>
    public bool Upright { get; init; }

    /// <summary>The angle off <see cref="Direction"/>: (0, 180) is all round, 90 a ring.</summary>
    public Interval Spread { get; init; } = (0, 180);

    /// <summary>How far along its way a particle starts.</summary>
    public Interval Offset { get; init; }

    /// <summary>The radius of the ball in which it starts.</summary>
    public float Scatter { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away: a particle gets as far as its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>Tumbling, a second.</summary>
    public float Spin { get; init; } = 120;

    /// <summary>Above 1, a streak this many times as long as it is wide, lying along its flight.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>How many times its first size it has grown to by the end.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The last share of its life, in which it shrinks to nothing.</summary>
    public float Shrink { get; init; } = 0.4f;

    /// <summary>Over its life; an alpha below 1 is see-through.</summary>
    public Gradient Colors { get; init; } = Color.White;

    /// <summary>Each particle keeps one colour drawn from <see cref="Colors"/> instead.</summary>
    public bool IsConfetti { get; init; }

    /// <summary>From 0 (lit by the scene) to 1 (shines in its own colour).</summary>
    public float Glow { get; init; }

    /// <summary>How far these particles light up their surroundings.</summary>
    public float LightRange { get; init; }

    /// <summary>They move with the emitter, as a muzzle flash does. Such particles meet no colliders.</summary>
    public bool IsAttached { get; init; }

    public ParticleContact Contact { get; init; }

    public LayerMask ContactMask { get; init; } = LayerMask.Queried;

    /// <summary>The same look at another size.</summary>
    public ParticleStyle Scaled(float factor) => this with
    {
        Speed = Speed * factor,
        Size = Size * factor,
        Offset = Offset * factor,
        Scatter = Scatter * factor,
        Gravity = Gravity < 0 ? Gravity * factor : Gravity,
        PerMetre = PerMetre / factor,
        LightRange = LightRange * factor,
    };
}
