namespace Knockabout.Game;

/// <summary>A slow, solid shot without a ray: it shoves whatever is in its way.</summary>
public sealed class RainbowBullet : ProjectileStandard
{
    /// <summary>A flat picture, kept upright and turned to the camera.</summary>
    public Transform bulletFace = null!;
    public SoundSource miaoSound = null!;

    protected override void OnShoot_()
    {
        base.OnShoot_();
        playerWeaponController.SpareWielderFrom(Owner);
        miaoSound.Volume = Rng.Range(0.75f, 1);
        miaoSound.Play();
    }

    protected override void OnPhysicsStep()
    {
        Transform.Position += m_Velocity * Clock.Delta;
        if (m_Velocity.Normalized() != Vector3.Zero)
            Transform.Rotation = Rotations.Look(m_Velocity);
    }

    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera)
            bulletFace.Rotation = Rotations.Look((camera.Transform.Position - bulletFace.Position).Flat());
    }
}
