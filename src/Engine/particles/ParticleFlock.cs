/*
 * Flies, throws and draws the particles of one style for one emitter. Start arms the burst and the
 * delay; each Step then moves the live particles first and throws the new ones that are due, so
 * that none flies the same step twice. Throw builds a particle in the slot just past the live
 * ones, and it counts only if Fly lets it live. AppendCubes and AppendLight read the result
 * without changing it. Live particles fill the first Count slots of a pooled array, in no lasting
 * order.
 */
using System.Buffers;

namespace Knockabout.Engine;

/// <summary>The live particles of one style in one emitter. Its array is rented only while there are any.</summary>
internal sealed class ParticleFlock(ParticleEmitter emitter, ParticleStyle style)
{
    private const int MostParticles = 1024;
    private const float ShadeVariation = 0.16f;
    private const float RipenessVariation = 0.3f;
    private const float Bounciness = 0.4f;
    private const float LookSeconds = 0.1f;
    private const float RestingSpeed = 1;

    private Particle[] particles = [];
    /// <summary>
    /// Seconds since the delay ran out, negative until then.
    /// </summary>
    private float elapsed;
    /// <summary>
    /// The fraction of a particle left over from the last step, carried on so that low rates still
    /// add up.
    /// </summary>
    private float owed;
    private bool burstDue;

    public int Count { get; private set; }

    public bool IsEmitting { get; private set; }

    private static Random Dice => Runtime.State<OwnDice>();

    /// <summary>
    /// Particles still in flight stay, so a restart adds to them.
    /// </summary>
    public void Start()
    {
        IsEmitting = true;
        burstDue = true;
        elapsed = -style.Delay;
        owed = 0;
    }

