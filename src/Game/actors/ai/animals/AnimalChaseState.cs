/*
 * Takes an animal to a target that the controller picks. OnEnter finds the target and sets the
 * pace, then OnUpdate checks for lost footing, lost sight, an obstacle or a stall before it moves
 * on. Ground animals rest in idle after a trip, while flyers begin the next one at once.
 */
namespace Knockabout.Game;

/// <summary>A trip to a random place in sight.</summary>
public sealed class AnimalChaseState(AnimalAIController controller) : AnimalAIState(controller)
{
    private const int Tries = 10;
    private const float WalkingShare = 0.5f;

    // The line of sight passes over fences, so a trip can also end by getting nowhere.
    private const float StalledShareOfSpeed = 0.3f;
    private const float PatienceSeconds = 0.7f;

    // Kept, so that no frame makes a new delegate.
    private Action? finish;
    private float stalledSeconds;

    public override TypeStateAnimal Kind => TypeStateAnimal.Chase;

    public override void OnEnter()
    {
        for (var i = 0; i < Tries; i++)
        {
            if (!context.GetTarget())
                continue;
            var walks = !context.IsFly && Rng.Value() < WalkingShare;
            context.PlayAnimation(walks ? AnimalCtrl.WALK : AnimalCtrl.RUN);
            context.SetSpeedAgent(walks ? context.SpeedWalk : context.SpeedRun);
            return;
        }

        // After ten failed picks even a flyer goes idle, which spaces out its next attempts.
        context.ChangeState(new AnimalIdleState(context));
    }

    public override AnimalAIState? OnUpdate()
    {
        if (!context.IsFly && !context.OnGround())
            return new AnimalFallingState(context);
        if (!context.CanVisionToTarget() || context.IsSomebodyInTheWay() || HasStalled())
            return Successor();
        return context.GoTo(context.Target.Position, finish ??= OnFinishMove) ? null : this;
    }

    private void OnFinishMove() => context.ChangeState(Successor());

    private AnimalAIState Successor() => context.IsFly ? new AnimalChaseState(context) : new AnimalIdleState(context);

    /// <summary>
    /// One update at or above the limit resets the count: at a set speed of 5, travel must stay
    /// below 1.5 for more than 0.7 seconds in a row.
    /// </summary>
    private bool HasStalled()
    {
        var isSlow = context._animalCtrl.TravelSpeed < context._speed * StalledShareOfSpeed;
        stalledSeconds = isSlow ? stalledSeconds + Clock.Delta : 0;
        return stalledSeconds > PatienceSeconds;
    }
}
