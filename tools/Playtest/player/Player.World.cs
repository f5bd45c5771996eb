namespace Knockabout.Playtest;

// Finding one's way in a map, through whichever camera has the picture.
public sealed partial class Player
{
    private const float AimToleranceDegrees = 0.25f;
    private const float LongestAimSeconds = 2.5f;

    /// <summary>Less than any camera needs, so that aiming closes in without overshooting.</summary>
    private const float PixelsPerDegree = 2.5f;

    /// <summary>The main camera's place and direction.</summary>
    public Transform Eye => Camera.Main?.Transform ?? throw new ExpectationException("expected a camera");

    /// <summary>The middle of all that is drawn of the thing.</summary>
    public static Vector3 MiddleOf(SceneObject thing) => thing.GetAllInChildren<MeshRenderer>()
        .Where(part => !part.Mesh.IsEmpty)
        .Select(part => part.WorldBounds)
        .DefaultIfEmpty(Bounds.Around(thing.Transform.Position, default))
        .Aggregate((all, next) => all.Including(next)).Center;

    public Vector2 OnScreen(Vector3 point)
    {
        var projected = Camera.Main!.WorldToScreen(point);
        var screen = new ScreenArea(default, Display.Size);
        Playthrough.Expect(projected.Z > 0 && screen.Contains(projected.AsVector2()), $"{point} in view");
        return projected.AsVector2();
    }

    public Player AimAt(SceneObject thing) => AimAt(() => MiddleOf(thing));

    public Player AimAt(Vector3 point) => AimAt(() => point);

    /// <summary>Turns until the point is in the centre of the screen, or as near as the camera will go.</summary>
    public Player AimAt(Func<Vector3> point) => Looking(() =>
    {
        for (var left = FramesIn(LongestAimSeconds); left > 0 && AngleTo(point()).Length() > AimToleranceDegrees; left--)
            Nudge(AngleTo(point()) * PixelsPerDegree);
    });

    /// <summary>Degrees: clockwise from the z axis, and above the horizon.</summary>
    public Player Face(float heading, float elevation = 0) =>
        AimAt(() => Eye.Position + Rotations.Euler(-elevation, heading, 0) * Vector3.Forward * 1000);

    /// <summary>Clicks where the point of the world appears.</summary>
    public Player Tap(Vector3 point) => ClickAt(OnScreen(point));

    public Player Tap(SceneObject thing) => Tap(MiddleOf(thing));

    /// <summary>Looks down at the ground that far ahead and clicks it.</summary>
    public Player TapGround(float metresAhead = 3)
    {
        var above = Eye.Position + Eye.Forward.Flat().Normalized() * metresAhead;
        return AimAt(Physics.Raycast(above, Vector3.Down, out var ground) ? ground.Point : above.Flat()).ClickAt(Display.Center);
    }

    /// <summary>Heads straight for the place with W held, until the camera is that near to it, heights aside.</summary>
    public Player WalkTo(Vector3 place, float within = 1, float seconds = 30) => Looking(() =>
    {
        Face(Vector3.Forward.SignedAngleTo((place - Eye.Position).Flat(), Vector3.Up));
        Down(Key.W).Until(Arrived, seconds, $"to reach {place}").Up(Key.W).Wait(0.3f);

        bool Arrived()
        {
            Game.InputQueue.MoveMouseBy(new Vector2(AngleTo(place).X * PixelsPerDegree, 0));
            return (place - Eye.Position).Flat().Length() <= within;
        }
    });

    /// <summary>Degrees to the right and up from the centre of the screen.</summary>
    public Vector2 AngleTo(Vector3 point)
    {
        var (now, wanted) = (Eye.Forward, point - Eye.Position);
        var right = now.Flat().SignedAngleTo(wanted.Flat(), Vector3.Up);
        return new Vector2(right, now.AngleTo(Vector3.Up) - wanted.AngleTo(Vector3.Up));
    }
}
