namespace Knockabout.Game;

// PENDING desktop
public class EffectPoolManager : Singleton<EffectPoolManager>
{
    public virtual void CreatImpactVfx(MaterialLevel mat, Vector3 spawnPos, Vector3 normal)
    {
    }
}
