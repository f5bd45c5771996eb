namespace Knockabout.Engine;

/// <summary>
/// Walks its object over the walkable surface to a destination, round walls and other agents. It waits while a ragdoll on
/// the same object is not standing, and finds its way again from wherever the object has been put.
/// </summary>
public sealed class NavigationAgent : Component
{
    private const float Arrived = 0.05f;
    private const float CornerLookAhead = 1.2f;
    private const float PatienceSeconds = 0.5f;
    private const float FastestTurn = 900;

    // How quickly the object catches up with a jump of the agent's own place: a step, or a return to the surface.
    private const float CatchUpRate = 14;

    private readonly NavigationPath path = new();
    private PathRequest? request;
    private RagdollAnimator? ragdoll;
    private WalkableGrid? grid;
    private int spot = WalkableGrid.None;
    private int corner;
    private Vector3 place;
    private Vector3 shown = Vector3.PositiveInfinity;
    private Vector3 lag;
    private Vector3? destination;
    private float blockedFor;

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360;

    public float Acceleration { get; set; } = 20;

    /// <summary>The room that it keeps to other agents.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>A stopped agent keeps its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>Where it is heading; none once it has arrived, or when it has been told to go nowhere.</summary>
    public Vector3? Destination => destination;

    public bool IsOnSurface => IsRunning && ragdoll is not { IsFalling: true } && Locate();

    /// <summary>Along the path; 0 without one. While a way is being found, the distance as the crow flies.</summary>
    public float RemainingDistance
    {
        get
        {
            if (request is { IsBusy: true } && destination is { } goal)
                return (goal - place).Flat().Length();
            var (from, total) = (place, 0f);
            for (var i = corner; i < path.Corners.Count; i++)
            {
                total += (path.Corners[i] - from).Flat().Length();
                from = path.Corners[i];
            }

            return total;
        }
    }

    /// <summary>Heads for a point, or as near to it as it can get.</summary>
    public void SetDestination(Vector3 point)
    {
        destination = null;
        if (!IsOnSurface)
        {
            request?.Forget();
            return;
        }

        destination = point;
        Plan();
    }

    protected override void OnWake()
    {
        ragdoll = Get<RagdollAnimator>();
        Navigation.World.Agents.Add(this);
    }

    protected override void OnDisable()
    {
        (destination, Velocity) = (null, Vector3.Zero);
        path.Corners.Clear();
        request?.Forget();
    }

    protected override void OnDestroy() => Navigation.World.Agents.Remove(this);

    protected override void OnFrame()
    {
        if (request?.TryTake(path) == true)
            corner = 0;
        if (ragdoll is { IsStanding: false } || !IsOnSurface)
        {
            Velocity = Vector3.Zero;
            return;
        }

        var seconds = Clock.Delta;
        var wanted = IsStopped ? Vector3.Zero : Steer();
        Velocity = Velocity.MovedTowards(wanted, MathF.Max(Acceleration, Speed * 4) * seconds);
        if (seconds <= 0 || (Velocity == Vector3.Zero && lag == Vector3.Zero))
            return;

        Advance(seconds);
        lag = lag.LengthSquared() < 1e-6f ? Vector3.Zero : lag * (1 - MathEx.Approach(CatchUpRate, seconds));
        var rotation = Transform.Rotation;
        if (!IsStopped && Velocity.LengthSquared() > 0.1f)
            rotation = rotation.TurnedTowards(Rotations.Look(Velocity), MathF.Min(TurnSpeed, FastestTurn) * seconds);
        Transform.SetPose(place + lag, rotation);
        shown = Transform.Position;
    }

    /// <summary>Finds the agent's spot again when the surface was rebuilt or something else moved the object.</summary>
    private bool Locate()
    {
        var latest = Navigation.World.Grid;
        if (latest == grid && Transform.Position == shown)
            return spot != WalkableGrid.None;

        (grid, shown) = (latest, Transform.Position);
        spot = grid?.Nearest(shown, Navigation.Tolerance) ?? WalkableGrid.None;
        if (spot == WalkableGrid.None)
            return false;
        place = OnGround(grid!.Clamp(spot, shown));
        lag = shown - place;
        Plan();
        return true;
    }

    /// <summary>Asks for a way to the destination. The old way is followed until the answer comes.</summary>
    private void Plan()
    {
        blockedFor = 0;
        if (destination is { } goal)
        {
            request ??= new PathRequest(Navigation.World.Searches);
            request.Ask(grid!, place with { Y = grid!.Height(spot) }, goal);
        }
        else
        {
            path.Corners.Clear();
            request?.Forget();
        }
    }

