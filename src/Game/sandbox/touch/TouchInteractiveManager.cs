namespace Knockabout.Game;

/// <summary>
/// Decides what a touch means: a tap selects or spawns, a hold drags, and a second finger fires a dragged gun. Each job
/// has a file of its own.
/// </summary>
public sealed partial class TouchInteractiveManager : Singleton<TouchInteractiveManager>
{
    public LayerMask hitMask = LayerMask.Queried;
    public float touchDistance = 10;

    public SpawnObjectBehavior? holdingObject;
    public RagdollDrag.Dragger? characterDragger;
    public WeaponController? currentHoldingWpController;

    private TouchEventManager touches = null!;

    public bool isDragging => holdingObject.IsLive() || characterDragger.IsLive();

    private bool IgnoresTouch => touches.lastClickOnUI || GameManager.Instance.controlMode == ControlMode.Car;

    protected override void OnInitialize()
    {
        touches = TouchEventManager.Instance;
        touches.FirstPointDown += OnTouchDown;
        touches.FirstPointUp += OnTouchUp;
        touches.FirstPointSingleClick += FistPointSingleClicked;
    }

    protected override void OnFrame() => StepHold();

    private bool Touches(Vector2 position, out RayHit hit) =>
        Physics.Raycast(Camera.Main!.RayThrough(position), out hit, touchDistance, hitMask);
}
