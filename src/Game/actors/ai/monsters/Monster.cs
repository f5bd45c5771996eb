namespace Knockabout.Game;

/// <summary>
/// What both kinds of monster share. One arrives in a heap, gets up, and from then on wanders and hunts whoever is not a
/// monster. As an <see cref="Actor"/> it always counts as alive; its own life is <see cref="IsAlive"/>.
/// </summary>
public abstract partial class Monster : CharacterAiController, IMonster
{
    public const int Team = 101;

    private const float CorpseSeconds = 10;
    private const float OutlineWidth = 0.012f;

    public float moveSpeed = 5;

    /// <summary>Seconds between blows.</summary>
    public float monsterAttackDuration = 1;

    public float m_attackDistance = 2;

    /// <summary>Its own, which its blows spare.</summary>
    public List<Collider> objectColliders = [];

    public RagdollAnimator ragdoll = null!;
    public Color outlineColor = Color.White;
    public bool _isAlive = true;
    public Transform? _center;

    public event Action? OnMonsterDeath;

    public virtual Transform Center => _center ?? Transform;

    public virtual bool IsAlive => _isAlive;

    public virtual Transform transform => Transform;

    private Animator Animator => ragdoll.Animator;

    public abstract AIState NewIdleState();

    public abstract AIState NewAttackState();

    /// <summary>Monsters take no notice of battle mode.</summary>
    public override void Initialize()
    {
        agent = Require<NavigationAgent>();
        agent.Speed = moveSpeed;
        TeamIndex = Team;
        ChangeState(NewIdleState());
        Enlist();
        After(Clock.PhysicsStep, GetCollider);
    }

    /// <summary>Joins the characters that people and turrets look through for targets.</summary>
    public void Enlist()
    {
        var characters = SpawnObjectManager.Instance.SpawnedCharacters;
        if (!characters.Contains(Owner))
            characters.Add(Owner);
    }

    public override void Death()
    {
        if (!_isAlive)
            return;
        _isAlive = false;
        Animator.SetTrigger("dead");
        Collapse();
        Get<NavigationAgent>()?.Remove();
        Remove();
        OnMonsterDeath?.Invoke();
        Owner.Destroy(CorpseSeconds);
    }

    protected override void OnAfterFrame()
    {
        if (!_isAlive || isFalling || !ragdoll.IsStanding)
            return;
        currentState?.UpdateState(this);
        Animator.SetFloat("Speed", agent.Velocity.Length());
        Animator.SetBool("InReach", currentState is MonsterAttackState { targetReached: true });
    }

    // Waits a step, since the limbs make their meshes only as they start.
    private void GetCollider()
    {
        objectColliders.AddRange(GetAllInChildren<Collider>());
        foreach (var look in GetAllInChildren<MeshRenderer>())
            look.Owner.Add<Outline>(outline => (outline.Color, outline.Width) = (outlineColor, OutlineWidth));
        Collapse();
    }
}
