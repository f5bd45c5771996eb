/*
 * Covers pickups from being scattered by a spawner to ending up in someone's hands. A pickup is
 * laid or a showcase set up, the player, a person or a ride meets it, and the test looks at the
 * held weapon's template, the toast and whether the pickup still lives. Taking is not immediate:
 * the toast comes on contact and the weapon about a second later, so the waits decide what each
 * assertion can see. Locked pickups put a rewarded ad between the two.
 */
namespace Knockabout.Tests;

public sealed class PickupTests : SandboxTest
{
    private static readonly Vector3 Ahead = new(0, 0, 4);

    /// <summary>
    /// Compares by template, because the weapon in hand is a fresh copy and not an object that the
    /// test could know beforehand. Null when the hands are empty.
    /// </summary>
    private static Template? Held => FreeLookWeaponController.Instance.currentWeapone?.Owner.Template;

    private static string Toast => SystemToast.Instance.label.Text;

    /// <summary>
    /// Counts just those ad views that sit on a UiMenu; null means that no such ad is open.
    /// </summary>
    private static SampleAdView? OpenAd => Scenes.FindAll<SampleAdView>().Find(view => view.Get<UiMenu>() is not null);

    [Fact]
    public void ASpawnerScattersNumberedPickupsAndReplacesThem()
    {
        var spawner = Pickups.Spawner.Instantiate(new Vector3(0, 0, 50)).Require<PickupObjectSpawner>();
        RunFrames(3);
        var names = spawner.pickupList.Select(pickup => pickup.Owner.Name);
        Assert.Equal(Enumerable.Range(0, 10).Select(i => $"pickup_Item - {i}"), names);
        Assert.Equal(10, spawner.pickupList.DistinctBy(pickup => pickup.Transform.Position).Count());

        // With nothing left to choose from, Place still clears the ten earlier pickups and lays
        // none in their stead.
        spawner.objectToPickups = [];
        spawner.Place(3);
        RunFrames();
        Assert.Empty(Scenes.FindAll<PickupItem>());
    }

    [Fact]
    public void AnExtraPickupLiesNearTheCameraAndIsNotListed()
    {
        var spawner = Pickups.Spawner.Instantiate(new Vector3(0, 0, 70)).Require<PickupObjectSpawner>();
        RunFrames(3);

        var extra = spawner.CreatNewPickupObject()!;

        // The player stands at the origin, so the length of the position is the distance from
        // them; the spawner itself is 70 m away.
        Assert.InRange(extra.Transform.Position.Length(), 0, spawner.pickupDistanceThreshold);
        Assert.DoesNotContain(extra, spawner.pickupList);
    }

    [Fact]
    public void APickupArmsThePlayerOnceASecondLater()
    {
        var pickup = Lay(locked: false);

        WalkInto(Ahead);
        Assert.Equal("Pickup Object!", Toast);
        // Stepping out and in again makes a second contact while the first is still pending. The
        // three walks take 0.3 s together, less than the delay, so the hands are still empty, and
        // later exactly one shotgun may exist.
        WalkInto(Vector3.Zero);
        WalkInto(Ahead);
        Assert.NotEqual(Guns.Shotgun, Held);

        RunSeconds(1);
        Assert.Equal(Guns.Shotgun, Held);
        Assert.False(pickup.IsLive());
        Assert.Single(Scenes.FindAll<WeaponController>(), weapon => weapon.Owner.Template == Guns.Shotgun);
    }

    [Theory]
    [InlineData(true, "Award granted")]
    [InlineData(false, "reward failure")]
    public void ARewardPickupWantsAnAd(bool hasAds, string toast)
    {
        var pickup = Lay(locked: true);
        // Without reward controllers there is no ad to show, which leads to the failure toast and
        // leaves the pickup where it is.
        if (!hasAds)
            AdManager.Instance.maxMediation.rewardController = [];

        WalkInto(Ahead);
        RunSeconds(2.2f);
        // In the case without ads no view opens, hence the null check.
        OpenAd?.Close();
        RunSeconds(1.2f);

        Assert.Equal((toast, hasAds, !hasAds), (Toast, Held == Guns.Shotgun, pickup.IsLive()));
    }

    [Fact]
    public void APasserByTakesNothingUntilThePlayerTakesOver()
    {
        var person = People.Chef.Instantiate(Ahead).Require<RagdollDrag>();
        RunSeconds(1);
        // Switched on while nobody plays this person, to show that a moving body alone does not
        // set off a pickup. A locked one is used because an opened ad would give the contact away.
        person.m_characterController.Enabled = true;
        var pickup = Lay(locked: true, person.Transform.Position);
        RunSeconds(0.5f);
        Assert.Null(OpenAd);

        // Removed at once, so that after the takeover the unlocked pickup is the one the person
        // meets.
        pickup.Owner.DestroyNow();
        Game.ActiveTPS(person);
        Lay(locked: false, person.Transform.Position);
        RunSeconds(1.3f);
        Assert.Equal(Guns.Shotgun, person.m_tpsweaponeController.currentWeapone?.Owner.Template);
    }

    [Theory]
    [InlineData(ControlMode.Car)]
    [InlineData(ControlMode.Titan)]
    public void APickupDrivenIntoLeavesItsItemOnTheGroundAndGoes(ControlMode mode)
    {
        var ride = (mode == ControlMode.Car ? Vehicles.Car : Titans.Siege).Instantiate(new Vector3(0, 0.1f, 8));
        RunSeconds(1);
        if (mode == ControlMode.Car)
            InteractionManager.Enter(ride.Require<VehicleInteraction>());
        else
            Game.ActiveTitanController(ride.Require<TitanControllerManager>());
        RunFrames(2);

        // Laid where the ride stands instead of steering the ride into it, which gives the same
        // contact without depending on how it drives.
        var pickup = Lay(locked: false, ride.Transform.Position);
        RunSeconds(1.2f);

        Assert.Equal(("Pickup Object!", mode, false), (Toast, Game.controlMode, pickup.IsLive()));
        // The shotgun has to exist exactly once and without a holder: a driver or titan gets the
        // toast but no weapon in hand.
        Assert.Single(Scenes.FindAll<WeaponController>(), weapon => weapon.Owner.Template == Guns.Shotgun && weapon.holder is null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapTakesAShowcasesItemWithoutAnAd(bool isReward)
    {
        var template = isReward ? Pickups.Showcase : Pickups.FreeShowcase(Guns.Rifle);
        var showcase = template.Instantiate(Ahead).Require<RewardPickupItem>();
        RunFrames(3);
        Assert.Single(showcase._dictionaryRandomPickupItem.Values, display => display.IsActive);

        Tap(Ahead + Vector3.Up);
        RunFrames(2);

        Assert.Null(OpenAd);
        // A reward showcase is used up by the tap, while the free one stays; in both cases the
        // displayed item reaches the player without an ad.
        Assert.Equal((showcase.PickupItem, !isReward), (Held, showcase.IsLive()));
    }

    private PickupItem Lay(bool locked, Vector3? place = null)
    {
        var pickup = Pickups.Pickup.Instantiate(place ?? Ahead).Require<PickupItem>();
        // Setup fixes the content to a shotgun, so the tests do not depend on what the template
        // would offer.
        pickup.Setup(new SpawnObject("Shotgun", Guns.Shotgun, "", Categories.Ranged, locked));
        RunFrames();
        return pickup;
    }

    private void WalkInto(Vector3 place)
    {
        // The player is moved in one jump; the short run after it gives physics the steps to
        // notice the contact.
        CameraFreelookController.Instance.Transform.Position = place;
        RunSeconds(0.1f);
    }
}