    private Vector3 Steer()
    {
        while (corner < path.Corners.Count && HasPassedCorner())
            corner++;
        if (corner >= path.Corners.Count)
        {
            if (request is { IsBusy: true })
                return Vector3.Zero;
            if (path.IsCutShort && path.Corners.Count > 1)
                Plan();
            else
                destination = null;
            return Vector3.Zero;
        }

        // Half the deceleration that it is capable of, so that it does not overshoot.
        var left = RemainingDistance;
        var speed = MathF.Min(MathF.Min(Speed, MathF.Sqrt(Acceleration * left)), left / MathF.Max(Clock.Delta, 1e-3f));
        var heading = (path.Corners[corner] - place).Flat().Normalized();
        return (heading + Avoidance(heading)).ClampLength(1) * speed;
    }

    private bool HasPassedCorner()
    {
        var distance = (path.Corners[corner] - place).Flat().Length();
        if (distance < Arrived)
            return true;
        if (distance >= CornerLookAhead || corner + 1 == path.Corners.Count)
            return false;

        // A corner that is near is cut, as soon as the way to the next is straight.
        var next = path.Corners[corner + 1];
        var reached = grid!.Walk(spot, place, next);
        return reached != WalkableGrid.None && grid.Height(reached) == next.Y;
    }

    /// <summary>Away from agents and obstacles that are too close, and sideways past those ahead.</summary>
    private Vector3 Avoidance(Vector3 heading)
    {
        var push = Vector3.Zero;
        var right = new Vector3(heading.Z, 0, -heading.X);
        foreach (var other in Navigation.World.Agents)
        {
            if (other != this && other.ragdoll is not { IsFalling: true })
                push += AvoidanceOf(other.Transform.Position, other.Radius, heading, right);
        }

        foreach (var obstacle in Navigation.World.Obstacles)
        {
            if (IsBeside(obstacle, place))
                push += AvoidanceOf(obstacle.Transform.Position, obstacle.Radius, heading, right);
        }

        return push;
    }

    private Vector3 AvoidanceOf(Vector3 position, float radius, Vector3 heading, Vector3 right)
    {
        var toOther = position - place;
        var range = (Radius + radius) * 2;
        if (toOther.LengthSquared() > range * range)
            return Vector3.Zero;
        var direction = toOther.Flat().Normalized();
        var closeness = 1 - toOther.Length() / range;
        var side = Vector3.Dot(direction, right) > 0.05f ? -right : right;
        return side * (3 * closeness * MathF.Max(0, Vector3.Dot(direction, heading))) - direction * (closeness * 0.8f);
    }

    /// <summary>A step that would take it nearer to an obstacle than their two radii; a step away is always allowed.</summary>
    private bool Intrudes(Vector3 step)
    {
        foreach (var obstacle in Navigation.World.Obstacles)
        {
            var room = Radius + obstacle.Radius;
            var centre = obstacle.Transform.Position;
            var after = (place + step - centre).Flat().LengthSquared();
            if (IsBeside(obstacle, place) && after < room * room && after < (place - centre).Flat().LengthSquared())
                return true;
        }

        return false;
    }

    private static bool IsBeside(NavigationObstacle obstacle, Vector3 point) =>
        MathF.Abs(point.Y - obstacle.Transform.Position.Y) < obstacle.Height;

    private void Advance(float seconds)
    {
        var step = Velocity * seconds;
        if (TryStep(step))
            return;

        // Against a wall: slide along it, and think again if that goes on.
        var alongX = step with { Z = 0 };
        var (first, second) = MathF.Abs(step.X) > MathF.Abs(step.Z) ? (alongX, step - alongX) : (step - alongX, alongX);
        Velocity = (TryStep(first) ? first : TryStep(second) ? second : Vector3.Zero) / seconds;
        if ((blockedFor += seconds) > PatienceSeconds)
            Plan();
    }

    private bool TryStep(Vector3 step)
    {
        if (Intrudes(step))
            return false;
        var reached = grid!.Walk(spot, place, place + step);
        if (reached == WalkableGrid.None)
            return false;
        place += step;
        if (reached != spot)
        {
            spot = reached;
            var grounded = OnGround(place with { Y = grid.Height(spot) });
            lag += place - grounded;
            place = grounded;
        }

        return true;
    }

    /// <summary>The surface widens every step and kerb, so at a change of level the real ground may lie a step lower.</summary>
    private Vector3 OnGround(Vector3 point)
    {
        if (grid!.IsLevel(spot))
            return point;
        var lands = Physics.Raycast(point + Vector3.Up * 0.1f, Vector3.Down, out var hit, 0.8f, Navigation.World.Ground);
        return lands && hit.Body is null ? hit.Point : point;
    }
}
