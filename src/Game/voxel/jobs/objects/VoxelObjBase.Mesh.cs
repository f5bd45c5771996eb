/*
 * Builds a mesh from the voxel grid and then fits the collider to it, with the work spread over
 * frames. GenerateMesh runs as a routine, polls the mesher and passes its mesh to SetMesh, which
 * shows it and calls FitCollider or, when nothing is left, requests the object's destruction. A
 * threaded bake is only requested there; UpdateColliderBake, called from OnFrame, starts and
 * finishes it. The request and active flags keep builds and bakes from overlapping, and DisposeAll
 * resets them.
 */
namespace Shardmere;

// From the grid to the mesh, and from the mesh to the collider.
public partial class VoxelObjBase
{
    private IVoxMesher? mesher;
    private ColliderBaker? colliderBaker;
    private Mesh? cMesh;
    private bool pivotInit;
    private bool meshRegenerationActive;
    private bool colliderBakeRequested;
    private bool colliderBakeActive;

    // One routine without an inner one: every fragment of a hole runs it once, and it is kept small.
    protected virtual IEnumerator<Wait> GenerateMesh(bool editorMode)
    {
        // Cleared before the grid is read, so a request made during the build survives it and
        // OnFrame starts another.
        meshRegenerationRequested = false;
        meshRegenerationActive = true;
        try
        {
            if (calculateVoxelCount)
                currentVoxelCount = ActiveVoxelCount;
            if (voxelData!.IsEmpty())
            {
                SetMesh(null, editorMode);
                yield break;
            }
            if (mesher is not { } running)
                yield break;

            running.Prepare(voxelData);
            // Editor mode must not wait here, because Create disposes the grid and the jobs right
            // after starting the routine.
            while (!editorMode && !running.IsGreedyJobFinished())
                yield return Wait.NextFrame;
            if (editorMode || !meshSettings!.meshConstructionJob)
            {
                SetMesh(running.CreateMeshInstantly(), editorMode);
                yield break;
            }

            running.StartBuildMesh();
            while (!running.IsMeshJobFinished())
                yield return Wait.NextFrame;
            var mesh = running.CompleteMeshBuilding();
            yield return Wait.NextFrame;
            SetMesh(mesh, editorMode);
        }
        finally
        {
            // The early exits come through here too. While the flag is set, OnFrame starts no
            // build and AssignVoxelData frees the grid it is given.
            meshRegenerationActive = false;
        }
    }

    private void SetMesh(Mesh? mesh, bool editorMode)
    {
        cMesh = mesh;
        targetFilter!.Mesh = mesh ?? Mesh.Empty;
        if (mesh is { IsEmpty: false })
        {
            // Only the first mesh after Create moves the child, so later carving does not shift
            // it. Bounds from 0 to 10 with a pivot of 0.5 give a local position of -5 on each
            // axis.
            if (setPivot && !pivotInit)
                targetFilter.Transform.LocalPosition = -(mesh.Bounds.Min + mesh.Bounds.Size * pivotPlacement);
            FitCollider(mesh, atOnce: editorMode || !meshSettings!.useThreadedCollisionBaking);
        }
        else
        {
            objectDestructionRequested |= !editorMode;
            ClearCollider();
        }
        pivotInit = true;
        onMeshGenerated?.Invoke(mesh);
    }

    private void FitCollider(Mesh mesh, bool atOnce)
    {
        if (targetCollider is BoxCollider box)
        {
            box.Center = mesh.Bounds.Center;
            box.Size = mesh.Bounds.Size;
            box.Enabled = true;
        }
        else if (targetCollider is MeshCollider collider && atOnce)
        {
            colliderBaker!.BakeCollider(collider, mesh);
            colliderBaker.FinishBaking();
        }
        else
        {
            colliderBakeRequested = targetCollider is MeshCollider;
        }
    }

    private void ClearCollider()
    {
        colliderBakeRequested = colliderBakeActive = false;
        // A box without a mesh would be a speck in the way; it comes back with the next mesh.
        (targetCollider as BoxCollider)?.Enabled = false;
        (targetCollider as MeshCollider)?.Mesh = null;
        (targetCollider as VoxelMeshCollider)?.SetCells(null, Vector3.Zero, 1);
    }

    private void UpdateColliderBake()
    {
        // A request made during a bake stays set until that bake is finished, and then starts one
        // with the latest cMesh.
        if (colliderBakeRequested && !colliderBakeActive && targetCollider is MeshCollider collider)
        {
            colliderBakeRequested = false;
            colliderBakeActive = true;
            colliderBaker!.BakeCollider(collider, cMesh!);
        }
        if (colliderBakeActive && colliderBaker!.isCompleted())
        {
            colliderBakeActive = false;
            colliderBaker.FinishBaking();
            if (meshSettings!.freezeRbWhileBaking)
                Get<RigidBody>()?.IsKinematic = false;
        }
    }
}
