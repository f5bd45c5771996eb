namespace Knockabout.Game;

// PENDING combat
public class WeaponController : Component
{
    public AttachCategories attachCategories;
    public Sprite? crosshair;
    public Sprite? attackSpriteUi;

    public enum AttachCategories
    {
        Ranged,
    }
}
