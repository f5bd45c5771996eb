/*
 * Spawns a pooled splash at the sword's own position and rotation, then runs the inherited swing,
 * which does the cutting.
 */
namespace Knockabout.Game;

/// <summary>Each swing sends a wave ahead.</summary>
public sealed class AngleSword : MeleeWeaponeController, IBotPickup
{
    public Template _prefabSplash = null!;

    public override void Attack()
    {
        var splash = SimplePool.Spawn<AngleSplash>(_prefabSplash, Transform.Position, Transform.Rotation);
        splash.Active();
        SpareWielderFrom(splash.Owner);
        base.Attack();
    }
}
