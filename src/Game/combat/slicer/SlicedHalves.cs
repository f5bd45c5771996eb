namespace Brindlewake;

/// <summary>Makes the pieces of the sword beside it behave like the prop they were: they share its mass and fall apart.</summary>
public sealed class SlicedHalves : Component
{
    /// <summary>In metres a second.</summary>
    public float partingSpeed = 2.2f;

    protected override void OnWake() => Require<LaserSword>().OnSliceEnd += Part;

    protected override void OnDestroy() => Get<LaserSword>()?.OnSliceEnd -= Part;

    private static float Bulk(Bounds box) => box.Size.X * box.Size.Y * box.Size.Z;

    private void Part(SceneObject left, SceneObject right)
    {
        if (left.Get<RigidBody>() is not { } leftBody || right.Get<RigidBody>() is not { } rightBody)
            return;
        var (leftLook, rightLook) = (left.Require<MeshRenderer>(), right.Require<MeshRenderer>());
        float leftShare = Math.Clamp(
            Bulk(leftLook.Mesh.Bounds) / (Bulk(leftLook.Mesh.Bounds) + Bulk(rightLook.Mesh.Bounds)), 0.1f, 0.9f);
        (leftBody.Mass, rightBody.Mass) = (leftBody.Mass * leftShare, leftBody.Mass * (1 - leftShare));
        rightBody.AngularDamping = leftBody.AngularDamping;
        if (left.Get<SpawnObjectBehavior>() is not null)
            right.Add<SpawnObjectBehavior>();
        if (left.TryGet<InteractiveCollider>(out var whole))
            right.Add<InteractiveCollider>(half => (half.m_Rigidbody, half.m_MaterialLevel) = (rightBody, whole.m_MaterialLevel));

        // A level cut would leave one half standing on the other, so the upper one is also nudged sideways.
        var apart = (rightLook.WorldBounds.Center - leftLook.WorldBounds.Center).Normalized();
        rightBody.Velocity = leftBody.Velocity + apart * partingSpeed * leftShare;
        leftBody.Velocity -= apart * partingSpeed * (1 - leftShare);
        (apart.Y > 0 ? rightBody : leftBody).Velocity += Rng.Direction().Flat().Normalized() * partingSpeed * MathF.Abs(apart.Y);
    }
}
