namespace Rubblekit;

// Choosing a fragment layout, finding the fragments that a hit releases, and letting them go.
public sealed partial class VoxelObject
{
    private const int ShortestLife = 5;
    private const int LongestLife = 9;

    /// <summary>A layout text that wins over every other source.</summary>
    public string? customFragment;

    public DestructionPreFragmentSettings destructionPFS = new();

    private FragmentLayout? layout;
    private bool[] released = [];

    // One search at a time, as hits take their turns.
    private FragmentBuilder? fragmentBuilder;
    private int fragmentLayer;

    // Made when first asked for: most limbs of the figures of a fight are never hit.
    private Transform?[]? releasedFragments;

    /// <summary>A slot for each entry of the layout, filled from its release until it is destroyed.</summary>
    public Transform?[] fragmentsT => releasedFragments ??= new Transform?[released.Length];

    /// <summary>Where pieces are put together, hidden and in their old place, before they leave.</summary>
    public Transform? fragmentParent { get; private set; }

    // Made again only if the object is renamed.
    private (string? Owner, string Prefix) fragmentNames = (null, "");

    public void PrecalculateFragments(int modelIndex)
    {
        if (!string.IsNullOrEmpty(customFragment))
            ProcessFragments(customFragment);
        else if (voxelData is not null)
            ProcessFragments(voxelData.GetVoxelFragment(modelIndex));
        else if (path.Length > 0 && ByteStored.LayoutPath(path, modelIndex) is var beside && PackagedFiles.Exists(beside))
            ProcessFragments(PackagedFiles.ReadText(beside));
        else
            LoadFragments();
    }

    public void ProcessFragments(string frag) => Prepare(model!.LayoutFrom(frag), Layers.Default);

    /// <summary>Computes a layout at run time.</summary>
    public void LoadFragments()
    {
        Log.Warning("No Fragment File found, consider precaulculating Fragments in the Editor");
        if (new SphereCutter(data).Cut(destructionPFS.fragSphereRadiusMin, destructionPFS.fragSphereRadiusMax) is { } fragments)
            Prepare(new FragmentLayout(model!.Data, fragments), Layers.Fragment);
        else
            Log.Error(SphereCutter.OutOfRounds);
    }

    /// <summary>A building outlives thousands of its fragments, and must not keep them in memory.</summary>
    internal void Forget(VoxelFragment fragment)
    {
        if (releasedFragments is { } slots && fragment.Slot < slots.Length && slots[fragment.Slot] == fragment.Transform)
            slots[fragment.Slot] = null;
    }

    private void Prepare(FragmentLayout fragments, int layer)
    {
        fragmentLayer = layer;
        UseLayout(debug ? Painted(fragments) : fragments);
    }

    private void UseLayout(FragmentLayout? fragments)
    {
        layout = fragments;
        released = new bool[fragments?.Cells.Length ?? 0];
        releasedFragments = null;
    }

    private FragmentLayout Painted(FragmentLayout fragments)
    {
        var painted = data.Copy();
        foreach (var cells in fragments.Cells)
        {
            var color = new Color(Rng.Range(0, 256), Rng.Range(0, 256), Rng.Range(0, 256));
            foreach (var index in cells)
                painted.Blocks[index] = new Voxel(color, painted.Blocks[index].active);
        }
        Restore(new VoxelModel(painted));
        return new FragmentLayout(painted, fragments.Cells);
    }

    /// <summary>Starts the search for the fragments of a hit; its reach is in cells.</summary>
    private FragmentBuilder SearchFragments(int count, Vector3 point, float range, out SimpleSphere reach)
    {
        // In cells, so that the hit stays on its spot of an object that moves on during the search.
        var cellSize = meshFiler!.Transform.WorldScale.X;
        var centre = meshFiler.Transform.PointToLocal(point);
        reach = new SimpleSphere(isHitOnItsBox ? data.SnapToVoxels(centre) : centre, range / cellSize);
        var search = fragmentBuilder ??= SpareBuilders.Current.Search();
        search.Start(layout!, released, count, reach);
        return search;
    }

    /// <param name="slots">Nearest first.</param>
    /// <param name="hitCell">The hit point, in cells.</param>
    private void Release(ReadOnlySpan<int> slots, Vector3 hitCell, Vector3 normal, in FragmentFate fate)
    {
        var cells = meshFiler!.Transform;
        var radius = Vector3.Distance(layout!.Anchors[slots[^1]], hitCell) * cells.WorldScale.X;
        var burst = new Burst(cells.PointToWorld(hitCell), normal, radius, GetCarriedVelocity());
        var fragmentOnDestruction = fate.OnReleased is null ? null : new List<Transform>();
        foreach (var slot in slots)
        {
            if (WhatIsLeftOf(slot) is { } shape)
            {
                var piece = fragmentsT[slot] = Launch(slot, shape, burst, fate);
                fragmentOnDestruction?.Add(piece);
                fate.OnReleased?.Invoke(fragmentOnDestruction!);
            }
            released[slot] = true;
            SwitchOff(layout.Cells[slot]);
        }
    }

