namespace Knockabout.Game;

/// <summary>The base of the AIs that walk with a navigation agent: people and monsters.</summary>
public class CharacterAiController : Actor
{
    private const int TeamCount = 100;

    /// <summary>Made by the character spawner, and so wanders in peace time.</summary>
    public bool isAutoSpawn;

    public AIState? currentState;
    public NavigationAgent agent = null!;
    public NavigationPath? navMeshPath;

    /// <summary>How far it looks for targets and weapons, in metres.</summary>
    public float enemyDetectDistace = 10;

    public virtual void TakeControl()
    {
    }

    public virtual void RealseControl()
    {
    }

    public virtual void BattleChange(EventData e)
    {
    }

    public virtual void Initialize()
    {
        agent = Require<NavigationAgent>();
        TeamIndex = Rng.Range(0, TeamCount);
        EventDispatcher<EventData>.AddListener(GameManager.BATTLE_CHANGE, BattleChange);
    }

    public virtual void Death()
    {
    }

    public virtual void FootStep()
    {
    }

    public void ChangeState(AIState newState)
    {
        currentState?.ExitState(this);
        currentState = newState;
        newState.EnterState(this);
    }

    /// <summary>The nearest living character or player of another team, when that is close enough to notice.</summary>
    public Actor? FindTarget()
    {
        Actor? nearest = null;
        var nearestDistance = enemyDetectDistace;
        foreach (var character in SpawnObjectManager.Instance.SpawnedCharacters)
        {
            if (character.IsLive() && character.Tag == Tags.Character)
                Consider(character);
        }

        if (CameraFreelookController.Exists && CameraFreelookController.Instance.Owner is { IsActive: true } player)
            Consider(player);
        return nearest;

        void Consider(SceneObject candidate)
        {
            var distance = Vector3.Distance(candidate.Transform.Position, Transform.Position);
            if (distance < nearestDistance && candidate.Get<Actor>() is { isAlive: true } actor && actor.TeamIndex != TeamIndex)
                (nearest, nearestDistance) = (actor, distance);
        }
    }

    /// <summary>Turns to face a point, staying upright.</summary>
    public void SetRotation(Vector3 targetLook)
    {
        var direction = (targetLook - Transform.Position).Flat().Normalized();
        if (direction != Vector3.Zero)
            Transform.Forward = direction;
    }

    public bool IsValidDestinatin(Vector3 pos) =>
        Navigation.FindPath(Transform.Position, pos, navMeshPath ??= new NavigationPath()) && navMeshPath.IsComplete;

    /// <summary>A walkable place picked at random around a point, or the zero vector when there is none.</summary>
    public Vector3 GetNearTargetPoint(Vector3 targetPos, float radius) =>
        Navigation.TrySample(targetPos + Rng.InsideUnitSphere() * radius, radius, out var point) ? point : Vector3.Zero;

    public Vector3 RandomNavmeshLocation(float radius) => GetNearTargetPoint(Transform.Position, radius);

    /// <summary>Releases the agent and sends it off.</summary>
    public void WalkTo(Vector3 destination)
    {
        agent.IsStopped = false;
        agent.SetDestination(destination);
    }

    protected override void OnStart() => Initialize();

    protected override void OnDestroy() => EventDispatcher<EventData>.RemoveListener(GameManager.BATTLE_CHANGE, BattleChange);
}
