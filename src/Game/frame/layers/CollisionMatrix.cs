namespace Knockabout.Game;

/// <summary>Which of the <see cref="Layers"/> pass through which. Any two that are not named here meet.</summary>
public static class CollisionMatrix
{
    /// <summary>
    /// Shots pass through each other, through debris and through the triggers of mines. Black holes spare the map itself.
    /// Only the aim meets a blueprint. A map applies it as it is built.
    /// </summary>
    public static void Apply()
    {
        foreach (var layer in new[] { Layers.Projectile, Layers.Fragment, Layers.Unqueried })
            Physics.IgnoreLayers(Layers.Projectile, layer);
        foreach (var layer in new[] { Layers.Ground, Layers.Player, Layers.BlackHole, Layers.Unqueried, Layers.BuildPreview })
            Physics.IgnoreLayers(Layers.BlackHole, layer);
        for (var layer = 0; layer <= Layers.BuildPreview; layer++)
            Physics.IgnoreLayers(Layers.BuildPreview, layer);
    }
}
