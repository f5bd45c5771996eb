namespace Knockabout.Game;

/// <summary>Notifications by key, a channel for each payload type. Listeners outlive scenes: remove what you add.</summary>
public static class EventDispatcher<T>
{
    public static int ListenerCount => Listeners.Values.Sum(listeners => listeners?.GetInvocationList().Length ?? 0);

    private static Dictionary<string, Action<T>?> Listeners => Runtime.State<Channel>().eventListeners;

    public static void AddListener(string eventName, Action<T> listener) =>
        Listeners[eventName] = Listeners.GetValueOrDefault(eventName) + listener;

    public static void RemoveListener(string eventName, Action<T> listener)
    {
        if (Listeners.TryGetValue(eventName, out var listeners))
            Listeners[eventName] = listeners - listener;
    }

    /// <summary>Calls, in order, those that were listening when it began.</summary>
    public static void DispatchEvent(string eventName, T eventData) => Listeners.GetValueOrDefault(eventName)?.Invoke(eventData);

    private sealed class Channel
    {
        public readonly Dictionary<string, Action<T>?> eventListeners = [];
    }
}
