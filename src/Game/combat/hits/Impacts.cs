namespace Knockabout.Game;

/// <summary>The usual value of <see cref="Hit.Impact"/>.</summary>
public static class Impacts
{
    /// <summary>The map's effect for the material that was hit.</summary>
    public static void Pooled(MaterialLevel level, Vector3 point, Vector3 normal) =>
        EffectPoolManager.Optional?.CreatImpactVfx(level, point, normal);
}
