using System.Runtime.InteropServices;

namespace Knockabout.Engine;

/// <summary>
/// An object's place in the tree and in space: x right, y up, z forward, metres. Scale multiplies down the tree
/// axis by axis, so nothing is ever sheared.
/// </summary>
public sealed class Transform : SceneEntity
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;

    // A stale transform has only stale children, which lets Invalidate stop early.
    private bool stale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Owner = owner;
        Parent = parent;
        Siblings.Add(this);
    }

    /// <summary>Raised when the world pose changes, and not again until somebody has read it.</summary>
    internal event Action? Moved;

    /// <summary>Raised on every transform of a tree whose root has been given another parent.</summary>
    internal event Action? Reparented;

    public SceneObject Owner { get; }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public ChildList Children => new(children);

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 WorldScale => Fresh().scale;

    /// <summary>Degrees, each from 0 up to 360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }

    internal override bool IsDestroyed => Owner.IsDestroyed;

    private List<Transform> Siblings => Parent?.children ?? Owner.Graph.Roots;

    public void SetLocalPose(Vector3 newPosition, Quaternion newRotation)
    {
        localPosition = newPosition;
        localRotation = newRotation;
        Invalidate();
    }

    /// <summary>Both at once, so that the tree below is marked stale once rather than twice.</summary>
    public void SetPose(Vector3 worldPosition, Quaternion worldRotation)
    {
        if (Parent is not { } parent)
        {
            SetLocalPose(worldPosition, Quaternion.Normalize(worldRotation));
            return;
        }

        SetLocalPose(parent.PointToLocal(worldPosition), Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * worldRotation));
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new ArgumentException($"{parent.Owner.Name} cannot be the parent of {Owner.Name}.", nameof(parent));

        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        Siblings.Add(this);
        if (keepWorldPose)
        {
            localScale = Divide(worldScale, parent?.WorldScale ?? Vector3.One);
            SetPose(worldPosition, worldRotation);
        }

        Invalidate();
        AnnounceNewAncestors();
        Owner.RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Owner.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    public Vector3 PointToWorld(Vector3 local) => Rotation * (local * scale) + position;

    public Vector3 PointToLocal(Vector3 world) => Divide(DirectionToLocal(world - Position), scale);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    /// <summary>Turns by Euler angles, in degrees, about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(degrees));

    public override string ToString() => Owner.Name;

    internal void Detach()
    {
        // Short-lived objects are the usual leavers, and they stand at the end.
        var index = Siblings.LastIndexOf(this);
        if (index >= 0)
            Siblings.RemoveAt(index);
    }

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private void AnnounceNewAncestors()
    {
        Reparented?.Invoke();
        foreach (var child in children)
            child.AnnounceNewAncestors();
    }

    private void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in CollectionsMarshal.AsSpan(children))
            child.Invalidate();
        Moved?.Invoke();
    }

    private Transform Fresh()
    {
        if (!stale)
            return this;
        (position, rotation, scale) = Parent is { } parent
            ? (parent.PointToWorld(localPosition), parent.rotation * localRotation, parent.scale * localScale)
            : (localPosition, localRotation, localScale);
        stale = false;
        return this;
    }
}
