using Shardmere;

namespace Knockabout.Content;

/// <summary>Makes baked models into job-based objects: weapons carve them, and what loses its footing falls.</summary>
public static class Carvables
{
    /// <summary>Stands a model on a point. Whatever is not joined to the lowest layer of its part falls off.</summary>
    /// <param name="heading">Degrees clockwise from the z axis.</param>
    public static SceneObject Place(SceneObject parent, string model, Vector3 position, float heading = 0)
    {
        var root = parent.Child(model, position);
        root.Transform.LocalRotation = Rotations.Yaw(heading);
        var info = ModelInfo.Load(model);
        foreach (var part in info.Parts)
        {
            var holder = root.Child(part.Name, part.Centre with { Y = part.Min.Y });
            FromFile(holder, Path.ChangeExtension(part.Path, null), info.VoxelSize);
        }
        return root;
    }

    /// <summary>Makes an object show a packaged model, with the middle of the model's underside on its origin.</summary>
    /// <param name="modelPath">Without the extension.</param>
    public static DynamicVoxelObj FromFile(SceneObject owner, string modelPath, float voxelSize)
    {
        // Fragments are turned like their object, so it is the object that stands up, not just its mesh.
        owner.Transform.LocalRotation = VoxelObject.Upright;
        owner.Add<VoxFileDataProvider>(provider => provider.modelPath = modelPath);
        var voxels = Rubble.AddCarvable<VoxelMeshCollider>(owner);
        voxels.objectScale = voxelSize;
        voxels.setPivot = true;
        voxels.pivotPlacement = new(0.5f, 0.5f, 0);
        voxels.isolationOrigin = IsoSettings.IsolationOrigin.ZNeg;
        return voxels;
    }

    /// <summary>Every scene with such objects needs this; the first manager stays for the run.</summary>
    public static void AddManager(SceneObject scene) => scene.Child("Voxel Manager").Add<VoxelManager>(manager =>
    {
        manager.standardCollider = VoxelManager.ColliderType.Standard;
        manager.standardMeshSettings = Rubble.Meshing;
        manager.standardIsolationSettings = Rubble.Isolation;
        manager.standardDynamicSettings = Rubble.Chips;
        manager.fragmentPools = [new(Rubble.Chip, 64), new(Rubble.LoosePart, 4)];
    });
}
