using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Knockabout.Engine;

/// <summary>
/// Decides which colliders meet: by layer, by group, and by what the game asked to be ignored. Two boxes that meet make
/// their contacts here, before the solver would test them itself.
/// </summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
    private readonly int[] ignoredLayers = new int[32];
    private readonly List<RigidBody> escaping = [];

    // Whether the solver is walking its list of pairs, which it does between the start of a step and its first substep.
    // Nothing moves in the tree meanwhile, as long as no body uses the solver's own sweeps.
    private bool isWalkingPairs;

    private BoxContacts? boxes;

    /// <summary>Becomes the judge of which pairs the solver keeps in its list, and of which pairs it tests itself.</summary>
    public void Serve(World solver, ContactTracker contacts)
    {
        boxes = new BoxContacts(solver, contacts);
        solver.DynamicTree.Filter = KeepsPair;
        solver.PreStep += _ => isWalkingPairs = true;
        solver.PreSubStep += _ => isWalkingPairs = false;
        solver.PostStep += _ => isWalkingPairs = false;
    }

    /// <summary>Keeps pairs that can never make a contact out of the solver's list, which it walks in every step.</summary>
    private static bool CanEverTouch(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = ((Piece)first, (Piece)second);
        if (a.Carrier == b.Carrier || a.IsTrigger || b.IsTrigger || (a.Body ?? b.Body) is null)
            return false;

        if (a.Body?.Group is { } group && group == b.Body?.Group)
            return false;

        return !(a.IsBone && b.IsBone && ((RagdollBone)a.Collider).Ragdoll is { } figure
            && ((RagdollBone)b.Collider).Ragdoll == figure);
    }

    /// <summary>
    /// While walking its list the solver asks whether a pair can touch before whether its boxes overlap, and most boxes in
    /// the list do not: the boxes are the quicker question. Elsewhere the answer decides what stays in the list.
    /// </summary>
    private bool KeepsPair(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        (!isWalkingPairs || !JBoundingBox.Disjoint(first.WorldBoundingBox, second.WorldBoundingBox))
        && CanEverTouch(first, second);

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        ignoredLayers[a] = ignore ? ignoredLayers[a] | (1 << b) : ignoredLayers[a] & ~(1 << b);
        ignoredLayers[b] = ignore ? ignoredLayers[b] | (1 << a) : ignoredLayers[b] & ~(1 << a);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = ((Piece)proxyA, (Piece)proxyB);
        var (a, b) = (first.Collider, second.Collider);
        return !IsKnownToEscape(a, b) && !IsKnownToEscape(b, a) && Meet(a, b) && !boxes!.TrySettle(first, second);
    }

    public bool Meet(Collider a, Collider b) =>
        AreStrangers(a, b)
        && (ignoredLayers[a.Owner.Layer] & (1 << b.Owner.Layer)) == 0
        && !a.Ignores(b)
        && !b.Ignores(a);

    public void Release(RigidBody body, Collider origin)
    {
        if (body.Origin is null)
            escaping.Add(body);

        body.Origin = origin;
        body.IsInOrigin = true;
    }

    /// <summary>For two overlapping colliders: whether the first is still on its way out of the second.</summary>
    public static bool IsEscaping(Collider piece, Collider other)
    {
        if (piece.Carrier!.Body is not { } body || body.Origin != other)
            return false;

        return body.IsInOrigin = true;
    }

    public void EndStep()
    {
        for (var i = escaping.Count - 1; i >= 0; i--)
        {
            var body = escaping[i];
            if (!body.IsInOrigin)
            {
                body.Origin = null;
                escaping[i] = escaping[^1];
                escaping.RemoveAt(escaping.Count - 1);
            }

            body.IsInOrigin = false;
        }
    }

    /// <summary>One overlap a step shows that a piece is still inside; the origin's many other boxes need no test.</summary>
    private static bool IsKnownToEscape(Collider piece, Collider other) =>
        piece.Carrier!.Body is { IsInOrigin: true } body && body.Origin == other;

    private static bool AreStrangers(Collider a, Collider b) =>
        a.Carrier != b.Carrier && !(a.Carrier!.Body?.Group is { } group && group == b.Carrier!.Body?.Group);
}
