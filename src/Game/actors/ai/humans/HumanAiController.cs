namespace Knockabout.Game;

/// <summary>A person's mind: stands or wanders in peace time; in battle fetches a weapon and fights.</summary>
public sealed class HumanAiController : CharacterAiController
{
    private const float UnarmedReach = 2;
    private const float ShootingReach = 10;

    public RagdollDrag ragdollFilter = null!;
    public TPSWeaponeController tpsWpControler = null!;

    /// <summary>The agent is being held because the body is down.</summary>
    public bool agentLock;

    /// <summary>Whether the agent was stopped anyway when the body went down.</summary>
    public bool lastAgentStopped;

    /// <summary>Seconds between scans for weapons.</summary>
    public float findWpRate = 2;

    /// <summary>The nearest free weapon at the last scan.</summary>
    public WeaponController? wpController;

    public override bool isAlive => ragdollFilter.IsLive() && ragdollFilter.isAlive;

    /// <summary>Seconds for which it stands and attacks before it moves again.</summary>
    public float attackWaiting => HeldWeapon is { } weapon ? weapon.attackDuration + weapon.tpsPreparingTime + 0.25f : 1;

    public float attackDistance => HeldWeapon switch
    {
        null => UnarmedReach,
        MeleeWeaponeController { attachCategories: WeaponController.AttachCategories.Stable } melee => melee.attackDistance,
        _ => ShootingReach,
    };

    public WeaponController? HeldWeapon => tpsWpControler.currentWeapone.IfLive();

    /// <summary>The weapon of the last scan, unless somebody has taken it since.</summary>
    public WeaponController? FindWeaponeInrange() => wpController.IsLive() && wpController.holder is null ? wpController : null;

    public override void Initialize()
    {
        base.Initialize();
        ragdollFilter = Require<RagdollDrag>();
        tpsWpControler = Require<TPSWeaponeController>();
        if (ragdollFilter.isControlling)
            TakeControl();
        else
            RealseControl();
        Every(findWpRate, ScanForWeapons, delay: findWpRate);
    }

    public override void BattleChange(EventData e)
    {
        if (!ragdollFilter.isControlling)
            EnterMode(battle: e.E_Bool);
    }

    public override void TakeControl()
    {
        if (agent is null)
            return;
        ChangeState(new HumanFreeState());
        agent.Enabled = false;
    }

    public override void RealseControl()
    {
        if (agent is not null)
            EnterMode(GameManager.Instance.isBattle);
    }

    protected override void OnAfterFrame()
    {
        if (!ragdollFilter.isAlive)
        {
            agent.Remove();
            Remove();
            return;
        }

        var isDown = !ragdollFilter.toDrag.IsStanding;
        HoldAgent(isDown);
        if (isDown || (currentState is not HumanFreeState && !agent.IsOnSurface))
            return;
        currentState?.UpdateState(this);
        if (agent.Enabled)
            ragdollFilter.SetCharacterMovingSpeed(agent.Velocity.Length());
    }

    private void EnterMode(bool battle)
    {
        ragdollFilter.Thaw();

        // A wanderer's agent is still off after a possession, and its state would not switch it on.
        agent.Enabled = true;
        ChangeState(battle ? new HumanChaseState() : new HumanFreeState());
    }

    private void HoldAgent(bool hold)
    {
        if (hold == agentLock)
            return;
        agentLock = hold;
        if (hold)
            lastAgentStopped = agent.IsStopped;
        agent.IsStopped = hold || lastAgentStopped;
    }

    private void ScanForWeapons()
    {
        wpController = null;
        if (HeldWeapon is not null)
            return;

        // Loose weapons are roots, and there are far fewer roots than there are boxes of buildings in range.
        var nearest = enemyDetectDistace;
        foreach (var root in Scenes.Roots)
        {
            if (root.Owner is not { Tag: Tags.Weapon, IsActive: true })
                continue;
            var distance = Vector3.Distance(root.Position, Transform.Position);
            if (distance <= nearest && root.Owner.Get<WeaponController>() is { holder: null } weapon and IBotPickup)
                (wpController, nearest) = (weapon, distance);
        }
    }
}
