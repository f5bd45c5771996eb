namespace Knockabout.Game;

/// <summary>Soaks what it touches in paint. The soaked pieces stay in place for a while and then leave holes.</summary>
public sealed class SprayColor : VoxelTrigger
{
    public float _timeDelayDestroyFragment = 60;

    public Color Color { get; set; }

    protected override void Touch(VoxelCollider adapter, in Hit hit)
    {
        var (strength, _, force, _, level, range) = hit.Blow.Scaled(hit.Falloff);
        adapter.AttackToVoxelCollider(hit.Direction, hit.Point, force, strength, level, range, Color, _timeDelayDestroyFragment);
    }

    protected override void Touch(VoxelObject voxels, in Hit hit) => voxels.OnVoxelCollision(
        hit.Direction, hit.Point, attackForce, destructionStrength, explosionRange, Color, _timeDelayDestroyFragment);
}
