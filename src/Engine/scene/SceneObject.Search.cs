using System.Diagnostics.CodeAnalysis;

namespace Knockabout.Engine;

// Finding components. T may be a component class, a base class or an interface.
public sealed partial class SceneObject
{
    private static int kindCount;

    // The kinds of component that this object was found to lack, by Kind<T>.Bit.
    private ulong lacks;

    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>For a component that the object's template always gives it.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first on this object or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParent<T>();

    /// <summary>The first on this object or below it, depth first; children that are switched off count only on request.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Owner.IsActiveSelf) && child.Owner.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Owner.IsActiveSelf)
                child.Owner.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>Calls every component of this object that is a <typeparamref name="T"/>, logging what they throw.</summary>
    public void Notify<T, TMessage>(TMessage message, Action<T, TMessage> deliver) where T : class
    {
        // Most objects that hear of contacts have no one to tell; they are asked once, until their components change.
        var kind = Kind<T>.Bit;
        if ((lacks & kind) != 0)
            return;

        var any = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T listener)
                continue;
            any = true;
            if (!components[i].IsDestroyed)
                Log.Guard((listener, message, deliver), static call => call.deliver(call.listener, call.message));
        }

        if (!any)
            lacks |= kind;
    }

    /// <summary>A bit of <see cref="lacks"/> for each type that is notified, while there are bits; none for the rest.</summary>
    private static class Kind<T>
    {
        public static readonly ulong Bit = Interlocked.Increment(ref kindCount) is var index and <= 64 ? 1UL << (index - 1) : 0;
    }
}
