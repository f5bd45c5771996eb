/*
 * Gives combat tests their weapons, holders and targets. A weapon can hang fixed in the air
 * (Mounted), go to the player (Take) or to a person whose own control is switched off
 * (PersonHolding); each helper runs a few frames or more before returning, so the weapon is ready
 * to fire. HoldTrigger then fires for a set time, and Dummy, VoxelsOf and CountOf measure the
 * outcome.
 */
namespace Knockabout.Tests;

/// <summary>An empty map in which the player has been handed the pistol.</summary>
public abstract class CombatTest : SandboxTest
{
    protected CombatTest() => RunSeconds(1);

    protected static FreeLookWeaponController Holder => FreeLookWeaponController.Instance;

    /// <summary>Fixed in the air, its muzzle on the z axis of the given point.</summary>
    protected GunController Mounted(Template template, Vector3 position)
    {
        // The muzzle sits 0.1 m above the gun's origin: asked for y = 3, the gun hangs at 2.9 and
        // fires along y = 3.
        var gun = template.Instantiate(position + Vector3.Down * 0.1f).Require<GunController>();
        // Kinematic, so that neither gravity nor recoil moves it off its line.
        gun.rb!.IsKinematic = true;
        RunFrames(2);
        return gun;
    }

    protected GunController Take(Template template) => Take<GunController>(template);

    protected T Take<T>(Template template) where T : WeaponController
    {
        var weapon = template.Instantiate().Require<T>();
        Holder.AttachWeapone(weapon.Owner);
        RunSeconds(0.5f);
        return weapon;
    }

    protected void HoldTrigger(WeaponController weapon, float seconds)
    {
        weapon.SetAttack();
        RunSeconds(seconds);
        weapon.SetUnAttack();
    }

    protected static Dummy DummyAt(Vector3 position, float size = 0.6f) => Box(position, size).Add<Dummy>();

    /// <summary>Stands still at x = 20, facing along z, with the weapon in hand.</summary>
    protected TPSWeaponeController PersonHolding(WeaponController weapon)
    {
        var person = People.Builder.Instantiate(new Vector3(20, 0.1f, 0), Quaternion.Identity);
        person.Require<HumanAiController>().Enabled = false;
        RunSeconds(1);
        var hand = person.Require<TPSWeaponeController>();
        hand.AttachWeapone(weapon);
        RunFrames(2);
        return hand;
    }

    protected static int VoxelsOf(SceneObject thing) =>
        thing.GetAllInChildren<VoxelObject>().Sum(voxels => voxels.GetVoxelCount());

    /// <summary>
    /// Counts only active roots, so that shots waiting in a pool are left out.
    /// </summary>
    protected static int CountOf(Template template) =>
        Scenes.Roots.Count(root => root.Owner.Template == template && root.Owner.IsActive);

    /// <summary>A limb that only notes what it is dealt.</summary>
    protected sealed class Dummy : ActiveBody
    {
        public List<(Vector3 Point, Blow Blow)> Hits { get; } = [];

        /// <summary>
        /// Does not call the base method, so a dummy loses no health and goes on recording however
        /// often it is hit.
        /// </summary>
        public override void TakeDamageToBody(
            Vector3 hitPosition, Vector3 indirection, float destructionStrength, float attackDuration, float attackForce,
            int damage, MaterialLevel attackLevel, float attackRadius) =>
            Hits.Add((hitPosition, new Blow(destructionStrength, attackDuration, attackForce, damage, attackLevel, attackRadius)));
    }
}
