using Shardmere;

namespace Knockabout.Content;

/// <summary>What comes off carved objects, and the settings that choose among it.</summary>
public static class Rubble
{
    private const float KilogramsPerVoxel = 1;

    private static readonly Template Crumbs = Effects.Of("Crumbs", Fx.Chips with { Colors = Color.White, Spread = (0, 180) });

    /// <summary>A small fragment, thrown out of a hole.</summary>
    public static Template Chip { get; } = new("Chip", root =>
    {
        root.Layer = Layers.Fragment;
        AddCarvable<BoxCollider>(root).isoSettings = ChipIsolation;

        // The box takes its place and size from the chip's mesh, which comes a few frames after the chip itself.
        root.GetInChildren<BoxCollider>()!.Enabled = false;
        AddFall(root, lingers: (2, 5));

        // The boxes of chips from one hole overlap heavily; left to collide, they would burst apart and cost a frame dearly.
        root.Require<RigidBody>().Group = typeof(Rubble);
    });

    /// <summary>A part that lost its footing. It stays, unless it is small, and can be carved in turn.</summary>
    public static Template LoosePart { get; } = new("Loose Part", root =>
    {
        AddCarvable<VoxelMeshCollider>(root);
        AddFall(root, lingers: (4, 9));
        root.AddSoundOnEnable("Crumble");
    });

    /// <summary>One flying voxel.</summary>
    public static Template Grain { get; } = new("Grain", root =>
    {
        root.Layer = Layers.Fragment;
        root.Add<MeshRenderer>(look => (look.Mesh, look.Material) = (Shapes.Cube, new() { Color = Color.Hex(0xB8B0A4) }));
        root.Add<BoxCollider>();
        root.Add<RigidBody>();
        root.Destroy(afterSeconds: Rng.Range(3f, 6));
    });

    public static MeshSettingsObj Meshing { get; } = new();

    public static IsoSettings Isolation { get; } = new() { isolationFragmentPrefab = LoosePart, minVoxelCount = 2 };

    /// <summary>A chip flies as one even where it is in bits; split at once, the bits would jam among the other chips.</summary>
    private static IsoSettings ChipIsolation { get; } = new()
    {
        isolationFragmentPrefab = LoosePart,
        minVoxelCount = 2,
        runIsolationOnStart = false,
    };

    /// <summary>What the maps use.</summary>
    public static DynSettings Chips { get; } = new()
    {
        fragmentPrefab = Chip,
        defaultSphereSettings = new() { minSphereRadius = 2, maxSphereRadius = 5, fragmentCover = 0.3f },
    };

    public static DynSettings Lumps { get; } = new()
    {
        destructionMode = DynSettings.DestructionMode.SingleFragment,
        fragmentPrefab = LoosePart,
    };

    public static DynSettings Grains { get; } = new()
    {
        destructionMode = DynSettings.DestructionMode.VoxelFragment,
        voxelPrefab = Grain,
        defaultVoxelSettings = new() { cover = 0.3f },
    };

    public static DynSettings Nothing { get; } = new() { destructionMode = DynSettings.DestructionMode.Remove };

    /// <summary>A voxel object without an anchor that waits for its grid.</summary>
    public static DynamicVoxelObj AddCarvable<TCollider>(SceneObject owner) where TCollider : Collider, new()
    {
        var mesh = owner.Child("Voxel Mesh");
        var carvable = owner.Add<DynamicVoxelObj>(voxels =>
        {
            voxels.targetFilter = mesh.Add<MeshRenderer>();
            voxels.targetCollider = mesh.Add<TCollider>();
            voxels.setPivot = false;
            voxels.isolationOrigin = IsoSettings.IsolationOrigin.None;
            voxels.meshSettings = Meshing;
            voxels.isoSettings = Isolation;
            voxels.dynamicSettings = Chips;
        });

        // Towards the point of the hit, which is out of the hole.
        owner.Add<Mod_DestructionForce>(push =>
        {
            push.destructionForce = 5;
            push.inverseDirection = true;
        });
        owner.Add<Mod_CleanBreak>();
        return carvable;
    }

    private static void AddFall(SceneObject root, (float Least, float Most) lingers)
    {
        root.Add<RigidBody>(body => body.AngularDamping = 0.3f);
        root.Add<Mod_VoxelMass>(mass => mass.voxelMass = KilogramsPerVoxel);
        root.Add<Mod_DestroyParticleEffect>(burst =>
        {
            burst.particleEffect = Crumbs;
            burst.setParticleColor = true;
        });
        root.Add<Mod_SmallFragment>(small =>
        {
            small.thresholdVoxelCount = 100;
            small.destructionForce = 6;
            (small.minAutoDestroyTime, small.maxAutoDestroyTime) = lingers;
        });
    }
}
