namespace Brindlewake;

/// <summary>Cuts meshes in two along a plane and closes both pieces with flat caps.</summary>
public static partial class MeshSlicer
{
    /// <summary>
    /// Leaves on the target ("left side") what lies behind the plane, and gives what <paramref name="normalDirection"/>
    /// points into to a new root object ("right side"). Returns the two.
    /// </summary>
    public static SceneObject[] CutIntoPieces(
        SceneObject target, Vector3 anchorPoint, Vector3 normalDirection, Material capMaterial)
    {
        var (transform, renderer) = (target.Transform, target.Require<MeshRenderer>());

        // Normals go into a scaled space by multiplying with the scale, where points divide by it.
        var normal = (transform.DirectionToLocal(-normalDirection) * transform.WorldScale).Normalized();
        var bladePlane = new Plane(normal, -Vector3.Dot(normal, transform.PointToLocal(anchorPoint)));
        var materials = MaterialsWithCap(renderer, capMaterial);
        var (leftMesh, rightMesh) = Split(renderer.Mesh, bladePlane, capSubmesh: materials.Count - 1);

        target.Name = "left side";
        renderer.Mesh = leftMesh;
        renderer.Materials = materials;
        var right = new SceneObject("right side");
        right.Transform.SetPose(transform.Position, transform.Rotation);
        right.Transform.LocalScale = transform.WorldScale;
        right.Add<MeshRenderer>(piece => (piece.Mesh, piece.Materials) = (rightMesh, materials));
        return [target, right];
    }

    /// <summary>The left piece lies on the plane's positive side; points on the plane count as right.</summary>
    public static (Mesh Left, Mesh Right) Split(Mesh mesh, Plane bladePlane, int capSubmesh)
    {
        var cut = new Cut(bladePlane);
        for (int submesh = 0; submesh < mesh.Submeshes.Length; submesh++)
        {
            foreach (int[] triangle in mesh.Indices[mesh.Submeshes[submesh]].Chunk(3))
                cut.Add(Array.ConvertAll(triangle, vertex => Corner.Of(mesh, vertex)), submesh);
        }
        cut.Capping(capSubmesh);
        return (cut.leftSideMesher.GetMesh(), cut.rightSideMesher.GetMesh());
    }

    private static List<Material> MaterialsWithCap(MeshRenderer renderer, Material capMaterial)
    {
        List<Material> materials = [.. renderer.Materials];
        while (materials.Count < renderer.Mesh.Submeshes.Length)
            materials.Add(materials[^1]);
        if (materials[^1] != capMaterial)
            materials.Add(capMaterial);
        return materials;
    }
}
