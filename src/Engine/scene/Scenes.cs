namespace Knockabout.Engine;

/// <summary>Changing the scene, and searching it.</summary>
public static class Scenes
{
    /// <summary>The build index of the running scene; -1 before the first.</summary>
    public static int ActiveIndex => Runtime.Current.Loader.ActiveIndex;

    public static string ActiveName => Runtime.Current.Loader.ActiveName;

    public static ChildList Roots => new(Runtime.Current.Graph.Roots);

    /// <summary>Replaces the running scene over the next frames. Kept objects stay.</summary>
    public static SceneLoad Load(int index) => Runtime.Current.Loader.Request(index);

    public static SceneLoad Load(string name) => Load(IndexOf(name));

    /// <summary>For the host, between frames.</summary>
    public static void LoadNow(int index) => Runtime.Current.Loader.LoadNow(index);

    /// <summary>Ignores case.</summary>
    public static int IndexOf(string name) => Runtime.Current.Loader.IndexOf(name);

    /// <summary>The first such component on an active object. Walks the scene: not for every frame.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in Roots)
        {
            if (root.Owner.IsActive && root.Owner.GetInChildren<T>() is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
        {
            if (root.Owner.IsActive)
                root.Owner.CollectInChildren(found);
        }

        return found;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(candidate => candidate.Name == name);

    public static IEnumerable<SceneObject> ActiveObjects() => Roots.SelectMany(ActiveTree);

    private static IEnumerable<SceneObject> ActiveTree(Transform root) =>
        root.Owner.IsActive ? root.Children.SelectMany(ActiveTree).Prepend(root.Owner) : [];
}
