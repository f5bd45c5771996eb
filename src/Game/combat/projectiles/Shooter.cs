namespace Knockabout.Game;

/// <summary>Keeps a shot from harming whoever fired it on its way out of the muzzle.</summary>
public static class Shooter
{
    /// <summary>The body that carries a weapon, or the weapon itself where it lies.</summary>
    public static Transform Of(Transform weapon) => weapon.Owner.GetInParent<HealthManager>()?.Transform ?? weapon.Root;

    public static void Spare(Transform weapon, SceneObject shot)
    {
        var shooter = Of(weapon);
        foreach (var area in shot.GetAllInChildren<RangeCollider>(includeInactive: true))
            area.Spared = shooter;
    }
}
