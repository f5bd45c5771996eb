namespace Knockabout.Engine;

/// <summary>
/// Throws cubes of one or more styles from its object, whose scale it ignores. Playing and stopping take in the
/// emitters below it. Its particles vanish when it is disabled.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private readonly List<ParticleHit> hits = [];
    private ParticleFlock[] flocks = [];
    private Vector3? lastPosition;

    // Most emitters wait for a burst most of the time: only Begin and Emit end that.
    public ParticleEmitter() => IsIdle = true;

    /// <summary>
    /// Raised after the frame's flight, for each particle of a <see cref="ParticleContact.Report"/> style that ended.
    /// </summary>
    public event Action<ParticleHit>? Hit;

    public IReadOnlyList<ParticleStyle> Styles
    {
        get;
        set
        {
            // Set on every effect that is made in a fight, so a plain loop rather than a query and its closure.
            field = value;
            flocks = new ParticleFlock[value.Count];
            for (var i = 0; i < flocks.Length; i++)
                flocks[i] = new ParticleFlock(this, value[i]);
        }
    } = [];

    public bool PlayOnEnable { get; set; }

    /// <summary>Multiplies every style's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies sizes, distances and speeds of the particles thrown from now on.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Its particles pass through the colliders of this tree.</summary>
    public Transform? Ignored { get; set; }

    /// <summary>Whether it has more to throw.</summary>
    public bool IsPlaying => Array.Exists(flocks, static flock => flock.IsEmitting);

    /// <summary>Its own, without those of the emitters below it.</summary>
    public int ParticleCount
    {
        get
        {
            var count = 0;
            foreach (var flock in flocks)
                count += flock.Count;
            return count;
        }
    }

    /// <summary>Whether it or an emitter below it has any.</summary>
    public bool HasLiveParticles => GetAllInChildren<ParticleEmitter>().Exists(static emitter => emitter.ParticleCount > 0);

    /// <summary>Throws the bursts and starts the streams; a stream that runs already goes on undisturbed.</summary>
    public void Play() => Visit(Transform, static emitter => emitter.Begin());

    /// <summary>Throws no more; the particles in the air live out their lives.</summary>
    public void Stop() => Visit(Transform, static emitter => Array.ForEach(emitter.flocks, static flock => flock.Stop()));

    /// <summary>Stops, and removes the particles in the air.</summary>
    public void Clear() => Visit(Transform, static emitter => emitter.Empty());

    public void Restart()
    {
        Clear();
        Play();
    }

    /// <summary>Throws that many of each style now, playing or not.</summary>
    public void Emit(int count)
    {
        if (!IsRunning)
            return;
        IsIdle = false;
        foreach (var flock in flocks)
            flock.Emit(count);
    }

    /// <summary>For the host.</summary>
    public void AppendCubes(List<ParticleCube> cubes)
    {
        foreach (var flock in flocks)
            flock.AppendCubes(cubes);
    }

    /// <summary>For the host.</summary>
    public void AppendLights(List<Light> lights)
    {
        foreach (var flock in flocks)
            flock.AppendLight(lights);
    }

    internal void Report(ParticleHit hit) => hits.Add(hit);

    protected override void OnEnable()
    {
        Roster<ParticleEmitter>.Join(this);
        if (PlayOnEnable)
            Begin();
    }

    // Bursts wait for this step, so that whoever takes an effect from a pool can place it after switching it on.
    protected override void OnAfterFrame()
    {
        if (IsIdleNow())
        {
            IsIdle = true;
            return;
        }

        var (position, seconds) = (Transform.Position, Clock.Delta);
        var moved = position - (lastPosition ?? position);
        var (playing, count) = (false, 0);
        foreach (var flock in flocks)
        {
            flock.Step(seconds, moved);
            playing |= flock.IsEmitting;
            count += flock.Count;
        }

        lastPosition = playing ? position : null;
        if (hits.Count == 0)
        {
            IsIdle = !playing && count == 0;
            return;
        }

        foreach (var hit in hits)
        {
            if (hit.Object.IsLive())
                Log.Guard((Hit, hit), static call => call.Hit?.Invoke(call.hit));
        }

        hits.Clear();
        IsIdle = IsIdleNow();
    }

    protected override void OnDisable()
    {
        Roster<ParticleEmitter>.Leave(this);
        Empty();
    }

    private static void Visit(Transform branch, Action<ParticleEmitter> visit)
    {
        var components = branch.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleEmitter emitter)
                visit(emitter);
        }

        foreach (var child in branch.Children)
            Visit(child, visit);
    }

    private bool IsIdleNow() => !IsPlaying && lastPosition is null && ParticleCount == 0;

    private void Begin()
    {
        IsIdle = false;
        foreach (var flock in flocks)
        {
            if (!flock.IsEmitting)
                flock.Start();
        }
    }

    private void Empty()
    {
        lastPosition = null;
        foreach (var flock in flocks)
        {
            flock.Stop();
            flock.Clear();
        }
    }
}
