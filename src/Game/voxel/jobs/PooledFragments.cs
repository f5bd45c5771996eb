namespace Shardmere;

/// <summary>How many copies of a fragment template the manager keeps ready.</summary>
public sealed record PooledFragments(Template prefab, int instanceCount);
