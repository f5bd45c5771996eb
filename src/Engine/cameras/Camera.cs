namespace Knockabout.Engine;

/// <summary>A perspective view that fills the window. Screen points are pixels from its bottom left corner.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that draws the world, if the scene has one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Roster<Camera>.All)
            {
                if (!camera.IsOverlay)
                    return camera;
            }

            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearPlane { get; set; } = 0.1f;

    public float FarPlane { get; set; } = 600;

    public LayerMask VisibleLayers { get; set; } = LayerMask.All;

    /// <summary>Draws over the main camera's picture, so that what it shows never sinks into a wall.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>Colour grading and a vignette.</summary>
    public bool PostEffects { get; set; }

    /// <summary>Lets the host render fewer pixels while frames come too slowly.</summary>
    public bool DynamicResolution { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    private float FocalLengthInPixels => Display.Height / 2f / MathF.Tan(FieldOfView / 2 * MathEx.DegToRad);

    /// <summary>Starts on the near plane.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var direction = Through(screenPoint);
        return new Ray(Transform.Position + direction * NearPlane, direction);
    }

    /// <summary>The point under a screen point, <paramref name="depth"/> metres along the camera's forward axis.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth) => Transform.Position + Through(screenPoint) * depth;

    /// <summary>The screen point, with z the depth in metres: negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Transform.DirectionToLocal(point - Transform.Position);
        var offset = new Vector2(local.X, local.Y) * FocalLengthInPixels / MathF.Max(MathF.Abs(local.Z), 1e-4f);
        return new Vector3(Display.Center + offset, local.Z);
    }

    protected override void OnEnable() => Roster<Camera>.Join(this);

    protected override void OnDisable() => Roster<Camera>.Leave(this);

    private Vector3 Through(Vector2 screenPoint) =>
        Transform.DirectionToWorld(new Vector3((screenPoint - Display.Center) / FocalLengthInPixels, 1));
}
