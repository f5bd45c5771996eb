/*
 * Two fists strike in alternation. OnWake fits each with a Glove that is given its rest pose, its
 * damage object and its starting local position. Attack sends out the one that _usingGloves1
 * selects, then flips that flag for the next attack. ApplyFps and Release put both gloves on and
 * take them off.
 */
namespace Knockabout.Game;

/// <summary>Two gloves that take turns to fly out, swell, smash what they reach and come back.</summary>
public sealed class TitanGaultnet : MeleeWeaponeController
{
    public float _scaleGlovesTo = 4;
    public float _timeAnimAttack = 0.5f;
    public float _timeAnimReturn = 0.35f;
    public float _timeDelayOnRangeDamage = 0.15f;
    public float _timeOnRangeDamage = 0.5f;

    /// <summary>Local Euler angles.</summary>
    public Vector3 _rotationAttack;
    public Transform _posForward = null!;
    public Transform _gloves1 = null!, _gloves2 = null!;

    /// <summary>Where they rest on the player's hands.</summary>
    public Transform _posGloves1Init = null!, _posGloves2Init = null!;
    public Transform _rangeDamage1 = null!, _rangeDamage2 = null!;
    public bool _usingGloves1 = true;

    private Glove[] gloves = [];

    public override void ApplyFps()
    {
        base.ApplyFps();
        Array.ForEach(gloves, glove => glove.Wear());
    }

    public override void Release()
    {
        // The reverse of ApplyFps: the gloves come off before the base class releases the weapon.
        Array.ForEach(gloves, glove => glove.TakeOff());
        base.Release();
    }

    public override void Attack()
    {
        // Starting from true, successive attacks use index 0, 1, 0. The array is empty until
        // OnWake has run.
        var glove = gloves[_usingGloves1 ? 0 : 1];
        SpareWielderFrom(glove.Owner);
        glove.Punch(this);
        _usingGloves1 = !_usingGloves1;
        base.Attack();
    }

    protected override void OnWake()
    {
        base.OnWake();
        gloves = [Fit(_gloves1, _posGloves1Init, _rangeDamage1), Fit(_gloves2, _posGloves2Init, _rangeDamage2)];
    }

    private static Glove Fit(Transform fist, Transform rest, Transform rangeDamage) => fist.Owner.Add<Glove>(glove =>
        (glove.restPose, glove.rangeDamage, glove.packedPosition) = (rest, rangeDamage.Owner, fist.LocalPosition));
}
