namespace Rubblekit;

/// <summary>
/// The builders of destroyed voxel objects, with their jobs, for the next object to take: people, animals and monsters
/// are made again and again in a fight, and each of their limbs would make a mesh builder, a fragment search and a
/// connectivity check of its own at its first hit. Main thread only.
/// </summary>
internal sealed class SpareBuilders
{
    private readonly List<MeshBuilderBase> meshBuilders = [];
    private readonly Stack<FragmentBuilder> searches = [];
    private readonly Stack<CollapseBuilder> checks = [];

    public static SpareBuilders Current => Runtime.State<SpareBuilders>();

    /// <summary>How many wait for an object to take them.</summary>
    public int Count => meshBuilders.Count + searches.Count + checks.Count;

    /// <summary>A builder as <see cref="MeshBuilderBase.Of"/> would make it.</summary>
    public MeshBuilderBase MeshBuilder(GenerationType type, bool bakesCollider)
    {
        // A loop rather than a search with a predicate, which would capture the two arguments in a closure at each call.
        for (var index = meshBuilders.Count - 1; index >= 0; index--)
        {
            var spare = meshBuilders[index];
            if (spare.Is(type, bakesCollider))
            {
                meshBuilders.RemoveAt(index);
                return spare;
            }
        }

        return MeshBuilderBase.Of(type, bakesCollider);
    }

    public FragmentBuilder Search() => searches.TryPop(out var spare) ? spare : new FragmentBuilder();

    public CollapseBuilder Check() => checks.TryPop(out var spare) ? spare : new CollapseBuilder();

    /// <summary>
    /// From an object that is gone and whose jobs have ended. Nothing may read what they found but their next owners,
    /// who start them anew.
    /// </summary>
    public void Give(MeshBuilderBase? meshBuilder, FragmentBuilder? search, CollapseBuilder? check)
    {
        if (meshBuilder is not null)
        {
            meshBuilder.Forget();
            meshBuilders.Add(meshBuilder);
        }
        if (search is not null)
            searches.Push(search);
        if (check is not null)
            checks.Push(check);
    }
}
