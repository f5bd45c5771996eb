namespace Knockabout.Content;

/// <summary>The words in which a gun's template is written.</summary>
public static class GunValues
{
    /// <param name="gun">The gun.</param>
    /// <param name="every">Seconds between shots.</param>
    /// <param name="rounds">The magazine; none for an energy gun, which shows no count and never reloads.</param>
    /// <param name="spread">Degrees.</param>
    public static void Fires(this GunController gun, float every, int? rounds = null, float spread = 0)
    {
        gun.shotDuration = every;
        gun.maxArmor = rounds ?? int.MaxValue;
        gun.armorType = rounds is null ? GunController.ArmorType.energy : GunController.ArmorType.single;
        gun.BulletSpreadAngle = spread;
    }

    /// <param name="gun">The gun.</param>
    /// <param name="level">The hardest material that it breaks.</param>
    /// <param name="damage">Health.</param>
    /// <param name="pieces">How many fragments a hit knocks out of an ordinary voxel object.</param>
    /// <param name="carve">The radius, in voxels, of its holes in a job-based one.</param>
    /// <param name="force">The push on a limb.</param>
    public static void Hits(this GunController gun, MaterialLevel level, int damage, int pieces, float carve, float force = 10)
    {
        (gun.attackLevel, gun.damage, gun.buildingAttackStrength, gun.attackForce) = (level, damage, carve, force);
        gun.destructionStrength = Blasts.StrengthFor(pieces);
        gun.damageRadius = Blasts.RadiusFor(pieces);
    }

    public static void Feels(this GunController gun, string sound, AnimatorGraph kick, params ParticleStyle[] flash)
    {
        gun.shootSoundClip = SoundClip.Load(sound);
        gun.ModelAnimator!.Graph = kick;
        gun.MuzzleFlashes = [gun.AtMuzzle("Flash").AddParticles(flash)];
    }

    /// <summary>A new child at the end of the barrel, which kicks with it.</summary>
    public static SceneObject AtMuzzle(this GunController gun, string name) =>
        gun.Model().Child(name, gun.Muzzle.LocalPosition);

    public static ParticleEmitter AddPort(this GunController gun, ParticleStyle casing) =>
        gun.Model().Child("Port", new Vector3(0.04f, 0.12f, 0.12f)).AddParticles(casing);
}
