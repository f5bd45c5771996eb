namespace Shardmere;

/// <summary>Throws fresh fragments away from where the request landed.</summary>
public sealed class Mod_DestructionForce : VoxModification
{
    public bool inverseDirection;

    /// <summary>In metres a second.</summary>
    public float destructionForce = 10;

    private readonly List<(RigidBody Body, Vector3 Push)> cachedFragments = [];
    private Action<SceneObject>? remember;

    protected override void OnStart()
    {
        if (dyn_targetObj is null)
            Log.Warning("No dynamicVoxelobject found!");
        else
            dyn_targetObj.onFragmentSpawned += remember ??= Remember;
    }

    // A fragment may be held still until its collider is baked; its push waits for that.
    protected override void OnPhysicsStep()
    {
        for (int i = cachedFragments.Count - 1; i >= 0; i--)
        {
            var (body, push) = cachedFragments[i];
            if (body.IsLive() && body.IsKinematic)
                continue;
            body.IfLive()?.AddForce(push, ForceMode.VelocityChange);
            cachedFragments.RemoveAt(i);
        }
    }

    protected override void OnDestroy() => dyn_targetObj?.onFragmentSpawned -= remember;

    private void Remember(SceneObject fragment)
    {
        if (fragment.Get<RigidBody>() is not { } body)
            return;
        var away = (fragment.Transform.Position - dyn_targetObj!.lastDestructionPoint).Normalized();
        cachedFragments.Add((body, away * (inverseDirection ? -destructionForce : destructionForce)));
    }
}
