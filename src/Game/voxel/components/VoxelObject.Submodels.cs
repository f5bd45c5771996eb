namespace Rubblekit;

// The further models of a file become sibling objects, which are set up like this one and report through it.
public sealed partial class VoxelObject
{
    private VoxelObject CreateSubmodel(int modelIndex)
    {
        var sibling = new SceneObject($"{Owner.Name} submodel {modelIndex + 1}", Transform.Parent);
        sibling.Transform.SetPose(Transform.Position, Transform.Rotation);
        return sibling.Add<VoxelObject>(ShareSettingsWith);
    }

    private void ShareSettingsWith(VoxelObject other)
    {
        other.notBuildOnStart = true;
        other.path = path;
        other.objectScale = objectScale;
        other.pivotType = pivotType;
        other.material = material;
        other.debug = debug;
        other.isBuilding = isBuilding;
        other.startWithPhysics = startWithPhysics;
        other.useConvexCollider = useConvexCollider;
        other.addVoxelCollider = addVoxelCollider;
        other.collisionScale = collisionScale;
        other.objectLevel = objectLevel;
        other.totalMass = totalMass;
        other.drag = drag;
        other.angularDrag = angularDrag;
        other.constraints = constraints;
        other.interpolation = interpolation;
        other.collisionMode = collisionMode;
        other.generationType = generationType;
        other.loadingTime = loadingTime;
        other.delayRecalculation = delayRecalculation;
        other.destructible = destructible;
        other.destructionType = destructionType;
        other.isResetable = isResetable;
        other.destructionGS = destructionGS;
        other.destructionPFS = destructionPFS;
        other.collapse = collapse;
        other.physicsOnCollapse = physicsOnCollapse;
        other.collapsePhysicsLimit = collapsePhysicsLimit;
        other.destroyWhenFullyDestroyed = destroyWhenFullyDestroyed;
        other.destroyDestructionPercentage = destroyDestructionPercentage;
        other.onDestruction = (point, strength) => onDestruction?.Invoke(point, strength);
        other.onDestructionPercentage = (point, strength, remaining) => onDestructionPercentage?.Invoke(point, strength, remaining);
        other.onFullyDestructed = () => onFullyDestructed?.Invoke();
    }
}
