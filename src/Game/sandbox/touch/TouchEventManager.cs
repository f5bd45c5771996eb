namespace Knockabout.Game;

/// <summary>
/// Turns the mouse into two fingers and tells taps from holds. The left button is the first finger; while it drags
/// something, the right button is a second finger at the screen centre. A captured mouse touches nothing.
/// </summary>
public sealed partial class TouchEventManager : Singleton<TouchEventManager>
{
    /// <summary>The current first touch began over the interface.</summary>
    public bool lastClickOnUI;
    public bool secondHolding;

    /// <summary>Zero while that finger is up.</summary>
    public Vector2 firstPointPosition;
    public Vector2 secondPointPosition;

    /// <summary>A touch shorter than this many seconds is a tap.</summary>
    public float singleClickThreshold = 0.15f;

    private float singleClickDelta;
    private bool singleClickProcessing;
    private bool firstHolding;

    public event Action<Vector2>? FirstPointDown;

    public event Action<Vector2>? FirstPointUp;

    public event Action<Vector2>? SecondPointDown;

    public event Action<Vector2>? SecondPointUp;

    /// <summary>A tap; raised before the other listeners of <see cref="FirstPointUp"/> hear of it.</summary>
    public event Action<Vector2>? FirstPointSingleClick;

    /// <summary>The first touch has lasted too long to be a tap.</summary>
    public event Action? SingleCancel;

    public bool IsPointerOverUIElement() => Ui.Current.Covers(Input.MousePosition);

    public void ForceSingleClick(Vector2 position)
    {
        Log.Info("ForceSingleClick" + position);
        FirstPointSingleClick?.Invoke(position);
    }

    protected override void OnInitialize()
    {
        FirstPointDown += StartTapTimer;
        FirstPointUp += FinishTap;
    }

    protected override void OnFrame()
    {
        RunTapTimer();
        ReadSecondFinger();
        ReadFirstFinger();
    }

    private void RunTapTimer()
    {
        if (!singleClickProcessing)
            return;
        singleClickDelta += Clock.Delta;
        if (singleClickDelta <= singleClickThreshold)
            return;
        singleClickProcessing = false;
        singleClickDelta = 0;
        SingleCancel?.Invoke();
    }

    private void ReadFirstFinger()
    {
        firstPointPosition = firstHolding ? Input.MousePosition : default;
        if (Input.WasPressed(Key.MouseLeft) && !Input.MouseCaptured)
        {
            firstHolding = true;
            firstPointPosition = Input.MousePosition;
            lastClickOnUI = IsPointerOverUIElement();
            FirstPointDown?.Invoke(firstPointPosition);
        }
        else if (firstHolding && !Input.IsHeld(Key.MouseLeft))
        {
            firstHolding = false;
            FirstPointUp?.Invoke(firstPointPosition);
        }
    }

    private void ReadSecondFinger()
    {
        var touching = firstHolding && Input.IsHeld(Key.MouseLeft) && Input.IsHeld(Key.MouseRight);
        secondPointPosition = touching ? Display.Center : default;
        if (touching == secondHolding)
            return;
        secondHolding = touching;
        (touching ? SecondPointDown : SecondPointUp)?.Invoke(Display.Center);
    }

    private void StartTapTimer(Vector2 position)
    {
        singleClickDelta = 0;
        singleClickProcessing = true;
    }

    private void FinishTap(Vector2 position)
    {
        var isTap = singleClickProcessing && singleClickDelta < singleClickThreshold;
        singleClickProcessing = false;
        if (isTap)
            FirstPointSingleClick?.Invoke(position);
    }
}
