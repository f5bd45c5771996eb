/*
 * Checks melee weapons in the hands of the player, of a person and lying free. Dummies record each
 * blow in Hits, voxel counts show what was carved, and CountOf tells how many effects are present.
 * Most tests start an attack with SetAttack or HoldTrigger, run a set time and compare the hits
 * with the rhythm of the weapon. Because blows fall at fixed moments within a swing, the waits and
 * the attack duration have to be changed together.
 */
namespace Knockabout.Tests;

public class MeleeTests : CombatTest
{
    private static readonly Vector3 BeforeTheEyes = new(0, PlayerBody.EyeHeight, 2);

    [Fact]
    public void AHeldAttackSwingsAtOnceAndThenInTimeEachBlowLandingAThirdIn()
    {
        var dummy = DummyAt(BeforeTheEyes);
        var hammer = Take<DefaultHammer>(MeleeWeapons.Sledgehammer);
        hammer.attackDuration = 0.6f;

        hammer.SetAttack();
        // The waits add up to 0.15, 0.25, 0.75, 0.9 and 1.3 seconds. Swings of 0.6 begin at 0, 0.6
        // and 1.2 and land a third in, at 0.2, 0.8 and 1.4, so the third blow is still to come
        // when the loop ends.
        foreach (var (seconds, hits) in new[] { (0.15f, 0), (0.1f, 1), (0.5f, 1), (0.15f, 2), (0.4f, 2) })
        {
            RunSeconds(seconds);
            Assert.Equal(hits, dummy.Hits.Count);
        }

        // The third swing has begun.
        Holder.ThrowWp();
        RunSeconds(0.5f);
        Assert.Equal(2, dummy.Hits.Count);
    }

    [Theory]
    [InlineData(MaterialLevel.brick, false)]
    [InlineData(MaterialLevel.metal, true)]
    public void WhatIsTooHardKeepsItsVoxelsAndShowsAMarkForTwoSeconds(MaterialLevel level, bool tooHard)
    {
        var block = new Template("Block", root => Voxels.Whole(root, "Crate", level))
            .Instantiate(BeforeTheEyes + Vector3.Down * 0.4f);
        var hammer = Take<DefaultHammer>(MeleeWeapons.Sledgehammer);
        // The hammer breaks materials up to brick, so the metal block lies above its level and
        // must stay whole.
        hammer.attackLevel = MaterialLevel.brick;
        var whole = VoxelsOf(block);

        HoldTrigger(hammer, 0.5f);

        // Both values follow tooHard: the block either keeps all its voxels and shows one dent, or
        // loses some and shows none.
        Assert.Equal((tooHard, tooHard), (VoxelsOf(block) == whole, CountOf(MeleeFx.Dent) == 1));
        RunSeconds(2);
        Assert.Equal(0, CountOf(MeleeFx.Dent));
    }

    [Fact]
    public void TheChainsawBitesInEveryPhysicsStepAndCutsWhatFallsOnItsBar()
    {
        var dummy = DummyAt(BeforeTheEyes);
        HoldTrigger(Take<Chainsaw>(MeleeWeapons.Chainsaw), 1);
        // About fifty hits in one second means one every 0.02 seconds; the range allows for a step
        // at either end.
        Assert.InRange(dummy.Hits.Count, 49, 51);

        // This second chainsaw lies free with nobody attacking with it, so the falling dummy is
        // cut by contact alone.
        MeleeWeapons.Chainsaw.Instantiate(new Vector3(20, 0.2f, 0));
        var falling = DummyAt(new Vector3(20, 1.5f, 0.85f), size: 0.3f);
        falling.Owner.Add<RigidBody>();
        RunSeconds(1);
        Assert.NotEmpty(falling.Hits);
    }

    [Theory]
    [InlineData("Sledgehammer")]
    [InlineData("Wave Sword")]
    [InlineData("Laser Sword")]
    [InlineData("Chainsaw")]
    [InlineData("Storm Hammer")]
    public void AWeaponThatWasDroppedBeforeHitsFromAPersonsHandAndSparesThePerson(string name)
    {
        var weapon = Take<MeleeWeaponeController>(SpawnCatalog.Named(name).spawnObject);
        // The throw sends the weapon through the player's hands and out again first, so state left
        // over from that would show once the person uses it.
        Holder.ThrowWp();
        var hand = PersonHolding(weapon);
        var (dummy, own) = (DummyAt(new Vector3(20, 1.1f, 1.5f), size: 0.8f), VoxelsOf(hand.Owner));

        hand.SetAttack();
        RunSeconds(2);

        // The upper limit matters for the chainsaw too: in the player's hand it hits about fifty
        // times a second, but here it must keep to a person's slower blows.
        Assert.InRange(dummy.Hits.Count, 2, 8);
        Assert.Equal(own, VoxelsOf(hand.Owner));
    }

