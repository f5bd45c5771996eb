namespace Knockabout.Game;

/// <summary>
/// The look delta that every camera driver reads: a drag on the right half of the screen, or the mouse's motion while it
/// is captured or its right button is held.
/// </summary>
public sealed class ScreenDragListener : Singleton<ScreenDragListener>
{
    public float m_BottomClamp = 90;
    public float m_TopClamp = 90;

    public LookTouches Touches { get; } = new(element => element.Tag == Tags.AttackButton);

    /// <summary>This frame's pixels; y is up. It grows with the frame's length, so it is not scaled by the frame time.</summary>
    public Vector2 delta { get; set; }

    public bool mouseLock => Input.MouseCaptured;

    public Vector2 m_Sensitivity => new(Settings.mousSensivity);

    public float invertX => Settings.invertX ? -1 : 1;

    public float invertY => Settings.invertY ? 1 : -1;

    private static Setting.SettingData Settings => Setting.Instance.currentSetting;

    public void OnChangeSettings() => Touches.OnChangeSettings();

    public void SetMode(int value) => Touches.SetMode(value);

    public void SetMouseLock(bool isLocked) => Input.MouseCaptured = isLocked;

    public void OnObjectTouched(SpawnObjectBehavior touched) => Touches.isActive = false;

    internal static Camera? FindMainCamera()
    {
        if (Camera.Main is null)
            Log.Error("Can't find any main camera in scene!\n(Set your camera tag as MainCamera)");
        return Camera.Main;
    }

    protected override void OnStart()
    {
        FindMainCamera();
        OnChangeSettings();
        EventDispatcher<SpawnObjectBehavior>.AddListener(ConstanceKeyword.OBJECT_TOUCH, OnObjectTouched);
    }

    protected override void OnFrame()
    {
        var drag = Touches.ReadMouse(addUp: false);
        if (Clock.Delta == 0 || (TouchInteractiveManager.Exists && TouchInteractiveManager.Instance.isDragging))
            delta = default;
        else if (mouseLock || (Input.IsHeld(Key.MouseRight) && !Input.WasPressed(Key.MouseRight)))
            delta = Input.MouseDelta;
        else
            delta = drag;
    }

    protected override void OnDestroy()
    {
        EventDispatcher<SpawnObjectBehavior>.RemoveListener(ConstanceKeyword.OBJECT_TOUCH, OnObjectTouched);
        SetMouseLock(false);
        base.OnDestroy();
    }
}
