/*
 * Gathers the mouse's drag in delta during OnFrame and spends it in OnAfterFrame, as yaw on its
 * own object and pitch on the main camera. LookTouches decides which presses count, and an
 * object-touch event pauses them until the press ends. The invert flags and the touch mode take
 * effect only through OnChangeSettings, while sensitivity and clamps are read in each frame.
 */
namespace Hollowpine.DynamicFirstPerson;

/// <summary>A self-contained touch look with settings of its own: it turns its object, and pitches the main camera.</summary>
public sealed class CameraLook : Component
{
    public Vector2 m_Sensitivity = Vector2.One;
    public bool m_InvertX;
    public bool m_InvertY;
    public float m_BottomClamp = 90;
    public float m_TopClamp = 90;

    /// <summary>Interface elements that do not block a look.</summary>
    public List<SceneObject> igroneUIObjects = [];
    public Vector2 delta;

    private Transform? m_CameraTransform;
    private Vector2 invert;
    private float m_VerticalRot;

    /// <summary>
    /// The list is looked up at each touch, so elements added later count too.
    /// </summary>
    public CameraLook() => Touches = new LookTouches(element => igroneUIObjects.Contains(element));

    public LookTouches Touches { get; }

    public float Sensitivity_X { get => m_Sensitivity.X; set => m_Sensitivity.X = value; }

    public float Sensitivity_Y { get => m_Sensitivity.Y; set => m_Sensitivity.Y = value; }

    public void SetMode(int value) => Touches.SetMode(value);

    public void OnChangeSettings()
    {
        invert = new Vector2(m_InvertX ? -1 : 1, m_InvertY ? -1 : 1);
        Touches.OnChangeSettings();
    }

    public void OnObjectTouched(SpawnObjectBehavior touched) => Touches.isActive = false;

    protected override void OnStart()
    {
        m_CameraTransform = ScreenDragListener.FindMainCamera()?.Transform;
        OnChangeSettings();
        EventDispatcher<SpawnObjectBehavior>.AddListener(ConstanceKeyword.OBJECT_TOUCH, OnObjectTouched);
    }

    protected override void OnFrame() => delta += Touches.ReadMouse(addUp: true);

    protected override void OnAfterFrame()
    {
        // The drag already grows with the frame's length, so a fixed step scales it: 60 pixels at
        // sensitivity 1 give 1 degree.
        var turn = delta * m_Sensitivity * invert * ReferenceFrame.Seconds;
        delta = default;
        Transform.Rotate(Vector3.Up * turn.X);
        // Both clamps are distances from level: 90 and 90 allow -90 to 90.
        m_VerticalRot = Math.Clamp(m_VerticalRot + turn.Y, -m_BottomClamp, m_TopClamp);
        m_CameraTransform?.LocalRotation = Rotations.Euler(m_VerticalRot, 0, 0);
    }

    protected override void OnDestroy() =>
        EventDispatcher<SpawnObjectBehavior>.RemoveListener(ConstanceKeyword.OBJECT_TOUCH, OnObjectTouched);
}
