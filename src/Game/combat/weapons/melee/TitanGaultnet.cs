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
    public Glove _gloves1 = null!;
    public Glove _gloves2 = null!;
    public bool _usingGloves1 = true;

    public override void ApplyFps()
    {
        base.ApplyFps();
        _gloves1.Wear();
        _gloves2.Wear();
    }

    public override void Release()
    {
        _gloves1.TakeOff();
        _gloves2.TakeOff();
        base.Release();
    }

    public override void Attack()
    {
        var glove = _usingGloves1 ? _gloves1 : _gloves2;
        SpareWielderFrom(glove.Owner);
        glove.Punch(this);
        _usingGloves1 = !_usingGloves1;
        base.Attack();
    }
}
