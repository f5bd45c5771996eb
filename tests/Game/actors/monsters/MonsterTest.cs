/*
 * Supplies monsters that are past their opening fall: Risen waits until one stands, and Dummy also
 * takes away its behaviour and its agent.
 */
namespace Knockabout.Tests;

public abstract class MonsterTest : PeopleTest
{
    /// <summary>One that has got up, facing forward.</summary>
    protected Monster Risen(Template template, Vector3 position = default)
    {
        var monster = template.Instantiate(position).Require<Monster>();
        RunUntil(() => !monster.isFalling && monster.ragdoll.IsStanding);
        // Getting up can shift and turn it, so the pose is set last.
        monster.Transform.SetPose(position, Quaternion.Identity);
        return monster;
    }

    /// <summary>One that stays where it is put.</summary>
    protected Monster Dummy(Vector3 position, Template? template = null)
    {
        var monster = Risen(template ?? Monsters.MagmaBrute, position);
        monster.ChangeState(new AIState());
        monster.agent.Enabled = false;
        return monster;
    }

    /// <summary>
    /// Sums over all voxel objects below the component; zero means undamaged.
    /// </summary>
    protected static int VoxelsLost(Component thing) =>
        thing.GetAllInChildren<VoxelObject>().Sum(voxels => voxels.initialVoxelCount - voxels.GetVoxelCount());
}
