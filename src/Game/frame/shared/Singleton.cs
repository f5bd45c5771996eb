namespace Knockabout.Game;

/// <summary>The base of the managers: a component that registers as the one instance of its class.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private bool initialized;

    /// <summary>
    /// The manager, found and initialised on the spot if it has not woken yet, so that managers can start in any order.
    /// Where the scene has none this warns and yields null; code that can meet that reads <see cref="Optional"/>.
    /// </summary>
    public static T Instance
    {
        get
        {
            var found = Optional;
            if (found is null)
                Log.Warning($"[SingletonComponent] Returning null instance for component of type {typeof(T).FullName}.");
            return found!;
        }
    }

    /// <summary>Like <see cref="Instance"/>, for a manager that the scene may lack. A miss walks the whole scene.</summary>
    public static T? Optional
    {
        get
        {
            if (!Exists)
            {
                Registered = Scenes.Find<T>();
                Registered?.Initialize();
            }

            return Registered;
        }
    }

    /// <summary>Whether one is registered; no search, no warning.</summary>
    public static bool Exists => Registered.IsLive();

    private static T? Registered
    {
        get => Runtime.State<Registration>().instance;
        set => Runtime.State<Registration>().instance = value;
    }

    public bool SetInstance()
    {
        if (Exists && Registered != this)
        {
            Log.Warning("[SingletonComponent] Instance already set for type " + typeof(T).FullName);
            return false;
        }

        Registered = (T)this;
        Initialize();
        return true;
    }

    public void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        OnInitialize();
    }

    protected override void OnWake() => SetInstance();

    protected override void OnDestroy()
    {
        if (Registered == this)
            Registered = null;
    }

    /// <summary>Runs once: when the manager wakes or is first asked for, whichever comes first.</summary>
    protected virtual void OnInitialize()
    {
    }

    private sealed class Registration
    {
        public T? instance;
    }
}
