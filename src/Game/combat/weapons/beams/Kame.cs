namespace Knockabout.Game;

/// <summary>Charges for a moment, then puts its beam's end where it points. The harm is done by what that end carries.</summary>
public sealed class Kame : BeamGun, IBotPickup
{
    public ParticleEmitter _effect = null!;
    public Transform _posEnd = null!;
    public float _delayOnPosEnd = 1.25f;

    private Routine? _tweenDelayOnPosEnd;

    public void SetPosBeamEnd(Vector3 position) => _posEnd.Position = position;

    protected override void SwitchBeam(bool on)
    {
        _tweenDelayOnPosEnd?.Stop();
        _effect.Owner.SetActive(on);
        ShowEnd(false);
        if (!on)
            return;
        SpareWielderFrom(_posEnd.Owner);
        _tweenDelayOnPosEnd = After(_delayOnPosEnd, () => ShowEnd(true));
        PlayShotSound();
    }

    protected override void Check() =>
        SetPosBeamEnd(CastBeam(out var hit) ? hit.Point : m_shotPoint.Position + m_shotPoint.Forward * maxDistance);

    private void ShowEnd(bool shown)
    {
        _posEnd.Owner.SetActive(shown);
        SwitchLoop(shown);
    }
}
