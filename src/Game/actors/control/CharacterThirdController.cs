namespace Knockabout.Game;

// PENDING people
public sealed class CharacterThirdController : Singleton<CharacterThirdController>
{
    public void ForceReload()
    {
    }
}
