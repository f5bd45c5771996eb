namespace Knockabout.Desktop;

/// <summary>What one camera sees in this frame.</summary>
internal readonly struct CameraView
{
    /// <summary>System.Numerics puts depth in 0..1; OpenGL wants -1..1.</summary>
    public static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Matrix4x4 sidePlanes;
    private readonly float farPlane;

    public CameraView(Camera camera, float aspect)
    {
        var fieldOfView = Math.Clamp(camera.FieldOfView, 1, 170) * MathEx.DegToRad;
        var halfHeight = MathF.Tan(fieldOfView / 2);
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView, aspect, camera.NearPlane, camera.FarPlane);
        ViewProjection = camera.View * projection * ToGlDepth;
        Eye = camera.Transform.Position;
        Forward = camera.Transform.Forward;
        Right = camera.Transform.Right * halfHeight * aspect;
        Up = camera.Transform.Up * halfHeight;
        PixelsPerRadian = Display.Height / (2 * halfHeight);
        Layers = camera.VisibleLayers;
        farPlane = camera.FarPlane;

        // One plane to a column, so that a point is tested against all four by one multiplication.
        var m = ViewProjection;
        sidePlanes = Matrix4x4.Create(Sides(m.X), Sides(m.Y), Sides(m.Z), Sides(m.W));
    }

    public Matrix4x4 ViewProjection { get; }

    public Vector3 Eye { get; }

    public Vector3 Forward { get; }

    /// <summary>Reaches the view's edge, one metre ahead; so does <see cref="Up"/>.</summary>
    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public float PixelsPerRadian { get; }

    public LayerMask Layers { get; }

    public bool Sees(in Bounds box)
    {
        var reach = box.Extents;
        var nearest = Vector4.Transform(box.Center, sidePlanes)
            + Vector4.Abs(sidePlanes.X) * reach.X + Vector4.Abs(sidePlanes.Y) * reach.Y + Vector4.Abs(sidePlanes.Z) * reach.Z;
        return Vector4.GreaterThanOrEqualAll(nearest, Vector4.Zero) && Vector3.Distance(box.ClosestPoint(Eye), Eye) < farPlane;
    }

    /// <summary>
    /// Whether the box, swept along <paramref name="sweep"/>, reaches into the sides of the view: a caster whose shadow
    /// falls no farther than that cannot darken anything in sight.
    /// </summary>
    public bool SeesSwept(in Bounds box, Vector3 sweep)
    {
        var reach = box.Extents;
        var nearest = Vector4.Transform(box.Center, sidePlanes)
            + Vector4.Abs(sidePlanes.X) * reach.X + Vector4.Abs(sidePlanes.Y) * reach.Y + Vector4.Abs(sidePlanes.Z) * reach.Z
            + Vector4.Max(Vector4.Transform(new Vector4(sweep, 0), sidePlanes), Vector4.Zero);
        return Vector4.GreaterThanOrEqualAll(nearest, Vector4.Zero);
    }

    private static Vector4 Sides(Vector4 row) => new(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y);
}
