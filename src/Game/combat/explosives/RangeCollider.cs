using Shardmere;

namespace Knockabout.Game;

/// <summary>Lasting area damage: a burst when it comes on, then a hit at intervals on whatever stays in its trigger.</summary>
public sealed class RangeCollider : Component, ITriggerListener
{
    /// <summary>Seconds between two hits on one collider.</summary>
    public float DelayDuration;

    /// <summary>These three are what a voxel object without a hit adapter feels.</summary>
    public float power = 1;
    public float collisionScale = 60;
    public float veclocity = 100;

    public float explosionRange = 2;
    public MaterialLevel attackLevel = MaterialLevel.brick;

    /// <summary>The layers of the burst.</summary>
    public LayerMask attackLayerMask;
    public float destructionStrength = 5;
    public float hitDuration = 0.1f;
    public float attackForce = 50;
    public int damage = 500;

    /// <summary>The size, in voxels, of what it carves out of a job-based object.</summary>
    public float destructionRadius = 10;
    public bool useObjScale;
    public DestructionData.DestructionType destructionType;
    public Transform? lineStart;
    public Transform? lineEnd;
    public bool _doExplosionEnable = true;

    // Seconds: the game clock is a float, so a wait can come out a hair short of its end.
    private const float DueTolerance = 1e-4f;

    private readonly HashSet<Collider> m_Colliders_Delay = [];

    // The colliders of the waiting list in the order that they came, each with when it is due. A blast's trigger can
    // hold thousands of fragments, and one waiting list kept in order costs nothing per collider where a routine for
    // each would; as every wait is the same, the first in line is always the first due.
    private readonly Queue<(Collider Collider, float Due, int Frame)> waiting = new();

    private Action<ExploisionObject>? chain;

    /// <summary>Nothing below this transform is hit.</summary>
    public Transform? Spared { get; set; }

    public void DoExploision()
    {
        var found = BlastColliders.Current.Rent();
        try
        {
            Physics.OverlapSphere(Transform.Position, explosionRange, found, attackLayerMask);
            foreach (var collider in found)
                Explosion(collider);
        }
        finally
        {
            BlastColliders.Current.Return(found);
        }
    }

    public void DoSubExploision(ExploisionObject subObject) => subObject.BlastNextStep();

    /// <summary>Answers whether anything took the hit.</summary>
    public bool Explosion(Collider? other)
    {
        if (!other.IsLive() || (Spared is not null && other.Transform.IsWithin(Spared)))
            return false;
        var blow = new Blow(destructionStrength, hitDuration, attackForce, damage, attackLevel, explosionRange);
        var hit = Hit.Radial(other, Transform.Position, blow);
        return hit.TryBody(other.GetInParent<ActiveBody>())
            || hit.TryVoxels()
            || hit.TryPropFrom(Transform)
            || hit.TryPlayer()
            || hit.TryChainedBlast(chain ??= DoSubExploision)
            || TryBareVoxels(other)
            || TryCarveShape(hit);
    }

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (IsRunning && m_Colliders_Delay.Add(other))
            waiting.Enqueue((other, Clock.Time + DelayDuration, Clock.Frame));
    }

    /// <summary>Each waiting collider is hit in a later frame than it came, once its wait is over, if it still exists.</summary>
    protected override void OnFrame()
    {
        while (waiting.TryPeek(out var next) && next.Frame < Clock.Frame && Clock.Time + DueTolerance >= next.Due)
        {
            waiting.Dequeue();
            m_Colliders_Delay.Remove(next.Collider);
            Explosion(next.Collider);
        }
    }

    protected override void OnEnable()
    {
        if (_doExplosionEnable)
            DoExploision();
    }

    protected override void OnDisable()
    {
        m_Colliders_Delay.Clear();
        waiting.Clear();
    }

    private bool TryBareVoxels(Collider other)
    {
        var voxels = other.GetInParent<VoxelObject>() ?? other.GetInChildren<VoxelObject>();
        voxels?.OnVoxelCollision(veclocity, other.Bounds.ClosestPoint(Transform.Position), power, collisionScale);
        return voxels is not null;
    }

    private bool TryCarveShape(in Hit hit)
    {
        if (hit.Collider.GetInParent<DynamicVoxelObj>() is not { } building)
            return false;
        var radius = destructionRadius * (useObjScale ? Transform.WorldScale.X : 1);
        _ = destructionType switch
        {
            DestructionData.DestructionType.Line =>
                building.AddDestruction_Line((lineStart ?? Transform).Position, (lineEnd ?? Transform).Position, radius),
            DestructionData.DestructionType.Cube => building.AddDestruction_Cube(hit.Point, radius),
            _ => building.AddDestruction_Sphere(hit.Point, radius),
        };
        return true;
    }
}
