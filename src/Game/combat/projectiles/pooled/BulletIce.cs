/*
 * Switches a lump between a moving trigger and a fixed solid. Init readies it, Active in the base
 * class launches it, and the first solid collider it meets freezes it. Timers then drive the bite
 * and the thaw, after which it can freeze again.
 */
namespace Knockabout.Game;

/// <summary>Freezes solid where it touches, bites a moment later, and then thaws and falls on.</summary>
public sealed class BulletIce : SprayedShot, ITriggerListener
{
    private const float BiteDelay = 1;
    private const float ThawDelay = 1.2f;

    public SceneObject damageTrigger = null!;

    private bool isFrozen;

    public override void Init()
    {
        Transform.SetParent(null);
        SetFrozen(false);
        // Comes last, because SetFrozen(false) frees the body and the base must hold it still
        // until Active.
        base.Init();
    }

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (isFrozen || other.IsTrigger || !Owner.IsActive)
            return;
        Freeze();
        other.GetInParent<RagdollDrag.Dragger>()?.Freeze();
    }

    public void Freeze()
    {
        SetFrozen(true);
        After(BiteDelay, () => damageTrigger.SetActive(true));
        // Thawing also switches the damage off, so the bite lasts from 1 to 1.2 seconds, about 0.2
        // in all.
        After(ThawDelay, () => SetFrozen(false));
    }

    public override void DeInit()
    {
        damageTrigger.SetActive(false);
        base.DeInit();
    }

    private void SetFrozen(bool frozen)
    {
        isFrozen = frozen;
        Body.IsKinematic = frozen;
        Require<Collider>().IsTrigger = !frozen;
        damageTrigger.SetActive(false);
    }
}
