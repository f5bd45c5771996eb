namespace Brindlewake;

public static partial class MeshSlicer
{
    /// <summary>
    /// One cut under way. Every new triangle takes its winding from the one it was cut from, never from its own normal,
    /// which on a sliver is only rounding noise.
    /// </summary>
    private sealed class Cut(Plane bladePlane)
    {
        /// <summary>Points closer than the root of this are the same point.</summary>
        private const float SameSquared = 1e-10f;

        public readonly Mesher leftSideMesher = new();
        public readonly Mesher rightSideMesher = new();

        /// <summary>The edges along the plane, directed as the left piece's cap runs through them.</summary>
        private readonly List<(Vector3 From, Vector3 To)> cutEdges = [];

        public void Add(Corner[] face, int submesh)
        {
            int onLeft = face.Count(IsLeft);
            if (onLeft is 0 or 3)
            {
                MesherOf(face[0]).AddTriangle(face[0], face[1], face[2], submesh);
                return;
            }
            int lone = Array.FindIndex(face, corner => IsLeft(corner) == (onLeft == 1));
            Cut_this_Face(face[lone], face[(lone + 1) % 3], face[(lone + 2) % 3], submesh);
        }

        public void Capping(int submesh)
        {
            while (cutEdges.Count > 0)
                FillCap(TakeOutline(), submesh);
        }

        private static void AddUnlessCollapsed(Mesher mesher, Corner a, Corner b, Corner c, int submesh)
        {
            if (a.Position != b.Position && b.Position != c.Position && c.Position != a.Position)
                mesher.AddTriangle(a, b, c, submesh);
        }

        private float Height(Corner corner) => Plane.DotCoordinate(bladePlane, corner.Position);

        private bool IsLeft(Corner corner) => Height(corner) > 0;

        private Mesher MesherOf(Corner corner) => IsLeft(corner) ? leftSideMesher : rightSideMesher;

        /// <summary>Splits a triangle whose first corner is alone on its side.</summary>
        private void Cut_this_Face(Corner lone, Corner second, Corner third, int submesh)
        {
            var (leaving, returning) = (Crossing(lone, second), Crossing(lone, third));
            AddUnlessCollapsed(MesherOf(lone), lone, leaving, returning, submesh);
            AddUnlessCollapsed(MesherOf(second), leaving, second, returning, submesh);
            AddUnlessCollapsed(MesherOf(second), second, third, returning, submesh);
            if (leaving.Position != returning.Position)
                cutEdges.Add(IsLeft(lone) ? (returning.Position, leaving.Position) : (leaving.Position, returning.Position));
        }

        // Always measured from the left end, so that both triangles of an edge find the very same point.
        private Corner Crossing(Corner a, Corner b)
        {
            var (left, right) = IsLeft(a) ? (a, b) : (b, a);
            return left.LerpTo(right, Height(left) / (Height(left) - Height(right)));
        }

        /// <summary>Takes one chain of edges off the list and returns its points.</summary>
        private List<Vector3> TakeOutline()
        {
            List<Vector3> polygon = [];
            for (int next = 0; next >= 0;)
            {
                var (from, to) = cutEdges[next];
                cutEdges.RemoveAt(next);
                polygon.Add(from);
                next = cutEdges.FindIndex(edge => edge.From == to);
                if (next < 0 && to != polygon[0])
                    next = cutEdges.FindIndex(edge => Vector3.DistanceSquared(edge.From, to) < SameSquared);
                if (next < 0 && Vector3.DistanceSquared(to, polygon[0]) >= SameSquared)
                    polygon.Add(to);
            }
            return polygon;
        }

        private void FillCap(List<Vector3> polygon, int submesh)
        {
            var normal = bladePlane.Normal;
            var centre = polygon.Aggregate(Vector3.Add) / polygon.Count;
            var up = new Vector3(normal.Y, -normal.X, normal.Z);
            var side = Vector3.Cross(normal, up);
            Vector2 Uv(Vector3 offset) => new(0.5f + Vector3.Dot(offset, side), 0.5f + Vector3.Dot(offset, up));
            Corner At(Vector3 point, Vector3 facing) => new(point, facing, Uv(point - centre), Color.White);

            for (int i = 0; i < polygon.Count; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
                leftSideMesher.AddTriangle(At(from, -normal), At(to, -normal), At(centre, -normal), submesh);
                rightSideMesher.AddTriangle(At(centre, normal), At(to, normal), At(from, normal), submesh);
            }
        }
    }
}
