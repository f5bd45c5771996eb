namespace Knockabout.Engine;

internal static class Listeners
{
    /// <summary>Calls the listeners on a collider's object and on its body's object, unless the collider has gone.</summary>
    public static void Tell<TListener, TNews>(Collider collider, TNews news, Action<TListener, TNews> call)
        where TListener : class
    {
        if (collider.Carrier is not { } carrier)
            return;

        collider.Owner.Notify(news, call);
        if (carrier.Body is { } body && body.Owner != collider.Owner)
            body.Owner.Notify(news, call);
    }
}
