namespace Knockabout.Game;

/// <summary>Marks a weapon that AI humans may take.</summary>
public interface IBotPickup
{
    void BotPickUp(HumanAiController controller)
    {
        if (this is WeaponController { holder: null } weapon
            && !controller.tpsWpControler.currentWeapone.IsLive() && controller.ragdollFilter.isAlive)
            controller.tpsWpControler.AttachWeapone(weapon);
    }
}
