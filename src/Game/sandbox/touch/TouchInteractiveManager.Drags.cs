namespace Knockabout.Game;

/// <summary>A touch held on a draggable thing: the hold timer, and the spring that carries it after the finger.</summary>
public sealed partial class TouchInteractiveManager
{
    private const float HoldDelay = 0.1f;
    private const float SpringPerKilogram = 300;

    /// <summary>Follows the finger and pulls the held body after it.</summary>
    public SpringJoint holdJoint = null!;
    public float moveSpeed = 20;

    public bool isHolding;

    private float deltaBegin;
    private Vector3 hitPoint;
    private Vector3 cameraPositionWhenTouch;
    private Component? bodyWhenTouch;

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

    private void StepHold()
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

    private void OnTouchDown(Vector2 position)
    {
        if (IgnoresTouch || !Touches(position, out var hit))
            return;
        bodyWhenTouch = GameManager.Instance.Embodiment;
        GrabAt(hit.Point);
        holdingObject = hit.Collider.GetInParent<SpawnObjectBehavior>();
        currentHoldingWpController = holdingObject?.Get<WeaponController>();
        characterDragger = hit.Collider.Get<RagdollDrag.Dragger>() is { Parent.isAlive: true } dragger ? dragger : null;
    }

    private void GrabAt(Vector3 point) => hitPoint = holdJoint.Transform.Position = point;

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
}
