/*
 * Follows an interaction from offer to outcome: the look ray or a tap finds an object, a button or
 * menu acts on it, and the game's control mode or the object's own state shows the result. Most
 * tests put a seat, person, bomb or gun into the player's view and then let time pass. The
 * manager's selection and its look-ray flag are the state they share with the interface. Waits
 * matter here, because a long one lets the look be taken anew and a short one shows that a change
 * did not depend on it.
 */
namespace Knockabout.Tests;

public sealed class InteractionTests : SandboxTest
{
    /// <summary>
    /// Straight ahead of the player at eye height, so whatever is placed here meets the look ray
    /// without the camera being turned.
    /// </summary>
    private static readonly Vector3 InSight = new(0, 1.6f, 4);

    [Fact]
    public void TheLookRayOffersAVehicleUntilThePlayerLooksAwayOrDrivesIt()
    {
        var seat = Box(InSight).Add<Seat>();
        RunSeconds(2.1f);
        Assert.True(Interactions.isShowRayInteractive);

        // The box is 0.6 m wide, so a shift of 3 m takes it clear of the ray.
        seat.Transform.Position += Vector3.Right * 3;
        RunSeconds(2.1f);
        Assert.False(Interactions.isShowRayInteractive);

        seat.Transform.Position = InSight;
        RunSeconds(2.1f);
        Click("Take over");
        RunSeconds(2.1f);
        Assert.Equal((true, ControlMode.Car, false), (seat.IsTaken, Game.controlMode, Interactions.isShowRayInteractive));
    }

    [Fact]
    public void TheButtonForACharacterGoesAsSoonAsTheyDieAndDoesNotWaitForTheNextLook()
    {
        var person = People.Chef.Instantiate(InSight with { Y = 0 }, Rotations.Yaw(180));
        // The AI is stopped so that the person cannot walk out of the ray while the test waits.
        person.Require<HumanAiController>().Enabled = false;
        RunSeconds(2.1f);
        Assert.True(Interactions.isShowRayInteractive);

        person.Require<RagdollDrag>().CharatcerDeath();
        // Two frames are far shorter than the wait that brought the button up, so the death itself
        // has to take it away.
        RunFrames(2);
        Assert.False(Interactions.isShowRayInteractive);
    }

    [Fact]
    public void AnOpenMenuKeepsItsSelectionFromTheLookRayAndClosesOnAttack()
    {
        // This seat gives the look ray something else to offer, so the bomb can stay selected only
        // if the open menu holds its place.
        Box(InSight).Add<Seat>();
        var bomb = Box(new Vector3(2, 1, 5)).Add<ExplosiveObject>(thing => thing.interact = Interaction.Explosive);
        RunFrames(2);

        Tap(bomb.Transform.Position);
        RunSeconds(4.2f);
        Assert.Same(bomb, Interactions.Selection);
        Assert.True(Interactions.UI.Owner.IsActive);

        // No frame runs between the event and the assertions: the menu has to close within the
        // dispatch.
        EventDispatcher<EventData>.DispatchEvent(ConstanceKeyword.ATTACK_CLICK, new EventData());
        Assert.Null(Interactions.Selection);
        Assert.False(Interactions.UI.Owner.IsActive);
    }

    [Fact]
    public void TheNavigatorsMenuDrivesAVehicleAndBuildModeGetsThePlayerOutAgain()
    {
        // Placed off to the side, so the ride is reached through the navigator's menu and not
        // through the look button.
        var seat = Box(InSight + Vector3.Right * 3).Add<Seat>();
        Interactions.currrentIteractionObject = seat;
        MainNavigationController.Instance.ShowActivities(InteractionMenus.ActivityName);
        Scenes.Find<InteractiveMenuPanel>()!.UpdateData(seat);

        Click("Drive");
        Assert.Equal((true, ControlMode.Car), (seat.IsTaken, Game.controlMode));

        Click("Build");
        Assert.Equal((false, ControlMode.FPS), (seat.IsTaken, Game.controlMode));
    }

    /// <summary>
    /// The two refusals differ in the case of one letter, which tells whether the tap or the look
    /// button gave the answer.
    /// </summary>
    [Theory]
    [InlineData(false, "Reward faild!")]
    [InlineData(true, "Reward Faild!")]
    public void ALockedVehicleOpensOnlyToAWatchedAdAndItsButtonGoesAtOnce(bool byLookButton, string refusal)
    {
        var seat = Box(InSight).Add<Seat>(vehicle => vehicle.reward = true);
        RunSeconds(2.1f);
        Assert.True(Interactions.rayReward.IsActive);

        AdManager.Instance.ShouldShowAds = false;
        Ask();
        Assert.Contains(refusal, Texts);
        Assert.Equal((true, false), (seat.reward, seat.IsTaken));

        AdManager.Instance.ShouldShowAds = true;
        Ask();
        WatchAd();
        Assert.Equal((false, true, false), (seat.reward, seat.IsTaken, Interactions.isShowRayInteractive));

        void Ask()
        {
            if (byLookButton)
                Press(Key.E);
            else
                Tap(InSight);
            RunFrames();
        }
    }

    [Fact]
    public void AGunThatACharacterTakesWhileItsMenuIsOpenStaysWithThem()
    {
        var gun = Guns.Rifle.Instantiate(InSight).Require<WeaponController>();
        var hand = People.Chef.Instantiate(new Vector3(5, 0, 5)).GetInChildren<TPSWeaponeController>()!;
        RunFrames(2);
        // The menu is opened while the gun is still free and the character takes it afterwards, so
        // "Pick up" acts on a gun that has changed hands. It must close the menu and leave the
        // holder as it is.
        Interactions.SetInteractionObject(gun.Require<InteractionObject>());
        hand.AttachWeapone(gun);

        Click("Pick up");

        Assert.Same(hand, gun.holder);
        Assert.False(Interactions.UI.Owner.IsActive);
    }

    // The menu is in front of the first-person panel, so a key that the panel shares goes to the menu alone.
    [Fact]
    public void AnItemsMenuFiresItOnAKeyOfItsOwnAndLeavesFToTheHeldGun()
    {
        var held = Guns.Rifle.Instantiate(Vector3.Zero).Require<GunController>();
        var lying = Guns.Rifle.Instantiate(InSight).Require<GunController>();
        RunFrames(2);
        Game.HandToPlayer(held);
        Interactions.SetInteractionObject(lying.Require<InteractionObject>());
        RunFrames(12);

        Press(Key.Z);
        Assert.Equal((held.maxArmor, lying.maxArmor - 1), (held.currentArmor, lying.currentArmor));

        // Selected again so that F, like Z before it, is pressed with the lying gun's menu open.
        Interactions.SetInteractionObject(lying.Require<InteractionObject>());
        RunFrames(12);
        Press(Key.F);
        Assert.Equal(lying.maxArmor - 1, lying.currentArmor);
        // Just a loss is asked for, since the number of rounds that one press fires is not the
        // point.
        Assert.True(held.currentArmor < held.maxArmor, "F should fire the held gun");
    }
}
