/*
 * Answers two questions for Helper.ExtractModels: which shape a transform leads to, and where that
 * transform sits in the file's space. The constructor links each transform to the one above it by
 * way of the group between them, and GlobalTranslation walks those links upwards, caching each sum
 * it finds.
 */
using Cubeloom.Interfaces;

namespace Cubeloom;

/// <summary>The scene graph of a file, indexed so that placing every model takes linear time.</summary>
internal sealed class NodeGraph
{
    private readonly Dictionary<int, INodeChunk> nodes = [];
    /// <summary>
    /// Keyed by the id of a group's child; the value is the transform whose child is that group.
    /// </summary>
    private readonly Dictionary<int, ITransformNodeChunk> parents = [];
    private readonly Dictionary<int, Vector3> translations = [];

    public NodeGraph(IChunk root)
    {
        foreach (var node in root.GetChildren<INodeChunk>())
            Limits.Require(nodes.TryAdd(node.NodeId, node), $"The node id {node.NodeId} is used twice.");

        Transforms = root.GetChildren<ITransformNodeChunk>();
        var holders = new Dictionary<int, ITransformNodeChunk>();
        // TryAdd keeps the first transform in file order when several name the same child; the
        // parents below follow the same rule.
        foreach (var transform in Transforms)
            holders.TryAdd(transform.ChildNodeId, transform);
        foreach (var group in root.GetChildren<IGroupNodeChunk>())
        {
            // A group that no transform points to gives its children no parent, so their sums
            // start from zero.
            if (!holders.TryGetValue(group.NodeId, out var holder))
                continue;
            foreach (var child in group.ChildrenNodes)
                parents.TryAdd(child, holder);
        }
    }

    public ITransformNodeChunk[] Transforms { get; }

    /// <summary>True for a file from before scene graphs.</summary>
    public bool IsEmpty => nodes.Count == 0;

    public IShapeNodeChunk? ShapeOf(ITransformNodeChunk transform) =>
        nodes.GetValueOrDefault(transform.ChildNodeId) as IShapeNodeChunk;

    /// <summary>The sum of the first-frame translations from the transform up to the root.</summary>
    public Vector3 GlobalTranslation(ITransformNodeChunk transform)
    {
        var path = new Stack<ITransformNodeChunk>();
        var sum = Vector3.Zero;
        var node = transform;
        // Stops at a cached ancestor or above the topmost transform. A failed TryGetValue sets sum
        // to zero, which is the right start when no ancestor is left.
        while (node is not null && !translations.TryGetValue(node.NodeId, out sum))
        {
            path.Push(node);
            // A path without repeats can't be longer than the number of transforms, so a longer
            // one proves a cycle and ends the loop.
            Limits.Require(path.Count <= Transforms.Length, "A transform node is its own ancestor.");
            node = parents.GetValueOrDefault(node.NodeId);
        }

        // A stack enumerates last-pushed first, so this runs from the top down: a parent at (10,
        // 0, 0) with a child moved by (0, 5, 0) caches (10, 0, 0), then (10, 5, 0).
        foreach (var step in path)
        {
            Limits.Require(step.FrameCount > 0, $"The transform node {step.NodeId} has no frames.");
            sum += step.Frames[0].Translation;
            translations[step.NodeId] = sum;
        }
        return sum;
    }
}
