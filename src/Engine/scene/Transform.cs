namespace Knockabout.Engine;

/// <summary>
/// An object's place in the tree and in space: x right, y up, z forward, metres. Scale multiplies down the tree
/// axis by axis, so nothing is ever sheared.
/// </summary>
public sealed class Transform : SceneEntity
{
    // An array of its own rather than a list, so that a walk down the tree takes one step less to reach each child.
    private Transform[] children = [];
    private int childCount;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;

    // A stale transform has only stale children, which lets Invalidate stop early.
    private bool stale = true;
    private ListenerList moved;
    private ListenerList reparented;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Owner = owner;
        Parent = parent;
        JoinSiblings();
    }

    /// <summary>Raised when the world pose changes, and not again until somebody has read it.</summary>
    internal event Action? Moved
    {
        add => moved.Add(value);
        remove => moved.Remove(value);
    }

    /// <summary>
    /// Told of a move before the listeners of <see cref="Moved"/>. Most bodies have a transform of their own, and a
    /// direct call spares every move of theirs the trip through a delegate.
    /// </summary>
    internal Carrier? MovedCarrier { get; set; }

    /// <summary>Whether a carrier that begins to listen now may be <see cref="MovedCarrier"/> and still hear first.</summary>
    internal bool HasNoMoveListener => MovedCarrier is null && moved.IsEmpty;

    /// <summary>Raised on every transform of a tree whose root has been given another parent.</summary>
    internal event Action? Reparented
    {
        add => reparented.Add(value);
        remove => reparented.Remove(value);
    }

    public SceneObject Owner { get; }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public ChildList Children => new(this);

    public int SiblingIndex
    {
        get => Parent is { } parent ? Array.IndexOf(parent.children, this, 0, parent.childCount) : Owner.Graph.Roots.IndexOf(this);
        set
        {
            var index = SiblingIndex;
            if (index < 0)
                return;
            if (Parent is not { } parent)
            {
                var roots = Owner.Graph.Roots;
                roots.RemoveAt(index);
                roots.Insert(Math.Clamp(value, 0, roots.Count), this);
                return;
            }

            parent.RemoveChildAt(index);
            parent.InsertChild(Math.Clamp(value, 0, parent.childCount), this);
        }
    }

    internal int ChildCount => childCount;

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
        set => LocalPosition = ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = ToLocal(value);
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

    public void SetLocalPose(Vector3 newPosition, Quaternion newRotation)
    {
        localPosition = newPosition;
        localRotation = newRotation;
        Invalidate();
    }

    /// <summary>Both at once, so that the tree below is marked stale once rather than twice.</summary>
    public void SetPose(Vector3 worldPosition, Quaternion worldRotation) =>
        SetLocalPose(ToLocal(worldPosition), ToLocal(worldRotation));

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new ArgumentException($"{parent.Owner.Name} cannot be the parent of {Owner.Name}.", nameof(parent));

        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        JoinSiblings();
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
        foreach (var child in children.AsSpan(0, childCount))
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

    internal Transform ChildAt(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)childCount, nameof(index));
        return children[index];
    }

    internal void Detach()
    {
        // Short-lived objects are the usual leavers, and they stand at the end.
        if (Parent is not { } parent)
        {
            var roots = Owner.Graph.Roots;
            var at = roots.LastIndexOf(this);
            if (at >= 0)
                roots.RemoveAt(at);
            return;
        }

        var index = parent.childCount == 0 ? -1 : Array.LastIndexOf(parent.children, this, parent.childCount - 1, parent.childCount);
        if (index >= 0)
            parent.RemoveChildAt(index);
    }

    private Vector3 ToLocal(Vector3 worldPosition) => Parent?.PointToLocal(worldPosition) ?? worldPosition;

    private Quaternion ToLocal(Quaternion worldRotation) =>
        Quaternion.Normalize(Parent is null ? worldRotation : Quaternion.Conjugate(Parent.Rotation) * worldRotation);

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private void JoinSiblings()
    {
        if (Parent is { } parent)
            parent.InsertChild(parent.childCount, this);
        else
            Owner.Graph.Roots.Add(this);
    }

    private void InsertChild(int at, Transform child)
    {
        if (childCount == children.Length)
            Array.Resize(ref children, Math.Max(4, childCount * 2));
        Array.Copy(children, at, children, at + 1, childCount - at);
        children[at] = child;
        childCount++;
    }

    private void RemoveChildAt(int index)
    {
        childCount--;
        Array.Copy(children, index + 1, children, index, childCount - index);
        children[childCount] = null!;
    }

    private void AnnounceNewAncestors()
    {
        reparented.Invoke();
        for (var i = 0; i < childCount; i++)
            children[i].AnnounceNewAncestors();
    }

    private void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children.AsSpan(0, childCount))
            child.Invalidate();
        MovedCarrier?.OnMoved();
        moved.Invoke();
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
