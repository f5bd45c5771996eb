namespace Knockabout.Game;

// Aiming: the firing arm turns to what the centre of the screen looks at, and the sight zooms in on it.
public sealed partial class FreeLookWeaponController
{
    private const float AimRange = 100;
    private const float RestFieldOfView = 60;
    private const float ZoomSeconds = 0.25f;
    private const float ArmSeconds = 0.1f;
    private const float ScopeAboveRate = 4;

    private static readonly LayerMask AimMask = LayerMask.Queried.Without(Layers.Player, Layers.Projectile);

    /// <summary>Where the firing arm goes while sighting.</summary>
    public Transform armPosition = null!;
    public Transform fireArmPosition = null!;

    /// <summary>The arm does not turn to anything nearer; shots land on it at once instead.</summary>
    public float minLookDistance = 2;
    public float lookSpeed = 10;
    public float hitDistance;
    public RayHit screenHit;

    /// <summary>The scope overlay is shown.</summary>
    public bool activeHub;

    private Vector3 startArm;
    private bool seesSurface;
    private bool isSighting;
    private Routine? zoom;
    private Routine? armMove;

    /// <summary>Whether <see cref="screenHit"/> is what the player is looking at now, and still there.</summary>
    public bool IsPointBlank => seesSurface && hitDistance <= minLookDistance && screenHit.Collider.IsLive();

    public void UISightChanged(EventData dat)
    {
        if (dat.E_Bool)
            ArmStart();
        else
            ArmEnd();
    }

    // Whoever takes over from first person must not inherit the scope.
    protected override void OnDisable()
    {
        if (isSighting)
            ArmEnd();
    }

    protected override void OnAfterFrame()
    {
        seesSurface = false;
        if (!isFireArm || Placement.IsBuilding || Camera.Main is not { } camera)
            return;
        var arm = fireArmPosition;
        var aim = arm.Parent!.Forward;
        seesSurface = Physics.Raycast(camera.RayThrough(Display.Center), out var hit, AimRange, AimMask);
        if (seesSurface)
        {
            hitDistance = Vector3.Distance(arm.Position, hit.Point);
            if (hitDistance > minLookDistance)
                aim = hit.Point - arm.Position;
            else
                screenHit = hit;
        }
        arm.Rotation = arm.Rotation.SlerpTo(Rotations.Look(aim, arm.Parent.Up), lookSpeed * Clock.Delta);
    }

    private void ArmStart()
    {
        if (currentWeapone is not GunController gun)
            return;
        isSighting = true;
        var hasScope = gun.sightRate > ScopeAboveRate;
        Zoom(RestFieldOfView, RestFieldOfView / gun.sightRate);
        MoveArm(armPosition.LocalPosition, then: hasScope ? () => Player?.weaponeCamera?.Enabled = false : null);
        if (!hasScope)
            return;
        activeHub = true;
        MainCanvas.Optional?.ActiveHub();
    }

    private void ArmEnd()
    {
        isSighting = false;
        Zoom(Player?.fpsCamera?.FieldOfView ?? RestFieldOfView, RestFieldOfView);
        RestArm();
        if (!activeHub)
            return;
        activeHub = false;
        MainCanvas.Optional?.DisableHub();
        Player?.weaponeCamera?.Enabled = true;
    }

    private void RestArm() => MoveArm(startArm + (currentWeapone?.carryOffset ?? default));

    private void Zoom(float from, float to)
    {
        zoom?.Stop();
        zoom = Tween(ZoomSeconds, t => Player?.fpsCamera?.FieldOfView = float.Lerp(from, to, t));
    }

    private void MoveArm(Vector3 to, Action? then = null)
    {
        var from = fireArmPosition.LocalPosition;
        armMove?.Stop();
        armMove = Tween(ArmSeconds, t => fireArmPosition.LocalPosition = Vector3.Lerp(from, to, t), then: then);
    }
}
