namespace Knockabout.Content;

/// <summary>Explosives that are placed rather than thrown.</summary>
public static class Explosives
{
    public static readonly Template Barrel = Weapons.Explosive<AirBom>("Explosive Barrel", barrel =>
    {
        barrel.Blast.Blows(range: 4.5f, damage: 300, strength: 9, WeaponEffects.Blast);
        barrel.IsPlaced(mass: 40);

        // A crash at 15 m/s.
        barrel.ExploisionThreshold = 600;
    });

    public static readonly Template AirBomb = Weapons.Explosive<AirBom>("Air Bomb", bomb =>
    {
        bomb.Blast.Blows(range: 7, damage: 500, strength: 16, WeaponEffects.BigBlast);

        // At this mass it bears the drop from the spawn menu, and goes off from about three metres up.
        bomb.IsPlaced(mass: 65);
    });

    public static readonly Template LandMine = Weapons.Explosive<LandMine>("Land Mine", mine =>
    {
        mine.Blast.Blows(range: 3.2f, damage: 350, strength: 6, WeaponEffects.Blast, "BlastSmall");
        mine.IsPlaced(mass: 8);
        var plate = mine.Owner.Child("Plate", Vector3.Up * 0.16f);
        (plate.Tag, plate.Layer) = (Tags.Trigger, Layers.Unqueried);
        plate.Add<Landmine>();
        plate.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector3(0.5f, 0.2f, 0.5f), true));
        plate.Add<TriggerDetector>(detector =>
        {
            detector.triggerMaskDetect = Blasts.Targets;
            detector.EnterEvnt += _ => mine.OnTriggger();
        });
    });

    /// <summary>Too bulky for a hand: it is dragged into place.</summary>
    private static void IsPlaced(this ExplosiveController explosive, float mass)
    {
        explosive.rb!.Mass = mass;
        explosive.Pickupable = false;
        explosive.IsDragControllable = false;
    }
}
