namespace Knockabout.Game;

/// <summary>Homes on a target and bursts at its chest. Without a target it bursts at once; too slow, it just vanishes.</summary>
public sealed class BubbleBullet : ExploisionObject
{
    private const float PatienceSeconds = 3;
    private const float ChestHeight = 1.5f;
    private const float ArrivalDistance = 0.05f;

    public float Speed;
    public Transform? moveTarget;
    public bool isMoving;
    public float expireTime;

    public void MoveToTarget(Transform target)
    {
        moveTarget = target;
        isMoving = true;
        expireTime = Clock.Time + PatienceSeconds;
    }

    protected override void OnFrame()
    {
        if (!moveTarget.IsLive() || (isMoving && Approach(moveTarget.Position + Vector3.Up * ChestHeight)))
        {
            DoExploision();
            Vanish();
        }
        else if (isMoving && Clock.Time >= expireTime)
        {
            Vanish();
        }
    }

    private void Vanish()
    {
        isMoving = false;
        Owner.SetActive(false);
        Owner.Destroy();
    }

    /// <summary>One frame's travel; true on arrival.</summary>
    private bool Approach(Vector3 goal)
    {
        Transform.LookAt(goal);
        Transform.Position = Transform.Position.MovedTowards(goal, Speed * Clock.Delta);
        return Vector3.Distance(Transform.Position, goal) < ArrivalDistance;
    }
}
