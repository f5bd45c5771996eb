namespace Knockabout.Game;

/// <summary>Decides what a touch means: a tap selects or spawns, a hold drags, and a second finger fires a dragged gun.</summary>
public sealed class TouchInteractiveManager : Singleton<TouchInteractiveManager>
{
    private const float HoldDelay = 0.1f;
    private const float TapRadius = 0.1f;
    private const float AimDistance = 1000;
    private const float SpringPerKilogram = 300;

    public LayerMask hitMask = LayerMask.Queried;
    public float touchDistance = 10;

    /// <summary>Follows the finger and pulls the held body after it.</summary>
    public SpringJoint holdJoint = null!;
    public float moveSpeed = 20;

    public SpawnObjectBehavior? holdingObject;
    public RagdollDrag.Dragger? characterDragger;
    public WeaponController? currentHoldingWpController;
    public bool isHolding;

    private readonly List<RayHit> tapHits = [];
    private TouchEventManager touches = null!;
    private float deltaBegin;
    private Vector3 hitPoint;
    private Vector3 cameraPositionWhenTouch;
    private Component? bodyWhenTouch;

    public bool isDragging => holdingObject.IsLive() || characterDragger.IsLive();

    private bool IgnoresTouch => touches.lastClickOnUI || GameManager.Instance.controlMode == ControlMode.Car;

    /// <summary>Somebody has taken the held weapon in hand, and it is theirs to fire and to drop.</summary>
    private bool IsSnatched => currentHoldingWpController.IfLive()?.holder is not null;

    public void HoldSetup()
    {
        cameraPositionWhenTouch = Camera.Main!.Transform.Position;
        if (holdingObject.IsLive())
        {
            if (holdingObject.TryGet<RigidBody>(out var body))
            {
                holdJoint.Spring = body.Mass * SpringPerKilogram;
                holdJoint.Connect(body, hitPoint);
            }

            holdingObject.OnSelected();
            holdingObject.Get<MeleeWeaponeController>()?.TpsAttackStart();
            EventDispatcher<object>.DispatchEvent(ConstanceKeyword.START_DRAG_OBJECT, holdingObject);
        }
        else if (characterDragger.IsLive())
        {
            EventDispatcher<object>.DispatchEvent(ConstanceKeyword.START_DRAG_OBJECT, characterDragger);
        }
    }

    public void RealeseObject() => holdJoint.ConnectedBody = null;

    /// <summary>The point that a screen point aims at, past whatever is being dragged.</summary>
    public Vector3 GetPoitingScreenRayPosition(Vector2 screen)
    {
        var ray = Camera.Main!.RayThrough(screen);
        var dragged = holdingObject.IfLive()?.Transform;
        return Physics.Raycast(ray, out var hit, AimDistance, hitMask, ignore: dragged) ? hit.Point : ray.At(AimDistance);
    }

    protected override void OnInitialize()
    {
        touches = TouchEventManager.Instance;
        touches.FirstPointDown += OnTouchDown;
        touches.FirstPointUp += OnTouchUp;
        touches.FirstPointSingleClick += FistPointSingleClicked;
    }

    protected override void OnFrame()
    {
        // A held thing would be flung after the camera as that glides to the player's new body.
        if (isDragging && (IsSnatched || bodyWhenTouch != GameManager.Instance.Embodiment))
            LetGo();
        if (!isDragging)
        {
            isHolding = false;
            deltaBegin = 0;
            RealeseObject();
            return;
        }

        deltaBegin += Clock.Delta;
        if (!isHolding && deltaBegin > HoldDelay)
        {
            HoldSetup();
            isHolding = true;
        }

        if (isHolding)
            Drag();
    }

    private bool Touches(Vector2 position, out RayHit hit) =>
        Physics.Raycast(Camera.Main!.RayThrough(position), out hit, touchDistance, hitMask);

    private void OnTouchDown(Vector2 position)
    {
        if (IgnoresTouch || !Touches(position, out var hit))
            return;
        bodyWhenTouch = GameManager.Instance.Embodiment;
        hitPoint = holdJoint.Transform.Position = hit.Point;
        holdingObject = hit.Collider.GetInParent<SpawnObjectBehavior>();
        currentHoldingWpController = holdingObject?.Get<WeaponController>();
        characterDragger = hit.Collider.Get<RagdollDrag.Dragger>() is { Parent.isAlive: true } dragger ? dragger : null;
    }

