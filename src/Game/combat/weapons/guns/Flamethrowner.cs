/*
 * Compares the held trigger with isActive each frame, so that a press makes one flame and a
 * release lets it go. This replaces the inherited interval firing, so holding the trigger spends
 * no rounds.
 */
namespace Knockabout.Game;

/// <summary>Each press lights a flame, which follows the muzzle until the press ends and then burns out.</summary>
public sealed class Flamethrowner : GunController, IBotPickup
{
    private const float BurnOutSeconds = 2;

    public SceneObject? currentFireObject;
    public Template fireObjectPrefab = null!;
    public bool isActive;

    protected override void OnFrame()
    {
        if (isAttackHolding && !isActive)
            Ignite();
        else if (!isAttackHolding && isActive)
            Extinguish();
        currentFireObject.IfLive()?.Transform.SetPose(ShotOrigin(), m_shotPoint.Rotation);
    }

    /// <summary>
    /// Frames stop once it is disabled, so a burning flame would otherwise never see the release.
    /// </summary>
    protected override void OnDisable() => Extinguish();

    private void Ignite()
    {
        isActive = true;
        currentFireObject = fireObjectPrefab.Instantiate(m_shotPoint.Position, m_shotPoint.Rotation);
        SpareWielderFrom(currentFireObject);
        PlayShotSound();
    }

    private void Extinguish()
    {
        if (currentFireObject.IsLive())
        {
            currentFireObject.Get<ParticleEmitter>()?.Stop();
            currentFireObject.Get<SoundSource>()?.Stop();
            // The delay gives particles already emitted time to fade.
            currentFireObject.Destroy(BurnOutSeconds);
        }
        // Dropped at once, so the dying flame stops following the muzzle and a new press can light
        // another.
        currentFireObject = null;
        isActive = false;
    }
}
