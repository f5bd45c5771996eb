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
    private int fragmentLayer;

    /// <summary>A slot for each entry of the layout, filled from its release until it is destroyed.</summary>
    public Transform?[] fragmentsT { get; private set; } = [];

    /// <summary>Where pieces are put together, hidden and in their old place, before they leave.</summary>
    public Transform? fragmentParent { get; private set; }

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
        if (fragment.Slot < fragmentsT.Length && fragmentsT[fragment.Slot] == fragment.Transform)
            fragmentsT[fragment.Slot] = null;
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
        fragmentsT = new Transform?[released.Length];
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

    private IEnumerator<Wait> KnockOut(int count, Vector3 point, Vector3 normal, float range, FragmentFate fate)
    {
        // In cells, so that the hit stays on its spot of an object that moves on during the search.
        var cellSize = meshFiler!.Transform.WorldScale.X;
        var centre = meshFiler.Transform.PointToLocal(point);
        var reach = new SimpleSphere(isHitOnItsBox ? data.SnapToVoxels(centre) : centre, range / cellSize);
        var debris = Debris.Current;
        var claim = debris.Claim(count, cellSize);
        try
        {
            using var fragmentBuilder = new FragmentBuilder(layout!, released, count, reach);
            if (delayRecalculation)
                yield return Wait.NextFrame;
            var slots = fragmentBuilder.GetFragments();
            if (slots.Length == 0)
                yield break;
            while (delayRecalculation && !debris.TryBook(length.Volume, Math.Min(slots.Length, debris.AllowanceFor(claim))))
                yield return Wait.NextFrame;
            Release(slots, debris.AllowanceFor(claim), reach.centerPoint, normal.Normalized(), fate);
        }
        finally
        {
            debris.Settle(claim);
        }
    }

    /// <param name="slots">Nearest first.</param>
    /// <param name="allowance">How many of them may be shown.</param>
    /// <param name="hitCell">The hit point, in cells.</param>
    private void Release(int[] slots, int allowance, Vector3 hitCell, Vector3 normal, in FragmentFate fate)
    {
        var cells = meshFiler!.Transform;
        var radius = Vector3.Distance(layout!.Centres[slots[^1]], hitCell) * cells.WorldScale.X;
        var burst = new Burst(cells.PointToWorld(hitCell), normal, radius, GetCarriedVelocity());
        var fragmentOnDestruction = new List<Transform>();

        var shownStride = Debris.StrideFor(slots.Length, allowance);
        var bodies = allowance * Debris.BodiesPerHit / Debris.ShownPerHit;
        var bodyStride = shownStride * Debris.StrideFor(slots.Length / shownStride, bodies);
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            if (allowance > 0 && i % shownStride == 0 && WhatIsLeftOf(slot) is { } shape)
            {
                var isPhysical = i % bodyStride == 0;
                fragmentsT[slot] = Launch(slot, shape, burst, fate, isPhysical);
                if (isPhysical)
                {
                    fragmentOnDestruction.Add(fragmentsT[slot]!);
                    fate.OnReleased?.Invoke(fragmentOnDestruction);
                }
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

    private Transform Launch(int slot, FragmentShape shape, in Burst burst, in FragmentFate fate, bool isPhysical)
    {
        var piece = CreateHidden(layout!.NameOf(slot, Owner.Name), shape.Piece, fragmentLayer);
        var fragment = piece.Add<VoxelFragment>();
        fragment.Slot = slot;
        fragment.BuildObject(shape, layout!.Cells[slot], material, this);
        piece.Transform.SetParent(null);

        var velocity = burst.VelocityAt(piece.Transform.PointToWorld(shape.Mesh.Bounds.Center));
        RigidBody? body = null;
        if (isPhysical)
        {
            AddCoreBox(piece, shape.Piece);
            body = AddHiddenBody(piece, MassOf(shape.Piece));
            fragment.Simulate(body);
        }
        else
        {
            fragment.Fly(velocity, Burst.Spin());
        }

        var lifetime = fate.Lifetime ?? (isPhysical ? Rng.Range(ShortestLife, LongestLife + 1) : burst.FlightSeconds());
        fragment.DelayDestroyObject(lifetime);
        if (fate.Tint is { } tint)
            fragment.ChangeColor(tint);
        if (fate.Fade is var (alpha, seconds))
            fragment.Fade(alpha, seconds);
        piece.SetActive(true);
        if (body is not null && !fate.IsFrozen)
            SetMoving(body, velocity, Burst.Spin());
        return piece.Transform;
    }

    private SceneObject CreateHidden(string name, VoxelPiece piece, int layer)
    {
        if (fragmentParent is null)
        {
            fragmentParent = meshFiler!.Owner.Child("FragmentParent").Transform;
            fragmentParent.Owner.Layer = Layers.Default;
        }

        var hidden = fragmentParent.Owner.Child(name, piece.Min.ToVector3());
        hidden.SetActive(false);
        hidden.Layer = layer;
        return hidden;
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
