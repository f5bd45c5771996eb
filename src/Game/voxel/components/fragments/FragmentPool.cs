namespace Rubblekit;

/// <summary>
/// Fragments whose time is up, hidden, with their look, box and body, for the next hit to release again: a fight
/// releases hundreds a second, and making each anew would be garbage. Those that were tinted or faded are not kept.
/// </summary>
internal sealed class FragmentPool
{
    /// <summary>More than an ordinary fight has lying about; what a great blast leaves beyond it is let go.</summary>
    private const int MostKept = 4096;

    private readonly Stack<VoxelFragment> idle = new();

    public static FragmentPool Current => Runtime.State<FragmentPool>();

    /// <summary>One that is still in the scene, or null; a scene that ends takes those in it along.</summary>
    public VoxelFragment? Take()
    {
        while (idle.TryPop(out var fragment))
        {
            if (fragment.IsLive())
                return fragment;
        }
        return null;
    }

    /// <summary>
    /// Makes hidden fragments, with their look, box and body, until as many wait here as are kept at most. A map's
    /// buildings ask for them as they are set up, so that the pieces of a fight are made while the map loads.
    /// </summary>
    public void Prepare()
    {
        DropGone();
        while (idle.Count < MostKept)
            idle.Push(MakeHidden());
        Physics.KeepRoomFor(MostKept);
        // For the fragments, and as many again for what else a fight shows: chunks, figures, effects.
        Roster<MeshRenderer>.MakeRoomFor(2 * MostKept);
        if (idle.TryPeek(out var sample))
            sample.Owner.MakeRoomFor(2 * MostKept);
        Debris.Current.MakeRoomFor(MostKept);
    }

    /// <summary>False when enough are kept already.</summary>
    public bool TryKeep(VoxelFragment fragment)
    {
        if (idle.Count >= MostKept)
            return false;
        idle.Push(fragment);
        return true;
    }

    private static VoxelFragment MakeHidden()
    {
        var hidden = new SceneObject("Fragment");
        hidden.SetActive(false);
        hidden.Add<BoxCollider>();
        hidden.Add<RigidBody>();
        var fragment = hidden.Add<VoxelFragment>();
        fragment.MakeLook();
        return fragment;
    }

    // Those of a scene that has ended would keep it in memory, and a new one can never take them.
    private void DropGone()
    {
        if (idle.All(fragment => fragment.IsLive()))
            return;
        var live = idle.Where(fragment => fragment.IsLive()).Reverse().ToList();
        idle.Clear();
        foreach (var fragment in live)
            idle.Push(fragment);
    }
}
