using System.Collections.Concurrent;

namespace Knockabout.Content;

/// <summary>
/// Puts baked models into templates. Each call adds children, so the parent keeps its scale and stays in metres. A whole
/// model has its origin on the parent's; a single part has its pivot there.
/// </summary>
public static class Voxels
{
    /// <summary>Kilograms for each cubic metre of a building's bounding box; it sets how heavy its rubble is.</summary>
    private const float BuildingDensity = 30;

    /// <summary>Metres.</summary>
    private const float LeastTowerHeight = 15;

    // Every figure that is made names a child after each of its parts, and each copy names them alike.
    private static readonly ConcurrentDictionary<string, string> MeshNames = new();
    private static readonly ConcurrentDictionary<string, string> VoxelsNames = new();

    /// <summary>A plain shared mesh of every part, which takes no hits.</summary>
    /// <returns>A child named after the model, in metres.</returns>
    public static SceneObject Show(SceneObject parent, string model)
    {
        var whole = parent.Child(model);
        foreach (var part in ModelInfo.Load(model).Parts)
            Show(whole, model, part.Name).Transform.LocalPosition += part.Pivot;
        return whole;
    }

    /// <summary>A plain shared mesh of one part. The renderer's own object is in cells and in the file's axes.</summary>
    public static MeshRenderer Show(SceneObject parent, string model, string part)
    {
        var (info, piece) = Find(model, part);
        var mesh = ByteStored.Load(piece.Path).Models[0].Mesh;
        var look = parent.Child(MeshNames.GetOrAdd(part, static part => $"{part} Mesh"));
        var meshCentre = VoxelObject.Upright * mesh.Bounds.Center * info.VoxelSize;
        look.Transform.SetLocalPose(piece.Centre - piece.Pivot - meshCentre, VoxelObject.Upright);
        look.Transform.LocalScale = new Vector3(info.VoxelSize);
        return look.Add<MeshRenderer>(renderer => renderer.Mesh = mesh);
    }

    /// <summary>
    /// One part as a destructible object that builds itself when it starts. Its collider follows the damage, belongs to
    /// the nearest body above it and carries a <see cref="VoxelCollider"/>; loose bits fall off.
    /// </summary>
    public static VoxelObject Part(
        SceneObject parent, string model, string part, MaterialLevel level, Action<VoxelObject>? configure = null)
    {
        var (info, piece) = Find(model, part);
        var holder = parent.Child(VoxelsNames.GetOrAdd(part, static part => $"{part} Voxels"), piece.Centre - piece.Pivot);

        // Each limb of each figure is one, so the values are handed over rather than captured.
        var values = (ByteStored.Load(piece.Path), info.VoxelSize, 10 + piece.Size.X * piece.Size.Y * piece.Size.Z * BuildingDensity,
            level, configure);
        return holder.Add<VoxelObject, (ByteStored, float, float, MaterialLevel, Action<VoxelObject>?)>(values,
            static (voxels, values) =>
            {
                (voxels.voxelData, voxels.objectScale, voxels.totalMass, var level, var configure) = values;
                voxels.pivotType = PivotType.Center;
                Destructible(voxels, level);
                voxels.useConvexCollider = true;
                configure?.Invoke(voxels);
            });
    }

    /// <summary>Every part of a model as a <see cref="Part"/> in its resting place.</summary>
    public static VoxelObject[] Whole(
        SceneObject parent, string model, MaterialLevel level, Action<VoxelObject>? configure = null) =>
    [
        .. ModelInfo.Load(model).Parts.Select(part => Part(parent, model, part.Name, level, voxels =>
        {
            voxels.Transform.LocalPosition += part.Pivot;
            configure?.Invoke(voxels);
        })),
    ];

    /// <summary>A house, a wall or a tree: it stands fast until it is gutted or cut off from the ground.</summary>
    /// <returns>The voxel object of its first part.</returns>
    public static VoxelObject Building(
        SceneObject root, string model, MaterialLevel level, Action<VoxelObject>? configure = null) =>
        Whole(root, model, level, voxels =>
        {
            Standing(voxels);
            if (IsTower(ModelInfo.Load(model).Size))
                TopHeavy(voxels);
            configure?.Invoke(voxels);
        })[0];

    /// <summary>Makes <paramref name="root"/> a loose thing that can be dragged and thrown, and that breaks what it hits.</summary>
    /// <returns>The voxel object of its first part.</returns>
    public static VoxelObject Prop(
        SceneObject root, string model, MaterialLevel level, float mass, Action<VoxelObject>? configure = null)
    {
        var body = root.Add<RigidBody>(body => body.Mass = mass);
        root.Add<SpawnObjectBehavior>();
        var main = Whole(root, model, level, voxels =>
        {
            // The prop's own adapter decides what its collisions do to it.
            voxels.collisionScale = 0;
            configure?.Invoke(voxels);
        })[0];
        main.onFullyDestructed += () => root.Destroy();
        root.Add<InteractiveCollider>(prop =>
        {
            prop.Voxels = main;
            prop.Body = body;
            prop.Level = level;
            prop.collisionScale = 0.02f;
        });
        return main;
    }

    internal static void Destructible(VoxelObject voxels, MaterialLevel level)
    {
        voxels.destructible = true;
        voxels.objectLevel = level;
        voxels.addVoxelCollider = true;
        voxels.loadingTime = 4;
        voxels.collapse = true;
        voxels.onCollapse = CollapseDust.Raise;

        // A prop must strike at about 5 m/s to chip anything off.
        voxels.collisionScale = 0.025f;
    }

    internal static void Standing(VoxelObject voxels)
    {
        voxels.isBuilding = true;
        voxels.startWithPhysics = true;
        voxels.destroyDestructionPercentage = true;
        voxels.releasePush = 40;
    }

    private static bool IsTower(Vector3 size) => size.Y > LeastTowerHeight && size.Y > 1.2f * MathF.Max(size.X, size.Z);

    /// <summary>It gives way after losing about half a storey; otherwise one last pillar would hold it all up.</summary>
    private static void TopHeavy(VoxelObject voxels)
    {
        voxels.ReleaseThreshold = 0.91f;
        voxels.releasePush = 90;
        voxels.onCollapse += _ => voxels.Owner.GetOrAdd<CrashLanding>();
    }

    private static (ModelInfo Model, PartInfo Part) Find(string model, string part) =>
        (ModelInfo.Load(model), ModelInfo.Load(model).Part(part));
}
