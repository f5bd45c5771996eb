namespace Knockabout.Game;

/// <summary>A trigger that works on the voxel objects inside it, in every physics step.</summary>
public abstract class VoxelTrigger : Component, ITriggerListener
{
    public float explosionRange = 2;
    public MaterialLevel attackLevel = MaterialLevel.brick;
    public float destructionStrength = 5;
    public float attackForce = 50;

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (other.IsTrigger || GetInParent<WeaponController>()?.igroneColliders.Contains(other) == true)
            return;
        var blow = new Blow(destructionStrength, Duration: 0, attackForce, Damage: 0, attackLevel, explosionRange);
        var hit = Hit.Radial(other, Transform.Position, blow);
        if (other.TryGet<VoxelCollider>(out var adapter))
            Touch(adapter, hit);
        else if ((other.GetInParent<VoxelObject>() ?? other.GetInChildren<VoxelObject>()) is { } voxels)
            Touch(voxels, hit);
    }

    protected abstract void Touch(VoxelCollider adapter, in Hit hit);

    /// <summary>Without an adapter there is no test of hardness.</summary>
    protected abstract void Touch(VoxelObject voxels, in Hit hit);
}
