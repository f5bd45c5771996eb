namespace Knockabout.Game;

/// <summary>The listeners that one component has added, so that it can remove exactly those again.</summary>
public sealed class Subscriptions
{
    private Action? removeAll;

    /// <summary>For a listener that has no use for the payload.</summary>
    public void Add<T>(string eventName, Action listener)
    {
        Action<T> handler = _ => listener();
        EventDispatcher<T>.AddListener(eventName, handler);
        removeAll += () => EventDispatcher<T>.RemoveListener(eventName, handler);
    }

    public void Clear()
    {
        removeAll?.Invoke();
        removeAll = null;
    }
}