    [Fact]
    public void TheStormFallsOffOverFiveMetresButNotForThePlayer()
    {
        var hammer = MeleeWeapons.StormHammer.Instantiate(new Vector3(0, 1, 4.5f)).Require<Mijonir>();
        // Half strength corresponds to 2.5 of the five metres, although the first dummy's centre
        // is 2.8 away. The second is centred 5.4 away and must get nothing.
        var (halfway, outside) = (DummyAt(new Vector3(2.8f, 1, 4.5f)), DummyAt(new Vector3(-5.4f, 1, 4.5f)));
        var health = CameraFreelookController.Instance.HealthManager;

        hammer.TpsAttackEnd();

        Assert.Equal(hammer.destructionStrength / 2, Assert.Single(halfway.Hits).Blow.Strength, 0.01f);
        Assert.Empty(outside.Hits);
        // The player is about 4.5 metres off, where a linear fall-off would leave a tenth, yet the
        // full damage is expected.
        Assert.Equal(health.maxHealth - hammer.damage, health.currentHealth);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(30, 1)]
    public void TheEndOfADragBreaksAStormButATapDoesNot(int framesHeld, int storms)
    {
        var hammer = MeleeWeapons.StormHammer.Instantiate(BeforeTheEyes + Vector3.Forward * 5);
        // Without gravity the hammer stays at the point that Tap is given, even during the long
        // hold.
        hammer.Require<RigidBody>().UseGravity = false;

        Tap(hammer.Transform.Position, framesHeld);

        Assert.Equal(storms, CountOf(MeleeFx.Storm));
    }

    [Fact]
    public void TheGlovesTakeTurnsSpareTheirWearerAndComeTogetherWhenDroppedInMidPunch()
    {
        var pair = Take<TitanGaultnet>(MeleeWeapons.PowerGauntlets);
        var beyondTheRay = DummyAt(new Vector3(0, PlayerBody.EyeHeight, 4.6f));
        var health = CameraFreelookController.Instance.HealthManager;

        pair.SetAttack();
        RunSeconds(0.3f);
        // After 0.3 seconds the first glove is out and enlarged while the other rests; after 0.75
        // they have changed roles. The throw then comes while the second is still out.
        Assert.True(pair._gloves1.LocalScale.X > 3 && pair._gloves2.LocalScale.X == 1);
        RunSeconds(0.45f);
        Assert.True(pair._gloves2.LocalScale.X > 3 && pair._gloves1.LocalScale.X < 1.1f);
        Holder.ThrowWp();
        RunSeconds(1);

        Assert.NotEmpty(beyondTheRay.Hits);
        Assert.Equal(health.maxHealth, health.currentHealth);
        Assert.InRange(Vector3.Distance(pair._gloves1.Position, pair._gloves2.Position), 0.2f, 0.4f);
        Assert.False(pair._rangeDamage2.Owner.IsActive);
    }

    [Fact]
    public void AWaveIsHarmlessForItsFirstSecondAlsoWhenItComesFromThePool()
    {
        var sword = Take<AngleSword>(MeleeWeapons.WaveSword);
        var (near, far) = (DummyAt(new Vector3(0.4f, 1.5f, 4)), DummyAt(new Vector3(0.4f, 1.7f, 10), size: 1.5f));
        // The second round repeats the swing with the wave that the first one returned. A stack
        // count of one after each round shows that it went back and that no second wave was made.
        for (var swing = 0; swing < 2; swing++)
        {
            // Only the far dummy is cleared, so each wave has to reach it anew, while a hit on the
            // near one would stay on record.
            far.Hits.Clear();
            HoldTrigger(sword, 0.1f);
            RunSeconds(4.2f);
            Assert.Empty(near.Hits);
            Assert.NotEmpty(far.Hits);
            Assert.Equal(1, SimplePool.GetStackCount(MeleeFx.SwordWave));
        }
    }
}
