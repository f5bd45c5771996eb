using Cubeloom;
using Cubeloom.Interfaces;

namespace Knockabout.Game;

/// <summary>A blueprint standing in the world: it shows the cells that are still to be built.</summary>
public sealed class PresetBuildingObject : Component
{
    public Template buildingObjectPrefab = null!;
    public Material sourceMaterial = Material.Default;

    private BuildingPresetData dat = null!;
    private IModel[] allModels = [];
    private VoxelObject?[] m_VisibleMesh = [];

    public int CellsLeft => allModels.Sum(model => model.Voxels.Length);

    private static float BlockSize => Placement.Instance.blockSize;

    public void CreatMesh(BuildingPresetData data)
    {
        dat = data;
        allModels = Cubeloom.Cubeloom.Read(data.storedBytes).Models;
        Transform.Position = Placement.Instance.GetPlacePosition(Transform.Position);
        Owner.Name = "BuildingPreset";
        m_VisibleMesh = new VoxelObject?[allModels.Length];
        for (var i = 0; i < allModels.Length; i++)
            Draw(i);
    }

    /// <summary>The lowest corner, in the world, of the unbuilt cell nearest to a point; the first of several as near.</summary>
    public Vector3 GetPresetNearlestPostion(Vector3 point, out Template? template, out bool completed)
    {
        var aimed = CellAt(point);
        var nearest = Vector3.Zero;
        var least = float.MaxValue;
        template = null;
        for (var i = 0; i < allModels.Length; i++)
        {
            foreach (var voxel in allModels[i].Voxels)
            {
                var distance = Vector3.DistanceSquared(voxel.Position, aimed);
                if (distance >= least)
                    continue;
                least = distance;
                nearest = voxel.Position;
                template = dat.prefabs[i];
            }
        }

        completed = template is null;
        if (completed)
            return Placement.NoCell;

        // By way of the centre, since turning the blueprint changes which corner is the lowest.
        var centre = BuildCells.ToOwner(Int3.Truncate(nearest)).ToVector3() + new Vector3(0.5f);
        return Placement.Instance.GetPlacePosition(Transform.PointToWorld(centre * BlockSize));
    }

    /// <summary>Takes the cell that holds a point out of the blueprint.</summary>
    public void ReCaculateMesh(Vector3 point)
    {
        var built = CellAt(point);
        for (var i = 0; i < allModels.Length; i++)
        {
            var left = Array.FindAll(allModels[i].Voxels, voxel => voxel.Position != built);
            if (left.Length == allModels[i].Voxels.Length)
                continue;
            allModels[i].Voxels = left;
            Draw(i);
        }
    }

    private Vector3 CellAt(Vector3 point) => BuildCells.ToModel(Int3.Floor(Transform.PointToLocal(point) / BlockSize)).ToVector3();

    private void Draw(int index)
    {
        m_VisibleMesh[index].IfLive()?.Owner.DestroyNow();
        var model = allModels[index];
        if (model.Voxels.Length == 0)
            return;

        // The pivot is the lowest corner of what is left, which moves as cells are built.
        var lowest = model.Voxels.Select(voxel => voxel.Position).Aggregate(Vector3.Min);
        var child = buildingObjectPrefab.Instantiate(Transform, child => child.Layer = Owner.Layer);
        child.Transform.LocalPosition = new Vector3(lowest.X, lowest.Z, -lowest.Y) * BlockSize;

        var voxels = m_VisibleMesh[index] = child.Require<VoxelObject>();
        voxels.material = sourceMaterial with { Texture = Block.MaterialOf(dat.prefabs[index]).Texture };
        voxels.pivotType = PivotType.Min;
        voxels.objectScale = BlockSize;
        voxels.DrawVoxelFile(new VoxFile(BuildModel.VersionNumber, [model], null, null));
    }
}
