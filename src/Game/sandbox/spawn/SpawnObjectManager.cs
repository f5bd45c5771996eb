namespace Knockabout.Game;

// PENDING lead
public sealed class SpawnObjectManager : Singleton<SpawnObjectManager>
{
    public List<SceneObject> SpawnedCharacters = [];

    public void CheckTutorial()
    {
    }

    public void ForceSpawn(Vector2 screenPosition)
    {
    }
}
