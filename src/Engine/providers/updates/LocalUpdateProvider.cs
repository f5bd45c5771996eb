namespace Knockabout.Engine;

/// <summary>A store on this machine. It has no update unless it is given one.</summary>
public sealed class LocalUpdateProvider : IUpdateProvider
{
    public bool HasUpdate { get; set; }

    public Task<bool> IsUpdateAvailable() => Task.FromResult(HasUpdate);

    public Task UpdateNow()
    {
        HasUpdate = false;
        return Task.CompletedTask;
    }
}
