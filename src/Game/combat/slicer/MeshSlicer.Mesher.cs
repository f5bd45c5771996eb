/*
 * Builds one mesh from loose triangles: AddTriangle files three new indices under a submesh, and
 * GetMesh joins those index lists in submesh order.
 */
namespace Brindlewake;

public static partial class MeshSlicer
{
    /// <summary>Collects triangles that share no vertices.</summary>
    public sealed class Mesher
    {
        private readonly List<Corner> corners = [];
        private readonly List<List<int>> _subIndices = [];

        public void AddTriangle(Corner a, Corner b, Corner c, int submesh)
        {
            // Skipped submesh numbers get empty lists, so a list's position stays equal to its
            // submesh number.
            while (_subIndices.Count <= submesh)
                _subIndices.Add([]);
            // Must run before the corners are added, because their count is the first new index.
            _subIndices[submesh].AddRange(Enumerable.Range(corners.Count, 3));
            corners.AddRange(a, b, c);
        }

        public Mesh GetMesh()
        {
            var submeshes = new Range[_subIndices.Count];
            // Lists of 6 and 3 indices give the ranges 0..6 and 6..9.
            for (int i = 0, start = 0; i < submeshes.Length; start += _subIndices[i++].Count)
                submeshes[i] = start..(start + _subIndices[i].Count);
            return new([.. corners.Select(corner => corner.Position)], [.. _subIndices.SelectMany(indices => indices)])
            {
                Normals = [.. corners.Select(corner => corner.Normal)],
                Uvs = [.. corners.Select(corner => corner.Uv)],
                Colors = [.. corners.Select(corner => corner.Color.ToBytes())],
                Submeshes = submeshes,
            };
        }
    }
}
