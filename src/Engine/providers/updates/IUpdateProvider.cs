namespace Knockabout.Engine;

/// <summary>The store that the game came from. Its tasks may end on any thread, and may fail.</summary>
public interface IUpdateProvider
{
    Task<bool> IsUpdateAvailable();

    /// <summary>Runs the store's blocking update, which keeps the game's downloaded files.</summary>
    Task UpdateNow();
}