    /// <summary>The shared shape, unless a collapse has carried some of the fragment's cells away.</summary>
    private FragmentShape? WhatIsLeftOf(int slot)
    {
        var cells = layout!.Cells[slot];
        foreach (var index in cells)
        {
            if (!data.Blocks[index].active)
                return FragmentShape.Of(data, cells);
        }
        return layout.ShapeOf(slot);
    }

    private Transform Launch(int slot, FragmentShape shape, in Burst burst, in FragmentFate fate)
    {
        var name = FragmentNames();
        var fragment = FragmentPool.Current.Take();
        var piece = fragment is null ? CreateHidden(name, shape.Piece, fragmentLayer) : Rehide(fragment.Owner, shape.Piece);
        piece.SetNumberedName(name, slot);
        fragment ??= piece.Add<VoxelFragment>();
        fragment.Slot = slot;
        fragment.BuildObject(shape, layout!.Cells[slot], material, this);
        piece.Transform.SetParent(null);

        var velocity = burst.VelocityAt(piece.Transform.PointToWorld(shape.Mesh.Bounds.Center));
        var box = piece.Get<BoxCollider>() ?? piece.Add<BoxCollider>();
        (box.Center, box.Size) = (shape.Piece.Core.Center, shape.Piece.Core.Size);
        var body = piece.Get<RigidBody>() ?? piece.Add<RigidBody>();
        Configure(body, MassOf(shape.Piece));
        fragment.Simulate(body, box);
        fragment.DelayDestroyObject(fate.Lifetime ?? Rng.Range(ShortestLife, LongestLife + 1));
        if (fate.Tint is { } tint)
            fragment.ChangeColor(tint);
        if (fate.Fade is var (alpha, seconds))
            fragment.Fade(alpha, seconds);
        piece.SetActive(true);
        fragment.Show();
        if (!fate.IsFrozen)
            SetMoving(body, velocity, Burst.Spin());
        return piece.Transform;
    }

    private SceneObject CreateHidden(string name, VoxelPiece piece, int layer)
    {
        var hidden = FragmentParent().Owner.Child(name, piece.Min.ToVector3());
        hidden.SetActive(false);
        hidden.Layer = layer;
        return hidden;
    }

    /// <summary>What the object's released fragments are called, but for their slot numbers.</summary>
    private string FragmentNames()
    {
        var owner = Owner.Name;
        if (fragmentNames.Owner != owner)
            fragmentNames = (owner, owner + " Fragment ");
        return fragmentNames.Prefix;
    }

    /// <summary>
    /// A fragment from the pool, put in the place of the piece as if it had just been made there. It is let go at once,
    /// so it is put there in the world, without the parent that a new one is made under.
    /// </summary>
    private SceneObject Rehide(SceneObject hidden, VoxelPiece piece)
    {
        hidden.Layer = fragmentLayer;
        var (place, cells) = (hidden.Transform, meshFiler!.Transform);
        place.SetParent(null, keepWorldPose: false);
        place.SetPose(cells.PointToWorld(piece.Min.ToVector3()), cells.Rotation);
        place.LocalScale = cells.WorldScale;
        return hidden;
    }

    private Transform FragmentParent()
    {
        if (fragmentParent is null)
        {
            fragmentParent = meshFiler!.Owner.Child("FragmentParent").Transform;
            fragmentParent.Owner.Layer = Layers.Default;
        }
        return fragmentParent;
    }

    private void SetMoving(RigidBody body, Vector3 velocity, Vector3 spin)
    {
        body.Velocity = velocity;
        body.AngularVelocity = spin;
        if ((meshCollider.IfLive() ?? GetInChildren<Collider>() ?? GetInParent<Collider>()) is { } origin)
            body.IgnoreUntilClear(origin);
    }

    private Vector3 GetCarriedVelocity() => meshFiler!.GetInParent<RigidBody>()?.Velocity ?? Vector3.Zero;

    private void RemoveRubble()
    {
        if (destructionType == DestructionType.PreCalculatedFragments)
        {
            foreach (var fragment in Scenes.FindAll<VoxelFragment>().Where(fragment => fragment.voxOrigin == this))
                fragment.ResetFrag();
        }
        else if (destructionType == DestructionType.FragmentationRemoval)
        {
            foreach (var chunk in Scenes.FindAll<VoxelStruct>().Where(chunk => chunk.voxOrigin == this))
                chunk.Owner.Destroy();
        }
    }
}
