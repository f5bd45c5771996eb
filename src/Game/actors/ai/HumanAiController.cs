namespace Knockabout.Game;

// PENDING people
public class HumanAiController : Actor
{
    public TPSWeaponeController tpsWpControler = null!;
    public RagdollDrag ragdollFilter = null!;
}
