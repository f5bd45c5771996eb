namespace Knockabout.Engine;

/// <summary>A named function that builds an object tree. Nothing in the tree wakes until it is complete and placed.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy that never wakes, for code that only reads the template's values.</summary>
    public SceneObject Prototype
    {
        get
        {
            var prototypes = Runtime.State<Prototypes>();
            if (!prototypes.TryGetValue(this, out var prototype))
            {
                prototypes[this] = prototype = Build(null);
                prototype.Transform.Detach();
            }

            return prototype;
        }
    }

    /// <summary>Makes an instance with the template's own local pose.</summary>
    /// <param name="parent">None for a root object.</param>
    /// <param name="configure">Runs on the complete tree before it wakes.</param>
    public SceneObject Instantiate(Transform? parent = null, Action<SceneObject>? configure = null)
    {
        var instance = Build(parent);
        configure?.Invoke(instance);
        SceneObject.Wake(instance);
        return instance;
    }

    /// <summary>Makes an instance at a world position; without a rotation it keeps the template's.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion? rotation = null, Transform? parent = null)
    {
        var instance = Build(parent);
        instance.Transform.SetPose(position, rotation ?? instance.Transform.Rotation);
        SceneObject.Wake(instance);
        return instance;
    }

    /// <summary>A template that builds this one and then changes it.</summary>
    public Template With(string newName, Action<SceneObject> change) => new(newName, build + change);

    public override string ToString() => name;

    private SceneObject Build(Transform? parent)
    {
        var root = SceneObject.Asleep(name, parent);
        root.Template = this;
        build(root);
        return root;
    }

    private sealed class Prototypes : Dictionary<Template, SceneObject>;
}
