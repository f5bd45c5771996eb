/*
 * Wires up the Placement component with the layers it queries, the ghost block, the blueprint
 * preview and the template for finished objects. AddPlacement is the entry point; it builds the
 * ghost at once under the managers object and hands over the rest as templates. The ghost is two
 * slightly enlarged shells under one cube, a full block and a wire frame.
 */
namespace Knockabout.Content;

/// <summary>Build mode's manager, its ghost block, and what it makes of blueprints and finished blocks.</summary>
public static class BuildMode
{
    public static readonly Template Finished = new("Built", root => root.Add<VoxelObject>(voxels =>
    {
        Voxels.Destructible(voxels, MaterialLevel.plaster);
        voxels.totalMass = 2000;
    }));

    private static readonly Template PreviewPart = new("Blueprint part", root =>
    {
        root.Add<VoxelObject>();
        root.Add<PresetCollider>();
    });

    private static readonly Template Preview = new("Blueprint", root =>
    {
        root.Layer = Layers.BuildPreview;
        root.Add<PresetBuildingObject>(preview =>
        {
            preview.buildingObjectPrefab = PreviewPart;
            preview.sourceMaterial = new Material { Color = Color.Hex(0xB0E4FF, 0.68f), Glow = 1 };
        });
    });

    private static readonly Mesh CubeEdges = EdgesOfCube(cellsAcross: 30);

    public static Placement AddPlacement(this SceneObject managers) => managers.Add<Placement>(placement =>
    {
        placement.layer = LayerMask.Queried.Without(Layers.Player, Layers.Projectile, Layers.FirstPerson, Layers.Character);
        // The preview's root is on the layer removed here, so a query with this mask passes
        // through it. Starting from the mask above carries its exclusions over.
        placement.presetPlaceLayer = placement.layer.Without(Layers.BuildPreview);
        placement.viewBlock = Ghost(managers);
        placement.presetShowPrefab = Preview;
        placement.voxelObjectPrefab = Finished;
        placement.placeSound = SoundClip.Load("PlaceBlock");
    });

    private static ViewBlock Ghost(SceneObject parent) => parent.Child("Ghost block").Add<ViewBlock>(ghost =>
    {
        // Both shells hang from this one object, so moving it moves them together.
        var cube = ghost.Owner.Child("Cube");
        ghost.blockMesh = cube.Transform;
        ghost.r = Shell(cube, BlockKinds.Cube);
        ghost.frame = Shell(cube, CubeEdges);
    });

    /// <summary>A little larger than a block, so that it shows around one that is about to be erased.</summary>
    private static MeshRenderer Shell(SceneObject cube, Mesh mesh)
    {
        var shell = cube.Child("Shell");
        // Dividing by the mesh's own size makes any mesh 1.03 across: one 30 units wide is scaled
        // by about 0.034. The offset must use the same scale to bring the mesh's centre onto the
        // cube's origin.
        shell.Transform.LocalScale = new Vector3(1.03f) / mesh.Bounds.Size;
        shell.Transform.LocalPosition = -mesh.Bounds.Center * shell.Transform.LocalScale;
        return shell.Add<MeshRenderer>(look =>
        {
            look.Mesh = mesh;
            look.Material = new Material { Glow = 1 };
            look.CastsShadows = false;
        });
    }

    private static Mesh EdgesOfCube(int cellsAcross)
    {
        var grid = new VoxelData(new Int3(cellsAcross));
        for (var index = 0; index < grid.Blocks.Length; index++)
        {
            var (x, y, z) = grid.Size.CellAt(index);
            // A cell on an edge is at a limit on at least two axes: (0, 0, 15) is filled, while
            // (0, 15, 15), inside a face, stays empty.
            var isEdge = new[] { x, y, z }.Count(at => at == 0 || at == cellsAcross - 1) >= 2;
            grid.Blocks[index] = new Voxel(new Color(255, 255, 255), isEdge);
        }
        return VoxelMesher.Build(grid);
    }
}
