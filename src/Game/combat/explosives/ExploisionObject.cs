namespace Knockabout.Game;

/// <summary>The blast of every bomb, mine and rocket. It goes off once, and takes its object with it.</summary>
public class ExploisionObject : Component
{
    public float exloisionRange = 1;
    public MaterialLevel attackLevel;
    public LayerMask attackLayerMask;
    public float destructionStrength;
    public float hitDuration;
    public float attackForce;
    public int damage;
    public SoundClip? exploisionSound;

    /// <summary>The most colliders that one blast hits.</summary>
    public int maxRaycast = 10;
    public Template? ExploisionEffect;

    private bool hasBlasted;
    private Action<ExploisionObject>? chain;

    /// <summary>Told as it goes off, however it was set off, so that the bomb that carries it goes off whole.</summary>
    public event Action? GoingOff;

    public virtual void DoExploision()
    {
        if (hasBlasted)
            return;
        hasBlasted = true;
        GoingOff?.Invoke();
        var centre = Transform.Position;
        SoundManager.Optional?.PlayFXSound(exploisionSound, centre);
        ExploisionEffect?.Instantiate(centre);
        var blow = new Blow(destructionStrength, hitDuration, attackForce, damage, attackLevel, exloisionRange);
        var found = BlastColliders.Current.Rent();
        try
        {
            Physics.OverlapSphere(centre, exloisionRange, found, attackLayerMask);
            var struck = 0;
            foreach (var collider in found)
            {
                if (struck == maxRaycast)
                    break;
                if (!Reaches(collider))
                    continue;
                struck++;
                Strike(Hit.Radial(collider, centre, blow));
            }
        }
        finally
        {
            BlastColliders.Current.Return(found);
        }
        Owner.Destroy();
    }

    public virtual void DoSubExploision(ExploisionObject subObject) => subObject.BlastNextStep();

    /// <summary>A chained blast waits a moment, so that a field of explosives goes off as a wave.</summary>
    public void BlastNextStep() => After(Clock.PhysicsStep, DoExploision);

    protected virtual bool Reaches(Collider collider) => true;

    protected virtual bool TryBuilding(in Hit hit) => hit.TryCarve(destructionStrength);

    private bool Strike(in Hit hit) =>
        hit.TryBody()
        || hit.TryVoxels()
        || hit.TryPropFrom(Transform)
        || hit.TryPlayer()
        || hit.TryChainedBlast(chain ??= DoSubExploision)
        || TryBuilding(hit);
}
