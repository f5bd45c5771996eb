using System.Runtime.CompilerServices;

namespace Knockabout.Engine;

/// <summary>
/// A submesh's triangles sorted by the axis that they face. Half of a voxel model always looks away from the viewer,
/// and leaving those groups out saves their vertex work, which is what a software renderer is slowest at.
/// </summary>
public sealed class FaceGroups
{
    /// <summary>+x, -x, +y, -y, +z, -z, and last the slanted triangles.</summary>
    public const int Count = 7;

    private const int Slanted = 6;

    // Held in the object rather than in arrays of their own: every fragment's shape has one, and a fight makes hundreds
    // of shapes a second.
    private Starts starts;

    /// <summary>For each direction, how far along it the hindmost face lies.</summary>
    private Hindmost hindmost;

    /// <param name="mesh">Gives the triangles.</param>
    /// <param name="submesh">Which of its indices.</param>
    /// <param name="sorted">Takes them in their new order, over the same range.</param>
    public FaceGroups(Mesh mesh, Range submesh, Span<int> sorted)
    {
        var (first, length) = submesh.GetOffsetAndLength(mesh.Indices.Length);
        var indices = mesh.Indices.AsSpan(first, length);
        var groups = new byte[length / 3];
        ((Span<float>)hindmost).Fill(float.MaxValue);
        for (var triangle = 0; triangle < groups.Length; triangle++)
        {
            var group = groups[triangle] = Classify(mesh.Positions, indices.Slice(triangle * 3, 3));
            starts[group + 1] += 3;
        }

        starts[0] = first;
        for (var group = 0; group < Count; group++)
            starts[group + 1] += starts[group];
        Span<int> next = stackalloc int[Count + 1];
        ((ReadOnlySpan<int>)starts).CopyTo(next);
        for (var triangle = 0; triangle < groups.Length; triangle++)
        {
            indices.Slice(triangle * 3, 3).CopyTo(sorted[next[groups[triangle]]..]);
            next[groups[triangle]] += 3;
        }
    }

    /// <summary>Groups that are already sorted: one after another from <paramref name="first"/>.</summary>
    /// <param name="lengths">In indices, of each group.</param>
    /// <param name="hindmost">Of each group but the last, how far along its direction its hindmost face lies.</param>
    public FaceGroups(int first, ReadOnlySpan<int> lengths, ReadOnlySpan<float> hindmost)
    {
        starts[0] = first;
        for (var group = 0; group < Count; group++)
            starts[group + 1] = starts[group] + lengths[group];
        hindmost.CopyTo(this.hindmost);
        this.hindmost[Slanted] = float.MaxValue;
    }

    /// <summary>The indices of a group, whichever way it looks.</summary>
    public (int First, int Length) All(int group) => (starts[group], starts[group + 1] - starts[group]);

    /// <summary>The indices of a group, or none when all of it looks away from the viewer.</summary>
    /// <param name="group">Below <see cref="Count"/>.</param>
    /// <param name="viewer">In mesh space: a point with w 1, a direction toward the viewer with w 0, or zero for all faces.</param>
    public (int First, int Length) Facing(int group, Vector4 viewer)
    {
        var isSeen = group == Slanted || Along(group, viewer.AsVector3()) >= hindmost[group] * viewer.W;
        return (starts[group], isSeen ? starts[group + 1] - starts[group] : 0);
    }

    private static float Along(int group, Vector3 vector) => group % 2 == 0 ? vector[group / 2] : -vector[group / 2];

    [InlineArray(Count + 1)]
    private struct Starts
    {
        private int first;
    }

    [InlineArray(Count)]
    private struct Hindmost
    {
        private float first;
    }

    private byte Classify(Vector3[] positions, ReadOnlySpan<int> corners)
    {
        var corner = positions[corners[0]];
        var normal = Vector3.Cross(positions[corners[1]] - corner, positions[corners[2]] - corner);
        var axis = normal switch
        {
            { Y: 0, Z: 0 } => 0,
            { X: 0, Z: 0 } => 1,
            { X: 0, Y: 0 } => 2,
            _ => -1,
        };
        if (axis < 0)
            return Slanted;
        var group = axis * 2 + (normal[axis] > 0 ? 0 : 1);
        hindmost[group] = MathF.Min(hindmost[group], Along(group, corner));
        return (byte)group;
    }
}
