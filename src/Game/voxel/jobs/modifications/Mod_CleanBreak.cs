namespace Shardmere;

/// <summary>
/// Gets what breaks off on its way. A fragment's box is larger than its voxels and would jam in the hole, so it passes through
/// this object until it is clear. A loose part would only drop onto its stump, so it starts with a tilt.
/// </summary>
public sealed class Mod_CleanBreak : VoxModification
{
    /// <summary>In radians a second.</summary>
    public float tilt = 0.4f;

    private Action<SceneObject>? release, tiltAway;

    protected override void OnStart()
    {
        dyn_targetObj?.onFragmentSpawned += release ??= Release;
        dyn_targetObj?.onIsolationFragmentCreated += tiltAway ??= Tilt;
    }

    protected override void OnDestroy()
    {
        dyn_targetObj?.onFragmentSpawned -= release;
        dyn_targetObj?.onIsolationFragmentCreated -= tiltAway;
    }

    private static IEnumerator<Wait> TiltWhenFree(VoxelObjBase part, RigidBody body, Vector3 spin)
    {
        yield return Wait.Until(() => part.targetCollider is not MeshCollider { Mesh: null } && !body.IsKinematic);
        body.AngularVelocity += spin;
    }

    private void Release(SceneObject fragment)
    {
        if (targetObj.targetCollider is not { } origin || fragment.Get<RigidBody>() is not { } body)
            return;
        body.IgnoreUntilClear(origin);

        // The box only gets its size with the mesh, a few frames on.
        if (fragment.Get<VoxelObjBase>() is { targetCollider: BoxCollider } voxels)
            voxels.onMeshGenerated += _ => body.IgnoreUntilClear(origin);
    }

    // Away from the last hit, which is where the part was held longest.
    private void Tilt(SceneObject loose)
    {
        if (loose.Get<VoxelObjBase>() is not { } part || loose.Get<RigidBody>() is not { } body)
            return;
        var middle = part.VoxelToWorld(part.VoxelDataLength.ToVector3() / 2);
        var away = (middle - dyn_targetObj!.lastDestructionPoint).Flat().Normalized();
        part.StartRoutine(TiltWhenFree(part, body, Vector3.Cross(Vector3.Up, away) * tilt));
    }
}
