namespace Knockabout.Game;

/// <summary>
/// Gives the player their own body back when whatever they were in has been cleared away, and fetches them to a
/// respawn point when they have left the world.
/// </summary>
public sealed class SafetyNet : Component
{
    protected override void OnFrame()
    {
        var game = GameManager.Instance;
        var body = game.Embodiment;
        if (!body.IsLive())
        {
            game.ActiveFps(game.cameraPos.Position);
        }
        else if (!game.world.Contains(body.Transform.Position))
        {
            Log.Warning($"{body.Owner.Name} left the world at {body.Transform.Position}.");
            game.ActiveFps(game.GetRespawnPosition());
        }
    }
}