    private void LetGo()
    {
        if (holdingObject.IsLive())
        {
            if (!IsSnatched && holdingObject.TryGet<MeleeWeaponeController>(out var blade))
            {
                // A tap is no blow: it must not break a storm over whoever only wants to pick the weapon up.
                if (isHolding)
                    blade.TpsAttackEnd();
                blade.Release();
            }

            holdingObject.OnUnSlected();
        }

        characterDragger.IfLive()?.EndDragging();
        if (currentHoldingWpController.IfLive() is { IsDragControllable: true } weapon)
            weapon.SetUnAttack();
        holdingObject = null;
        characterDragger = null;
        currentHoldingWpController = null;
    }

    private void OnTouchUp(Vector2 position) => LetGo();

    private void Drag()
    {
        var camera = Camera.Main!;
        var eye = camera.Transform;
        var depth = eye.PointToLocal(hitPoint).Z + Vector3.Distance(eye.Position, cameraPositionWhenTouch);
        var target = camera.ScreenToWorld(touches.firstPointPosition, depth);
        holdJoint.Transform.Position = holdJoint.Transform.Position.LerpTo(target, moveSpeed * Clock.Delta);
        characterDragger.IfLive()?.DragRigidbodyTo(target);
        if (currentHoldingWpController.IfLive() is { IsDragControllable: true } weapon)
            AimDraggedWeapon(weapon);
    }

    private void AimDraggedWeapon(WeaponController weapon)
    {
        if (!touches.secondHolding || Ui.Current.Covers(touches.secondPointPosition))
        {
            weapon.SetUnAttack();
            return;
        }

        if (holdJoint.ConnectedBody is { } body)
        {
            var aimed = GetPoitingScreenRayPosition(touches.secondPointPosition);
            body.Rotation = Rotations.Look(aimed - holdJoint.Transform.Position);
            body.AngularVelocity = default;
        }

        weapon.SetAttack();
    }

    private void FistPointSingleClicked(Vector2 position)
    {
        if (!IgnoresTouch && !(Touches(position, out var hit) && TrySelectAround(hit)))
            SpawnObjectManager.Instance.CheckSpawn(position);
    }

    /// <summary>Whether the tap was spent on something, alive or dead. The cast forgives a near miss.</summary>
    private bool TrySelectAround(RayHit touched)
    {
        Physics.SphereCastAll(new Ray(touched.Point, touched.Normal), TapRadius, tapHits, touchDistance, hitMask);
        var tookTitan = false;
        foreach (var near in tapHits)
        {
            if (near.Collider.GetInParent<TitanControllerManager>() is { } titan)
            {
                if (!titan.isAlive)
                    return true;
                GameManager.Instance.ActiveTitanController(titan);
                AnnounceTouch();
                tookTitan = true;
            }
            else if (TryLimb(near.Collider) || TryObject(near.Collider))
            {
                return true;
            }

            if (touched.Collider.GetInParent<RewardPickupItem>() is { } showcase)
            {
                showcase.CheckPickup();
                break;
            }
        }

        return tookTitan;
    }

    private static bool TryLimb(Collider collider)
    {
        if (collider.Get<RagdollDrag.Dragger>() is not { } dragger)
            return false;
        if (dragger.Parent.isAlive)
        {
            AnnounceTouch();
            if (dragger.Parent.GetInParent<InteractionObject>() is { } character)
                InteractionManager.Instance.SetInteractionObject(character);
        }

        return true;
    }

    private static bool TryObject(Collider collider)
    {
        if (collider.GetInParent<InteractionObject>() is not { } selected)
            return false;
        if (selected.isAlive)
        {
            InteractionManager.Instance.SetInteractionObject(selected);
            AnnounceTouch();
        }

        return true;
    }

    private static void AnnounceTouch() =>
        EventDispatcher<EventData>.DispatchEvent(ConstanceKeyword.OBJECT_TOUCH, new EventData());
}
