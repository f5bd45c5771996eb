/*
 * Puts the player in control of another character and checks aiming, reloading, jumping, the
 * camera, and the ways in which control ends. The constructor places the hero at the origin and
 * takes it over, then lets 0.7 s pass, so each test starts with the possession in place. Input is
 * given by setting flags on the driver's user controller, and these stay set until changed.
 */
namespace Knockabout.Tests;

public sealed class PossessionTests : PeopleTest
{
    private readonly RagdollDrag hero;

    public PossessionTests()
    {
        hero = Person();
        GameManager.Instance.ActiveTPS(hero);
        RunSeconds(0.7f);
    }

    private static CharacterThirdController Driver => GameManager.Instance.characterThirdController;

    private static float CameraDistance => ((OrbitCamera)Driver.tpsCamera!).Distance;

    [Fact]
    public void AnEmptyGunEndsTheAimAndAttackingResumesAfterTheReload()
    {
        var gun = Arm();
        // The pistol is still full, so a forced reload must do nothing.
        Driver.ForceReload();
        Assert.False(hero.m_tpsweaponeController.isReload);

        Driver.currentUserController.m_Attack = true;
        RunSeconds(1);
        // The camera comes in to 2 while aiming and goes back to 4 when the aim ends.
        Assert.Equal(2, CameraDistance);
        var muzzle = gun.m_shotPoint;
        Assert.InRange(muzzle.Forward.AngleTo(Driver.GetArmingPosition() - muzzle.Position), 0, 1.5f);

        RunUntil(() => gun.currentArmor == 0);
        RunSeconds(0.5f);
        Assert.Equal((false, 4, "Reload"), (Driver.arming, CameraDistance, hero.Animator.CurrentState(RagdollDrag.WeaponLayer)));
        // Less than a full magazine after the reload shows that shots are being fired again, with
        // the attack flag held all along.
        RunUntil(() => gun.currentArmor > 0 && gun.currentArmor < gun.maxArmor, seconds: 3);
    }

    [Fact]
    public void DeathReturnsToFirstPersonWhereThePlayerWasAndDropsTheWeapon()
    {
        var gun = Arm();
        hero.CharatcerDeath();
        RunSeconds(1);
        Assert.Equal((ControlMode.FPS, null, null), (GameManager.Instance.controlMode, Driver.currentCharacter, gun.holder));
        // The hero was at the origin, 40 units away, so this tells the player's own place from
        // that of the character.
        AssertNear(PlayerStart, CameraFreelookController.Instance.Transform.Position, 0.1f);
    }

    [Fact]
    public void ACharacterThatIsClearedAwayDoesNotStrandThePlayer()
    {
        hero.Owner.Destroy();
        RunFrames(3);
        Assert.Equal(ControlMode.FPS, GameManager.Instance.controlMode);
    }

    [Fact]
    public void TakingAnotherReleasesTheFirstWithItsWeaponAndItsFingerOffTheTrigger()
    {
        var gun = Arm();
        Driver.currentUserController.m_Attack = true;
        RunSeconds(0.5f);
        GameManager.Instance.ActiveTPS(Person(Vector3.Left * 5));
        // Counted after the change of character, so a single further shot in the next second would
        // show.
        var rounds = gun.currentArmor;
        RunSeconds(1);
        Assert.Equal((false, gun, rounds), (hero.isControlling, hero.m_tpsweaponeController.currentWeapone, gun.currentArmor));
    }

    [Fact]
    public void AHeldJumpRepeatsAndAFallenCharacterCanBeSteeredAgainOnceUp()
    {
        Limb(hero, "Head").AddForceToBody(Vector3.Forward, 30, 0.1f);
        // Set while the hero is down and not cleared again, so both jumps come from the same held
        // press.
        Driver.currentUserController.m_Jump = true;
        RunUntil(() => hero.toDrag.IsStanding);
        for (var jump = 0; jump < 2; jump++)
        {
            RunUntil(() => hero.Transform.Position.Y > 1.1f, seconds: 1.5f);
            RunUntil(() => hero.m_characterController.IsGrounded, seconds: 1);
        }
    }

    [Fact]
    public void TheCameraStaysOutOfAWallBehind()
    {
        Block(new(0, 2, -2), new(10, 4, 0.2f));
        RunFrames(2);
        // The wall's near face is at Z = -1.9. The camera, which would otherwise stand 4 back,
        // must stay a little in front of that face and still behind the hero at 0.
        Assert.InRange(Camera.Main!.Transform.Position.Z, -1.8f, -1);
    }

    private GunController Arm()
    {
        var gun = Guns.Pistol.Instantiate().Require<GunController>();
        Driver.ApplyWp(gun);
        RunFrames();
        return gun;
    }
}