    /// <summary>
    /// Those in flight live out their lives; Step gives the array back after the last one.
    /// </summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        Count = 0;
        // The empty array did not come from the pool, so it must not go back there.
        if (particles.Length > 0)
            ArrayPool<Particle>.Shared.Return(particles);
        particles = [];
    }

    /// <param name="seconds">Game time since the last step.</param>
    /// <param name="moved">How the emitter has moved in that time.</param>
    public void Step(float seconds, Vector3 moved)
    {
        if (Count > 0)
        {
            // The exponential makes drag independent of frame rate: two half steps slow a particle
            // as much as one whole step.
            var (flight, live) = (new Flight(style, seconds, MathF.Exp(-style.Drag * seconds)), particles);
            // Runs backwards because the last particle fills the gap. With 5 alive and slot 2
            // dying, slot 4 moves to 2, and it has already flown this step.
            for (var i = Count - 1; i >= 0; i--)
            {
                if (!Fly(ref live[i], flight))
                    live[i] = live[--Count];
            }
        }

        if (IsEmitting)
            EmitDue(seconds, moved);
        else if (Count == 0)
            Clear();
    }

    public void Emit(int count)
    {
        Reserve(Count + count);
        for (var i = 0; i < count; i++)
            Throw(default, 0);
    }

    public void AppendCubes(List<ParticleCube> cubes)
    {
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var age = particle.Age / particle.Life;
            // Growth eases out: with Growth 3, half-way through life the edge is 1 + 2 * 0.75 =
            // 2.5 times its first size. With Shrink 0.4 the second factor stays 1 until age 0.6
            // and is 0.5 at 0.8. The small addend avoids a division by zero when Shrink is 0.
            var edge = particle.Size * float.Lerp(1, style.Growth, age * (2 - age))
                * MathF.Min((1 - age) / (style.Shrink + 1e-4f), 1);
            var rotation = style.Stretch > 1
                ? Rotations.Look(particle.Velocity)
                : Quaternion.CreateFromAxisAngle(particle.SpinAxis, particle.Angle);
            var shade = 1 - ShadeVariation * particle.Lot * (1 - style.Glow);
            // Lot shifts the age by up to 0.15 either way, so that particles thrown together do
            // not change colour in unison.
            var ripeness = style.IsConfetti ? particle.Lot : age + (particle.Lot - 0.5f) * RipenessVariation;
            var color = style.Colors.At(ripeness) * emitter.Tint * new Color(shade, shade, shade);
            cubes.Add(new ParticleCube(
                ToWorld(particle.Position),
                style.IsAttached ? emitter.Transform.Rotation * rotation : rotation,
                new Vector3(edge, edge, edge * style.Stretch),
                style.Glow,
                color.ToBytes()));
        }
    }

    /// <summary>One light in their midst, as bright as the youngest.</summary>
    public void AppendLight(List<Light> lights)
    {
        if (style.LightRange == 0 || Count == 0)
            return;
        var (sum, youth) = (Vector3.Zero, 0f);
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            sum += particle.Position;
            youth = MathF.Max(youth, 1 - particle.Age / particle.Life);
        }

        var color = style.Colors.At(0.4f) * emitter.Tint;
        lights.Add(new Light(ToWorld(sum / Count), color.WithAlpha(youth), style.LightRange * emitter.Scale));
    }

    /// <summary>
    /// Attached particles are held in the emitter's axes, others in the world's. Scale is missing
    /// here because Throw has already applied it.
    /// </summary>
    private Vector3 ToWorld(Vector3 position) =>
        style.IsAttached ? emitter.Transform.Position + emitter.Transform.Rotation * position : position;

    private void EmitDue(float seconds, Vector3 moved)
    {
        elapsed += seconds;
        if (elapsed < 0)
            return;
        if (burstDue)
            Emit(style.Burst);
        burstDue = false;

        // At Rate 50 and a step of 0.05 s, 2.5 are owed: two are thrown and 0.5 waits for the next
        // step.
        owed += style.Rate * seconds + style.PerMetre * moved.Length();
        // Limited before the cast, so that a long jump of the emitter cannot ask for a huge
        // number. What exceeds the limit is dropped below, not owed.
        var due = (int)MathF.Min(owed, MostParticles);
        owed %= 1;

        // Spread over the frame, so that a stream has no clumps at a low frame rate.
        Reserve(Count + due);
        for (var i = 0; i < due; i++)
            Throw(-moved * i / due, seconds * i / due);
        // A style with only a burst stops emitting here, which lets a later step release the
        // array.
        IsEmitting = elapsed < style.Duration && (style.Rate > 0 || style.PerMetre > 0);
    }

    private void Throw(Vector3 back, float headStart)
    {
        if (!MakeRoom())
            return;
        var (dice, scale) = (Dice, emitter.Scale);
        // An attached direction is left unturned, since ToWorld turns it when drawing.
        var heading =
            style.Upright ? Vector3.Up : style.IsAttached ? style.Direction : emitter.Transform.Rotation * style.Direction;
        var direction = Around(heading.Normalized(), style.Spread, dice);
        var anyWay = Around(Vector3.Up, (0, 180), dice);
        // The cube root fills the ball evenly; without it particles would crowd at the centre.
        var offset = direction * style.Offset.At(dice.NextSingle()) + anyWay * style.Scatter * MathF.Cbrt(dice.NextSingle());
        ref var particle = ref particles[Count];
        particle = new Particle
        {
            Position = offset * scale + (style.IsAttached ? default : emitter.Transform.Position + back),
            Velocity = direction * style.Speed.At(dice.NextSingle()) * scale,
            SpinAxis = anyWay,
            Angle = style.Spin == 0 ? 0 : dice.NextSingle() * MathF.Tau,
            Life = style.Life.At(dice.NextSingle()),
            Size = style.Size.At(dice.NextSingle()) * scale,
            Lot = dice.NextSingle(),
        };
        // Flies the part of the step since its moment of throwing, without drag. One that dies in
        // that time is not counted, and its slot is used again.
        if (Fly(ref particle, new Flight(style, headStart, 1)))
            Count++;
    }

    private bool MakeRoom()
    {
        if (Count >= particles.Length)
            Reserve(Count + 1);
        // The pool may hand out a longer array than asked for, so the length alone does not keep
        // the limit.
        return Count < Math.Min(particles.Length, MostParticles);
    }

    /// <summary>Makes room for a whole burst at once, rather than in doublings of the array.</summary>
    private void Reserve(int room)
    {
        room = Math.Min(room, MostParticles);
        if (room <= particles.Length)
            return;
        // At least doubles, so that single throws do not copy the array each time.
        var (larger, count) = (ArrayPool<Particle>.Shared.Rent(Math.Max(room, Math.Max(16, Count * 2))), Count);
        particles.AsSpan(0, count).CopyTo(larger);
        // Clear also sets Count to 0, hence the copy and the saved count before it.
        Clear();
        (particles, Count) = (larger, count);
    }

    /// <summary>Answers whether the particle lives on.</summary>
    private bool Fly(ref Particle particle, in Flight flight)
    {
        var seconds = flight.Seconds;
        particle.Age += seconds;
        // Velocity changes before position, so the move below already uses the new speed.
        particle.Velocity = particle.Velocity * flight.Slowing + flight.Fall;
        particle.Angle += flight.Turn;
        var next = particle.Position + particle.Velocity * seconds;
        if (flight.Contact == ParticleContact.Report && Meets(particle.Position, next, out var hit))
        {
            emitter.Report(new ParticleHit(hit.Collider.Owner, hit.Point, hit.Normal));
            return false;
        }

        particle.Position = flight.Contact == ParticleContact.Bounce ? Bounce(ref particle, next, seconds) : next;
        return particle.Age < particle.Life;
    }

    /// <summary>One ray serves several frames, in which the surface that it found counts as a plane.</summary>
    private Vector3 Bounce(ref Particle particle, Vector3 next, float seconds)
    {
        // The ray reaches one step beyond the interval, because the next look falls in the first
        // step after it is due. With steps of 0.03 s that is after 0.12 s of flight, within the
        // ray's 0.13 s.
        if (particle.Age >= particle.NextLook)
            LookAhead(ref particle, LookSeconds + seconds);
        var (normal, height) = (particle.Ahead.Normal, Plane.DotCoordinate(particle.Ahead, next));
        // If no surface was found, the plane is all zero and the height 0, so the particle flies
        // on freely.
        if (height >= 0)
            return next;

        particle.Velocity = Vector3.Reflect(particle.Velocity, normal) * Bounciness;
        // A fast bounce leads somewhere new and needs a fresh ray at once; a slow particle keeps
        // its plane and settles on it.
        if (particle.Velocity.LengthSquared() > RestingSpeed * RestingSpeed)
            particle.NextLook = 0;
        // Height is negative here. An edge of 0.2 at height -0.05 is raised by 0.15, to rest half
        // an edge above the plane.
        return next + normal * (particle.Size / 2 - height);
    }

    private void LookAhead(ref Particle particle, float seconds)
    {
        // Forgets the old surface first. When the budget is spent, the particle flies on without
        // one and, with NextLook unchanged, tries again next step.
        particle.Ahead = default;
        if (!Runtime.State<BounceBudget>().TryTake())
            return;
        particle.NextLook = particle.Age + LookSeconds;
        // The straight line to where gravity will have taken it by then; drag is left out.
        var way = (particle.Velocity + Vector3.Down * (style.Gravity * seconds / 2)) * seconds;
        if (Meets(particle.Position, particle.Position + way, out var hit))
            particle.Ahead = new Plane(hit.Normal, -Vector3.Dot(hit.Normal, hit.Point));
    }

    private bool Meets(Vector3 from, Vector3 to, out RayHit hit) =>
        Physics.Linecast(from, to, out hit, style.ContactMask, ignore: emitter.Ignored);

    private static Vector3 Around(Vector3 axis, Interval degrees, Random dice)
    {
        // Drawing the cosine evenly, not the angle, spreads directions evenly over the sphere. (0,
        // 180) gives heights from 1 to -1; 90 gives 0, a ring. The axis must have length 1.
        var height =
            float.Lerp(MathF.Cos(degrees.Min * MathEx.DegToRad), MathF.Cos(degrees.Max * MathEx.DegToRad), dice.NextSingle());
        var sideways = Quaternion.CreateFromAxisAngle(axis, dice.NextSingle() * MathF.Tau) * axis.Perpendicular();
        return axis * height + sideways * MathF.Sqrt(MathF.Max(0, 1 - height * height));
    }

    /// <summary>What every particle of a flock shares in one step, worked out once for all of them.</summary>
    private readonly struct Flight(ParticleStyle style, float seconds, float slowing)
    {
        public readonly float Seconds = seconds;
        public readonly float Slowing = slowing;
        public readonly Vector3 Fall = Vector3.Down * (style.Gravity * seconds);
        public readonly float Turn = style.Spin * MathEx.DegToRad * seconds;
        /// <summary>
        /// Attached positions are not in world space, where the rays are cast.
        /// </summary>
        public readonly ParticleContact Contact = style.IsAttached ? ParticleContact.PassThrough : style.Contact;
    }

    /// <summary>A ray for every chip of a great blast would be most of its cost, and nobody sees which ones sink.</summary>
    private sealed class BounceBudget
    {
        private const int RaysPerFrame = 150;

        private int frame;
        private int taken;

        public bool TryTake()
        {
            // The first request in a new frame resets the count, so nothing else has to.
            if (frame != Clock.Frame)
                (frame, taken) = (Clock.Frame, 0);
            return ++taken <= RaysPerFrame;
        }
    }

    /// <summary>Effects draw apart from the game, so that restyling one does not change what happens in a run.</summary>
    private sealed class OwnDice() : Random(Runtime.Current.Options.Seed);
}
