namespace Knockabout.Engine;

/// <summary>How a collider's own space lies in its body's space, whose origin is the centre of mass.</summary>
internal sealed class Fit
{
    public Matrix4x4 ToBody = Matrix4x4.Identity;
    public Matrix4x4 FromBody = Matrix4x4.Identity;

    // Carries support directions from body space into collider space.
    private Matrix4x4 transposed = Matrix4x4.Identity;

    public Vector3 Scale { get; private set; } = Vector3.One;

    public void Set(Vector3 offset, Quaternion rotation, Vector3 scale)
    {
        Scale = scale;
        ToBody = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        transposed = Matrix4x4.Transpose(ToBody);
        ToBody.Translation = offset;
        FromBody = Matrix4x4.CreateTranslation(-offset)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * Matrix4x4.CreateScale(Vector3.One / scale);
    }

    /// <summary>Turns a normal or a support direction from body space into collider space; not normalised.</summary>
    public Vector3 NormalFromBody(Vector3 normal) => Vector3.TransformNormal(normal, transposed);

    public Vector3 NormalToBody(Vector3 normal) =>
        Vector3.Normalize(Vector3.TransformNormal(normal / (Scale * Scale), ToBody));
}
