/*
 * Moves instances between a queue of waiting ones and a set of those that are out. Get takes the
 * front of the queue, or makes an instance when the queue is empty, and Release and
 * ReleaseAllInstances send instances back through Store. An instance is in one of the two
 * collections at a time, and CountInstances covers only the set.
 */
namespace Knockabout.Game;

/// <summary>A scene's pool of one template, warmed up when it wakes.</summary>
public sealed class ComponentPoolFactory : Component, IComponentPoolFactory
{
    public Template template = null!;
    public int _count;
    public Transform _content = null!;

    /// <summary>The parent of waiting instances; without one they stay under <see cref="Content"/>.</summary>
    public Transform? _poolStorage;

    private readonly HashSet<SceneObject> _instances = [];
    private readonly Queue<SceneObject> _pool = new();

    public Transform Content => _content;

    public int CountInstances => _instances.Count;

    /// <summary>Hands out an instance, after those that are out already.</summary>
    public new T? Get<T>() where T : class => Get<T>(CountInstances);

    public T? Get<T>(int sublingIndex) where T : class
    {
        if (_pool.Count == 0)
            _pool.Enqueue(Make());
        // Peeks before dequeuing, so that when the template lacks a T the instance stays in the
        // queue and null is returned.
        if (_pool.Peek().Get<T>() is not { } component)
            return null;

        var instance = _pool.Dequeue();
        instance.Transform.SetParent(_content, keepWorldPose: false);
        instance.Transform.SiblingIndex = sublingIndex;
        _instances.Add(instance);
        instance.SetActive(true);
        return component;
    }

    public void Release<T>(T component) where T : Component
    {
        // Remove fails for an object that is not out, so a second release cannot queue the same
        // instance twice.
        if (_instances.Remove(component.Owner))
            Store(component.Owner);
    }

    public void ReleaseAllInstances()
    {
        foreach (var instance in _instances)
            Store(instance);
        _instances.Clear();
    }

    public void Dispose()
    {
        // Queues the instances that are out as well, so that the loop destroys them too.
        ReleaseAllInstances();
        while (_pool.TryDequeue(out var waiting))
            waiting.Destroy();
    }

    protected override void OnWake()
    {
        // Tops the queue up to _count, but only while nothing is out: with _count 3 and one
        // waiting, it makes two.
        while (_instances.Count == 0 && _pool.Count < _count)
            Store(Make());
    }

    private SceneObject Make() => template.Instantiate(_content, instance => instance.SetActive(false));

    private void Store(SceneObject instance)
    {
        instance.SetActive(false);
        instance.Transform.SetParent(_poolStorage ?? _content, keepWorldPose: false);
        _pool.Enqueue(instance);
    }
}
