using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Knockabout.Engine;

/// <summary>
/// Grows the solver's tree ahead of the pieces that parked and pooled bodies will bring back. The tree doubles its arrays
/// as it fills, and in a fight those are megabytes, whose every growth brings a full collection nearer: filling it once
/// with stand-ins, while a map loads, lets the fight find the room already made.
/// </summary>
internal sealed class TreeRoom
{
    // Stand-ins lie in a block of this many a side, far below the world, each in a cell of this edge in metres.
    private const int Side = 32;
    private const float Cell = 2;

    // Hardly a body moves while a map loads; a fight moves thousands.
    private const int MostAwake = 100;
    private static readonly Vector3 Far = new(0, -100_000, 0);

    private readonly List<StandIn> standIns = [];

    // Pieces that the tree has held at once, stand-ins included, when room was last made.
    private int made;

    /// <summary>Bodies kept out of the simulation for their return; each comes back with at least one piece.</summary>
    public int Parked { get; set; }

    /// <summary>Bodies that a pool keeps hidden for a fight, whether they have been in the simulation yet or not.</summary>
    public int Pooled { get; set; }

    /// <summary>Before a step, not while one runs: for a moment the tree holds stand-ins that no filter could judge.</summary>
    /// <param name="awake">Bodies that the last step simulated. Room is made only in a quiet world, as a map loads: in a
    /// fight the tree's own growth comes first, and stand-ins would cost the step without saving it an array.</param>
    public void Keep(DynamicTree tree, int awake)
    {
        var wanted = tree.Proxies.Count + Math.Max(Parked, Pooled);
        if (wanted <= made || awake > MostAwake)
            return;

        // A quarter more: a fight holds a little more than the map and its pool, from collapsed chunks and new figures.
        var count = wanted + (wanted / 4) - tree.Proxies.Count;
        while (standIns.Count < count)
            standIns.Add(new StandIn(standIns.Count));

        for (var i = 0; i < count; i++)
            tree.AddProxy(standIns[i], false);

        made = tree.Proxies.Count;
        for (var i = 0; i < count; i++)
            tree.RemoveProxy(standIns[i]);
    }

    private sealed class StandIn : IDynamicTreeProxy
    {
        public StandIn(int index)
        {
            var min = Far + (new Vector3(index % Side, index / Side % Side, index / (Side * Side)) * Cell);
            WorldBoundingBox = new JBoundingBox(min, min + Vector3.One);
        }

        public int NodePtr { get; set; } = DynamicTree.NullNode;

        public int SetIndex { get; set; } = -1;

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox { get; }
    }
}
