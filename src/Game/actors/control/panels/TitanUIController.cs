/*
 * Keeps a flag while the skill button is held, announces each press as an attack, and passes on
 * the exit click.
 */
namespace Knockabout.Game;

public sealed class TitanUIController : UserControllerInterface
{
    public bool isSkillHolding;

    public event Action? OnBackClick;

    public void SkillPress()
    {
        AnnounceAttack();
        isSkillHolding = true;
    }

    public void SkilllRealse() => isSkillHolding = false;

    public void Out() => OnBackClick?.Invoke();
}
