namespace Knockabout.Engine;

/// <summary>A pulsing beam along its object's forward axis, up to the first thing in its way. It starts hidden.</summary>
public sealed class LaserBeam : Ribbon
{
    private const float PulsesPerSecond = 9;
    private const float PulseDepth = 0.14f;

    /// <summary>Metres, when nothing is in the way.</summary>
    public float Length { get; set; } = 200;

    public LayerMask Mask { get; set; } = LayerMask.Queried;

    /// <summary>Plays at the beam's start while it shows.</summary>
    public ParticleEmitter? Source { get; set; }

    /// <summary>Moved to where the beam lands, and played while it does.</summary>
    public ParticleEmitter? Splash { get; set; }

    public bool IsShown { get; private set; }

    /// <summary>Metres to the beam's end in this frame.</summary>
    public float Reach { get; private set; }

    public override int PointCount => IsShown ? 2 : 0;

    public override RibbonPoint PointAt(int index)
    {
        var pulse = 1 + PulseDepth * MathF.Sin(Clock.Time * PulsesPerSecond * MathF.Tau + index * MathF.PI);
        return Point(Transform.Position + Transform.Forward * (Reach * index), index, thickness: pulse);
    }

    public void Show()
    {
        IsShown = true;
        Source?.Play();
    }

    public void Hide()
    {
        IsShown = false;
        Source?.Stop();
        Splash?.Stop();
    }

    protected override void OnAfterFrame()
    {
        if (!IsShown)
            return;
        var lands = Physics.Raycast(Transform.Position, Transform.Forward, out var hit, Length, Mask, ignore: Transform.Root);
        Reach = lands ? hit.Distance : Length;
        if (lands)
        {
            Splash?.Transform.SetPose(hit.Point, Rotations.Look(hit.Normal));
            Splash?.Play();
        }
        else
        {
            Splash?.Stop();
        }
    }
}
