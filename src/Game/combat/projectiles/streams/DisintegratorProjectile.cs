/*
 * Passes a fade to each voxel target that VoxelTrigger finds, in every physics step of contact.
 * Both overloads send the full strengths from the fields, without the falloff by which SprayColor
 * scales its adapter hits.
 */
namespace Knockabout.Game;

/// <summary>Whatever it touches fades away where it stands.</summary>
public sealed class DisintegratorProjectile : VoxelTrigger
{
    private const float FadeTo = 0;
    private const float FadeSeconds = 2;
    private const float GoneAfter = 2.5f;

    protected override void Touch(VoxelCollider adapter, in Hit hit) => adapter.AttackToVoxelCollider(
        hit.Direction, hit.Point, attackForce, destructionStrength, attackLevel, explosionRange, FadeTo, FadeSeconds, GoneAfter);

    protected override void Touch(VoxelObject voxels, in Hit hit) => voxels.OnVoxelCollision(
        hit.Direction, hit.Point, attackForce, destructionStrength, explosionRange, FadeTo, FadeSeconds, GoneAfter);
}
