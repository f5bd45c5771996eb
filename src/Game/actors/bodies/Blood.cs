namespace Knockabout.Game;

/// <summary>The effects of a wounded limb.</summary>
public static class Blood
{
    public static bool IsOn => !Setting.Exists || Setting.Instance.currentSetting.bloodOn;

    public static void Splash(Vector3 point) =>
        EffectPoolManager.Instance.CreatImpactVfx(MaterialLevel.human, point, Rng.Direction());

    /// <summary>Starts a limb dripping, unless it already does or the player has switched blood off.</summary>
    public static void DripOnce(Transform limb, Vector3 localPosition, ref bool hasDrip)
    {
        if (hasDrip || !IsOn)
            return;
        hasDrip = true;
        EffectPoolManager.Instance.bodyBloodDriping?.Instantiate(limb, drip => drip.Transform.LocalPosition = localPosition);
    }
}
