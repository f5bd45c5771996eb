namespace Knockabout.Game;

/// <summary>A pool of one template that knows which instances are out.</summary>
public interface IComponentPoolFactory : IDisposable
{
    /// <summary>The parent of the instances that are out.</summary>
    Transform Content { get; }

    int CountInstances { get; }

    T? Get<T>() where T : class;

    T? Get<T>(int sublingIndex) where T : class;

    void Release<T>(T component) where T : Component;

    void ReleaseAllInstances();
}
