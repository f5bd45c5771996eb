using System.Globalization;

namespace Knockabout.Engine;

/// <summary>A named node of the scene: a transform, and the components that give it behaviour.</summary>
public sealed partial class SceneObject : SceneEntity
{
    private readonly List<Component> components = [];
    private bool asleep;
    private bool destroying;
    private bool destroyed;
    private ListenerList layerChanged;

    /// <summary>Makes an empty, active object at the origin of its parent, whose layer it takes.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, parent, asleep: false)
    {
    }

    private SceneObject(string name, Transform? parent, bool asleep)
    {
        Name = name;
        Graph = Runtime.Current.Graph;
        this.asleep = asleep;
        Layer = parent?.Owner.Layer ?? 0;
        Transform = new Transform(this, parent);
        IsActive = ShouldBeActive;
        Graph.ObjectCount++;
    }

    /// <summary>Raised after <see cref="Layer"/> has changed.</summary>
    internal event Action? LayerChanged
    {
        add => layerChanged.Add(value);
        remove => layerChanged.Remove(value);
    }

    /// <summary>The <see cref="Tag"/> of an object that has none.</summary>
    public const string Untagged = "Untagged";

    private string? name;
    private string? namePrefix;
    private int nameNumber;

    public string Name
    {
        get => name ??= namePrefix + nameNumber.ToString(CultureInfo.InvariantCulture);
        set => (name, namePrefix) = (value, null);
    }

    public string Tag { get; set; } = Untagged;

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            layerChanged.Invoke();
        }
    }

    public Transform Transform { get; }

    /// <summary>The template that built this object, when it is the root of an instance.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether it and all of its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    internal SceneGraph Graph { get; }

    internal bool IsKept { get; private set; }

    internal override bool IsDestroyed => destroyed;

    private bool ShouldBeActive => IsActiveSelf && !asleep && !destroying && (Transform.Parent?.Owner.IsActive ?? true);

    /// <summary>Makes an empty child.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>Adds a component; <paramref name="configure"/> runs before it wakes.</summary>
    public T Add<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = Attached<T>();
        configure?.Invoke(component);
        component.Synchronize();
        return component;
    }

    /// <summary>
    /// The same with the values that <paramref name="configure"/> needs handed to it, so that it captures nothing: for
    /// what every limb of every figure gets, where a closure for each would be garbage in a fight.
    /// </summary>
    public T Add<T, TState>(TState state, Action<T, TState> configure) where T : Component, new()
    {
        var component = Attached<T>();
        configure(component, state);
        component.Synchronize();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.Owner.SetLayerOfTree(layer);
    }

    /// <summary>
    /// Grows the runtime's lists of running components now for <paramref name="copies"/> more trees like this one, for a
    /// pool of hidden objects that a fight shows by the thousand: the lists would otherwise grow, as large objects, mid-fight.
    /// </summary>
    public void MakeRoomFor(int copies)
    {
        foreach (var component in components)
            Runtime.Current.Steps.MakeRoomFor(component, copies);
        foreach (var child in Transform.Children)
            child.Owner.MakeRoomFor(copies);
    }

    /// <summary>Lets the tree that holds this object outlive scene changes.</summary>
    public void KeepAcrossScenes() => Transform.Root.Owner.IsKept = true;

    /// <summary>Destroys the object and its children at the end of the frame, or that many game seconds later.</summary>
    public void Destroy(float afterSeconds = 0) => Graph.DestroyLater(this, Runtime.Current.Timeline.Time + afterSeconds);

    public void DestroyNow()
    {
        if (destroying)
            return;
        BeginDestruction();
        FinishDestruction();
    }

    /// <summary>
    /// Names the object <paramref name="prefix"/> followed by <paramref name="number"/>, written out only when the name is
    /// first read: rubble is named so by the thousand, and its names are seldom read.
    /// </summary>
    public void SetNumberedName(string prefix, int number) => (name, namePrefix, nameNumber) = (null, prefix, number);

    public override string ToString() => Name;

    /// <summary>An object under which nothing wakes until <see cref="Wake"/>.</summary>
    internal static SceneObject Asleep(string name, Transform? parent) => new(name, parent, asleep: true);

    /// <summary>Switches all of the trees on before any component wakes, so that each can find the others.</summary>
    internal static void Wake(params ReadOnlySpan<SceneObject> roots)
    {
        var changed = roots.IsEmpty ? [] : roots[0].Graph.RentList();
        foreach (var root in roots)
        {
            root.asleep = false;
            root.UpdateActivity(changed);
        }

        Notify(changed);
    }

    internal void PutToSleep() => asleep = true;

    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        var changed = Graph.RentList();
        UpdateActivity(changed);
        Notify(changed);
    }

    internal void BeginDestruction()
    {
        destroying = true;
        RefreshActivity();
    }

    internal void FinishDestruction()
    {
        if (destroyed)
            return;
        destroying = true;
        while (components.Find(static component => !component.IsDestroyed && !component.IsRetiring) is { } component)
            component.Retire();
        while (Transform.Children.Count > 0)
            Transform.Children[^1].Owner.FinishDestruction();
        if (destroyed)
            return;
        destroyed = true;
        Transform.Detach();
        Graph.ObjectCount--;
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        lacks = 0;
    }

    private T Attached<T>() where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        components.Add(component);
        lacks = 0;
        return component;
    }

    private static void Notify(List<Component> changed)
    {
        foreach (var component in changed)
            component.Synchronize();
        Runtime.Current.Graph.ReturnList(changed);
    }

    private void UpdateActivity(List<Component> changed)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        changed.AddRange(components);
        foreach (var child in Transform.Children)
            child.Owner.UpdateActivity(changed);
    }
}
